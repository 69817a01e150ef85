namespace DessertCounter.Content.Screens;

/// <summary>A hand that acts out each <see cref="Hint"/> over and over, with its name in a few words.</summary>
static class HintOverlays
{
    const float SwipeLength = 400;

    const int TrailDots = 22;

    /// <summary>Across the ring that fills round a held fingertip.</summary>
    const float HoldRing = 170;

    static readonly Vector2 GestureAt = new(0, -170);

    /// <summary>Where a hold's fingertip rests, right of the middle of the food and below it.</summary>
    static readonly Vector2 HoldAt = new(150, -230);

    /// <summary>Half the width and height of the loop that a pour's fingertip runs round.</summary>
    static readonly Vector2 Loop = new(170, 90);

    /// <summary>What the buttons' row leaves beside the DONE button on the narrowest screen.</summary>
    const float RowWidth = Ui.SafeWidth - HudScreen.ButtonInset - HudScreen.ButtonWidth / 2;

    /// <summary>The middle of that room, as far in from the left as the DONE button is from the right.</summary>
    static readonly WidgetSpot InRow =
        new(Anchor.BottomLeft, new Vector2(HudScreen.ButtonInset - HudScreen.ButtonWidth / 2 + RowWidth / 2, HudScreen.ButtonHeight));

    /// <summary>On two lines, narrower than a hold's words, to leave the row room on either side.</summary>
    const float PourWordsWidth = 380;

    static readonly Vector2 BackingMargin = new(60, 28);

    /// <summary>Narrower and smaller than other hints' words at the top, so that these fit left of the chef's hand.</summary>
    const float ShakeWordsWidth = 460, ShakeWordsSize = 56;

    /// <summary>A translucent plum, as under the stage dots, so that white words read on tiles, cloth and crockery alike.</summary>
    static readonly Sprite Backing = Skins.Stretching(44, Tone.Flat(Tone.Plum.Top.WithAlpha(0.6f)));

    /// <summary>In the order of <see cref="Hint"/>.</summary>
    public static SceneObject[] Build() =>
    [
        Drag(Hint.DragAround, "Drag around", 2.4f, t => new Vector2(210 * Sin(t * Tau), 90 * Sin(2 * t * Tau))),
        Swipe(Hint.SwipeRight, "Swipe right", Vector2.UnitX),
        Swipe(Hint.SwipeDown, "Swipe down", -Vector2.UnitY),
        Swipe(Hint.SwipeLeft, "Swipe left", -Vector2.UnitX),
        Swipe(Hint.SwipeUp, "Swipe up", Vector2.UnitY),
        Hold(Hint.Hold, HoldWords("Press and hold", HoldAt.X + HoldRing / 2), _ => HoldAt - GestureAt),
        Overlay(Hint.Shake, ShakeWords("Drag to sprinkle"), 1.8f, t => new Vector2(190 * Sin(2 * t * Tau), 0),
            [Arrow(-Vector2.UnitX).At(-270, 0), Arrow(Vector2.UnitX).At(270, 0)]),
        Hold(Hint.Pour, RowWords("Hold and move to pour", PourWordsWidth), OnLoop, Trail(OnLoop)),
        Drag(Hint.Decorate, "Pick one, then drag it on", 1.3f, t => new Vector2(-160 + 200 * t * t, -200 + 400 * Sin(t * 1.7f))),
        Overlay(Hint.Scoop, TopWords("Scoop, then lift"), 2.2f, Scooping, [.. Trail(Scooping), Arrow(Vector2.UnitY).At(-115, 470)]),
        Hold(Hint.Scrape, TopWords("Press and hold"), _ => HoldAt - GestureAt),
    ];

    // Down into the ice, along through it, and well up out of it, which is what takes the scoop away.
    static readonly Func<float, Vector2> Scooping = Flat(Plot.Through(
        new(190, 260, 0), new(140, 40, 0), new(0, 0, 0), new(-150, 30, 0), new(-130, 260, 0), new(-110, 390, 0)));

    static Func<float, Vector2> Flat(Func<float, Vector3> path) => t => path(t).XY;

    static Vector2 OnLoop(float t) => new(Loop.X * Sin(t * Tau), -Loop.Y * Cos(t * Tau));

    /// <summary>Sideways swipes run under the middle of the picture, upright ones beside it, to leave the food in view.</summary>
    static SceneObject Swipe(Hint hint, string words, Vector2 way)
    {
        Vector2 middle = way.X == 0 ? new Vector2(230, 110) : Vector2.Zero;
        Vector2 At(float share) => middle + way * SwipeLength * (share - 0.5f);
        return Overlay(hint, TopWords(words), 0.7f, t => At(Ease.InOutQuad.At(t)),
            Enumerable.Range(1, 4).Select(i => Arrow(way).At(new Vector3(At(i / 4f), 0))));
    }

    static SceneObject Drag(Hint hint, string words, float seconds, Func<float, Vector2> path) =>
        Overlay(hint, TopWords(words), seconds, path, Trail(path));

    /// <summary>A ring fills round the fingertip for as long as it is down.</summary>
    static SceneObject Hold(Hint hint, SceneObject words, Func<float, Vector2> path, params IEnumerable<SceneObject> marks) =>
        Overlay(hint, words, 1.8f, path, marks, showsRing: true);

    static SceneObject Arrow(Vector2 way) =>
        Ui.Picture("Arrow", 112, Icons.Arrow).Tilted(Atan2(-way.X, way.Y) * Scalar.RadiansToDegrees);

    static IEnumerable<SceneObject> Trail(Func<float, Vector2> path) => Enumerable.Range(0, TrailDots).Select(i =>
        Ui.Picture("Dot", 34, Dots.Sprites.Current).At(new Vector3(path((float)i / TrailDots), 0)));

    /// <summary>The hand comes down, follows <paramref name="path"/> from 0 to 1 in that many seconds, and lifts.</summary>
    static SceneObject Overlay(
        Hint hint, SceneObject words, float seconds, Func<float, Vector2> path, IEnumerable<SceneObject> marks, bool showsRing = false)
    {
        const float Down = 0.35f;
        float up = Down + seconds, end = up + 0.45f;
        Clip gesture = new Clip("Gesture", end) { Loops = true }
            .Move("Finger", time => new Vector3(path(Scalar.Fraction(Down, up, time)), 0))
            .Drive("Finger", WidgetMotions.Alpha, (0, 0), (0.15f, 1), (up + 0.1f, 1), (up + 0.3f, 0))
            .Scale("Hand", (0.1f, 1.2f), (Down, 0.95f), (up, 0.95f), (up + 0.2f, 1.2f))
            .Scale("Touch", (Down - 0.1f, 0), (Down + 0.1f, 1, Ease.OutBack), (up, 1), (up + 0.15f, 0))
            .Drive("Timer", WidgetMotions.Fill, (Down, 0), (up, showsRing ? 1 : 0, Ease.Linear));

        return Ui.Layer($"Hint {hint}").FadesIn().Hidden().With(
            words,
            Ui.Box("Gesture").At(new Vector3(GestureAt, 0)).With(new Animator(gesture)).With(marks).With(
                Ui.Box("Finger").With(new WidgetGroup()).With(
                    Ui.Box("Touch").With(
                        Ui.Picture("Ring", showsRing ? HoldRing : 110, Icons.Ring),
                        Ui.RadialFill("Timer", HoldRing, Tone.Pink.Bottom)),
                    Ui.Picture("Hand", 250, Icons.Hand).Pivoted(Icons.Fingertip).Tilted(18))));
    }

    /// <summary>High in the middle, above the food.</summary>
    static SceneObject TopWords(string words) => Backed(Ui.Words(words, 760, 90, TextStyle.Outlined(64))).Pin(Anchor.Top, 0, -310);

    /// <summary>
    /// As high, but pinned to the left edge, as far in as the buttons are, since the shaker comes down with the chef's hand
    /// from the top right of every view and would otherwise reach the words.
    /// </summary>
    static SceneObject ShakeWords(string words) => Backed(Ui.Words(words, ShakeWordsWidth, 90, TextStyle.Outlined(ShakeWordsSize)))
        .Pin(Anchor.TopLeft, HudScreen.ButtonInset - HudScreen.ButtonWidth / 2 + (ShakeWordsWidth + BackingMargin.X) / 2, -310);

    /// <summary>
    /// A hold's words stand low, in the buttons' row, since what is held pours from a machine above the food, where words at
    /// the top of the screen would lie over it. The widest screens have room for them just right of the fingertip's ring,
    /// where they read as the hand's caption.
    /// </summary>
    /// <param name="clearOf">How far right of the middle the fingertip's ring may come.</param>
    static SceneObject HoldWords(string words, float clearOf)
    {
        const float WideGap = 14, WideRise = 30;
        return RowWords(words).With(new WideScreenPlace
        {
            WideFrom = 2 * (clearOf + 2 * WideGap + RowWidth),
            Narrow = InRow,
            Wide = new WidgetSpot(Anchor.Right, new Vector2(-WideGap - RowWidth / 2, HoldAt.Y + WideRise)),
        });
    }

    /// <summary>
    /// In the buttons' row, in what it leaves beside the DONE button, which comes up while the player still pours, on the
    /// narrowest screen; a wider screen moves them out towards the left edge, clear of the food's stand. A pour's words stay
    /// there on every screen, since the chef's sleeve follows the bottle in from the right wherever on the plate it pours.
    /// </summary>
    static SceneObject RowWords(string words, float width = RowWidth) =>
        Backed(Ui.Words(words, width - BackingMargin.X, 130, TextStyle.Outlined(52)))
            .Pin(InRow.Anchor, InRow.Offset.X, InRow.Offset.Y);

    static SceneObject Backed(SceneObject words) => Ui.Box("Words").With(
        Ui.Surface("Backing", 0, 0, Backing).With(new TextBacking { Text = words.Get<Label>(), Margin = BackingMargin }),
        words);
}
