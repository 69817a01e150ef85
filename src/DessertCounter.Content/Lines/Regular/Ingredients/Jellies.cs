namespace DessertCounter.Content.Lines;

/// <summary>Nine cubes of fruit jelly in a tray under a film.</summary>
[ShownIn(IngredientType.Jelly)]
public static class Jellies
{
    const float Size = 1.16f;
    const float Spacing = 1.55f;
    const float TraySide = 5.3f;
    const float TrayHeight = 1.35f;
    const float PeelTime = 9;
    const float FoldRadius = 0.3f;
    const float FoldAngle = 2.65f;

    static readonly Colour[] Colours = [0xFF3D62, 0xFFA01F, 0x62D843, 0xFFD52B, 0xA865F5];

    public static readonly Model Cube = Model.From(() => Block(5), occlusion: false);
    public static readonly Model Bit = Model.From(() => Shape.Box(1, 0.8f, 1, 0.25f, detail: 1).Finished(Finishes.Jelly), occlusion: false);

    /// <summary>It bulges, and then bursts into lumps. It stands on the plate when its origin is at the height of a smash piece.</summary>
    public static readonly Model Squashable = Model.From(() => Block(7).At(0, Size / 2 - 0.1f)
        .Morphing(p => Squashed(p, height: 0.62f, width: 1.16f, lumps: 0.07f))
        .Morphing(p => p + Squashed(p, height: 0.36f, width: 1.32f, lumps: 0.2f) - Squashed(p, height: 0.62f, width: 1.16f, lumps: 0.07f)),
        occlusion: false);

    public static readonly Model Tray = Model.From(() =>
    [
        Shape.Extrude(Outline.Rectangle(TraySide - 0.3f, TraySide - 0.3f, 0.45f), 0.1f).FaceUp().At(0, 0.05f - TrayHeight / 2)
            .Painted(0xFFC9DE, Finishes.Candy).Translucent(0.5f),
        ColdPlate.Frame(TraySide - 0.3f, 0.45f, 0.07f).At(0, 0.07f - TrayHeight / 2).Painted(Palette.Pink, Finishes.Plastic),
        ColdPlate.Frame(TraySide - 0.15f, 0.5f, 0.13f).Scaled(1, 0.6f, 1).At(0, TrayHeight / 2 - 0.09f)
            .Painted(Palette.Pink, Finishes.Plastic),
        ColdPlate.Frame(TraySide - 0.3f, 0.45f, 0.05f).Scaled(1, TrayHeight * 9.5f, 1).Painted(0xFFD9E8, Finishes.Glass).Translucent(0.35f),
    ], occlusion: false);

    static readonly Texture Print = Texture.Drawn(512, 512, 0xFF7BA8, canvas =>
    {
        for (int i = 0; i < 81; i++)
            canvas.Disc(i % 9 * 64 + i / 9 % 2 * 32, i / 9 * 64, 9, 0xFFA9C8);
        canvas.Stamp(Outline.Polar(angle => 196 + 9 * Cos(angle * 16), 160), 256, 256, Palette.Cream);
        canvas.Disc(256, 256, 166, 0xFFE9A8);
        foreach ((int i, (int x, int y)) in new[] { (256, 190), (186, 306), (326, 306) }.Index())
        {
            canvas.Panel(x, y + 6, 122, 112, 32, Colours[i].Darker(0.3f));
            canvas.Panel(x, y - 2, 122, 104, 32, Colours[i]);
            canvas.Panel(x - 26, y - 34, 40, 14, 7, Colours[i].Lighter(0.7f));
            canvas.Disc(x, y + 12, 15, Palette.Ink);
            canvas.Panel(x, y + 2, 34, 20, 0, Colours[i]);
            canvas.Disc(x - 26, y, 8, Palette.Ink);
            canvas.Disc(x + 26, y, 8, Palette.Ink);
        }
    });

    public static readonly Model Film = Model.From(() => Shape.Parametric(12, 56, (u, v) =>
        {
            float corner = Max(Abs(v - 0.5f) * TraySide - (TraySide / 2 - 0.5f), 0);
            return new((u - 0.5f) * (TraySide - 1 + 2 * Sqrt(Max(0.25f - corner * corner, 0))), 0, (0.5f - v) * TraySide);
        }, Vector3.Up)
        .Textured(Print, p => new Vector2(p.X, -p.Z) / TraySide + new Vector2(0.5f), new Finish(0.4f)).TwoSided(), occlusion: false);

    static readonly Clip[] TrayClips =
    [
        new Clip("1", 0.7f).Move("Tray", (0, 0, 13, 0), (0.35f, 0, Ease.InQuad))
            .Scale("Tray", (0.33f, 1), (0.43f, 1.08f, 0.8f, 1.08f, Ease.OutQuad), (0.7f, 1, Ease.OutBack)),
        new Clip("2", 2.4f).Move("Tray", (0, 0), (0.4f, 0, 3.4f, 0, Ease.OutCubic)).Turn("Tray", (0.1f, 0), (0.48f, 0, 0, 180))
            .Move("Tray", time => new Vector3(0.2f * Sin(time * 9), 0.14f * Sin(time * Tau * 5), 0) * SmoothStep(0.4f, 0.6f, time)),
        new Clip("3", 0.45f) { FadeIn = 0.1f }.Move("Tray", (0, 0, 3.4f, 0), (0.45f, 14, 6, 0, Ease.InBack)).Turn("Tray", (0, 0, 0, 180)),
    ];

    static readonly Clip[] FilmClips =
    [
        Peeling(new Clip("Sealed", 0.3f), time => 0.06f * time / 0.3f),
        Peeling(new Clip("JellyBox_Wrapper_Start", 1.4f) { Loops = true }, time => 0.06f + 0.12f * Plot.Bulge(time / 1.4f, 2)),
        Peeling(new Clip("JellyBox_Wrapper", PeelTime) { SpeedParameter = "Speed" }, time => 0.06f + time / PeelTime / 0.6f),
    ];

    static readonly Template Loose = new(() => Cube.Object("Jelly").OnLayer(Layers.Pieces).With(
        new RigidBody { Constraints = Frozen.Rotation, Velocity = Vector3.Down * 6 },
        new BoxCollider(Size, Size, Size) { Bounce = 0.25f },
        new JellyEffect(),
        new PieceFall()));

    static readonly Template Crumb = Smashables.Crumb(Bit, 0.27f);

    static readonly Template SmashPiece = new(() => Smashables.Tinted(Squashable, Crumb, spreading: 0.01f));

    public static readonly Texture Specks = Flecks.Of(Colours);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Jelly, Opening, SmashPiece, Specks);

    public static readonly Icon Icon = new(() => new SceneObject("Jellies").With(
        Tinted(1).At(-0.62f, 0).Turned(0, 15, 0), Tinted(2).At(0.62f, 0).Turned(0, -20, 0), Tinted(0).At(0, Size).Turned(0, 30, 0)));

    static Shape Block(int divisions) => Shape.Box(Size, Size, Size, 0.24f, detail: 3, divisions)
        .Deformed(p => p * (1.06f - 0.2f * p.LengthSquared()))
        .Graded(new(1.25f, 1.25f, 1.25f), new(0.92f, 0.86f, 0.86f), Finishes.Jelly)
        .WithMaterial(material => material with { Colour = Colours[0] });

    static Vector3 Squashed(Vector3 p, float height, float width, float lumps) =>
        p * new Vector3(width, height, width) + Noise.Offset(p * 2.6f) * new Vector3(lumps, lumps * p.Y, lumps);

    static SceneObject Tinted(int index)
    {
        SceneObject jelly = Cube.Object("Jelly");
        jelly.Get<MeshRenderer>().Material.Colour = Colours[index % Colours.Length];
        return jelly;
    }

    /// <summary>From the far edge, the film folds back on itself towards the player.</summary>
    static Vector3 Peeled(Vector3 flat, float amount)
    {
        float fold = TraySide / 2 - amount * TraySide, free = flat.Z - fold;
        if (free <= 0)
            return flat;
        float angle = Min(free / FoldRadius, FoldAngle), straight = free - angle * FoldRadius, radius = FoldRadius - flat.Y;
        return new(flat.X, FoldRadius - radius * Cos(angle) + straight * Sin(angle), fold + radius * Sin(angle) + straight * Cos(angle));
    }

    static Clip Peeling(Clip clip, Func<float, float> amountAt) => clip
        .Drive(Clip.Self, Bend.Amount, time => new Vector3(amountAt(time)))
        .Move("Pinch", time => Peeled(Vector3.Forward * TraySide / 2, amountAt(time)) - Vector3.Forward * TraySide / 2);

    static SceneObject Opening()
    {
        SceneObject[] jellies = [.. Enumerable.Range(0, 9).Select(i => Tinted(i).At((i % 3 - 1) * Spacing, 0.02f, (i / 3 - 1) * Spacing))];
        SceneObject pinch = new SceneObject("Pinch").At(0.9f, 0, TraySide / 2);
        // On the middle of the near wall, half way up it, on the line the tray turns over about, so that the hand stays on the
        // wall once the tray is upside down instead of dropping below its rim. The grip is turned so that the forearm lies along
        // that line too: only the wrist turns, where an arm that leaned off the line would swing right across the plate. The hand
        // takes the tray upside down, its fingers under the tray's foot, so that once the tray is over they close on the wall
        // from above, where the other way up they would reach up to it from below, as if they propped it.
        Quaternion alongLine = Quaternion.FromTo(HandPose.Pinch.Forearm.Turn * Vector3.Forward, -Vector3.Forward);
        SceneObject rim = new SceneObject("Grip").At(0, TrayHeight / 2 - 0.75f, -TraySide / 2 + 0.07f)
            .Turned(Quaternion.AngleAxis(180, Vector3.Forward) * alongLine);
        SceneObject film = Film.Object("Film").At(0, TrayHeight / 2 + 0.01f)
            .With(new Bend(Peeled), new Animator(FilmClips) { Enabled = false }).With(pinch);
        return new SceneObject("Jelly Box").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0)
            .With(Tray.Object("Tray").At(0, TrayHeight / 2).With(film, rim).With(jellies))
            .With(
                new Animator(TrayClips),
                new JellyPeeling
                {
                    PeelAnim = film.Get<Animator>(),
                    JellyPeelPoint = pinch,
                    TrayGrip = rim,
                    JellyPrefab = Loose,
                    jellies = jellies,
                });
    }
}
