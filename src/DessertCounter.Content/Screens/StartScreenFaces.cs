/*
 * Builds the start screen as one hidden layer that holds the parts for an ordinary customer and,
 * as hidden layers within it, a VIP face and a revenge face. Small helpers for the title, the play
 * button and the prize give the faces a common look, with the tone as the main difference. The
 * parts go into the controller's fields, through which the faces can be switched and filled.
 * NextUnlock also serves the results screen.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The start screen as it looks for an ordinary, a VIP and a revenge customer.</summary>
static class StartScreenFaces
{
    /// <summary>
    /// The number of marks made for the row of the day's levels; a longer day would have no mark
    /// for its sixth level.
    /// </summary>
    const int MostLevelsADay = 5;

    public static SceneObject Build(UIController ui)
    {
        // There is no spread here, so the collection holds a single element, which is Dots.Sprites
        // itself.
        ui.daySprites = [Dots.Sprites];
        return Ui.Layer("StartScreen").As(out ui.StartScreen).Hidden().With(
            Title("Day", Tone.Pink, Ui.Text("Text", 220, 76, TextStyle.On(Tone.Pink, 60)).As(out ui.daysText))
                .As(out ui.DaysIndicator),
            Dots.Row("DayLevels", MostLevelsADay, out ui.levels).Pin(Anchor.Top, 0, -196).As(out ui.DayLevels),
            NextUnlock().As(out ui.startScreenUnlockItemLoading),
            Play(ui, "PlayButton", Tone.Green).As(out ui.PlayButton),
            VipFace(ui),
            RevengeFace(ui));
    }

    /// <summary>
    /// The size is given twice, to the surface and to its skin, and the two must change together.
    /// The text is lifted by 6 within it.
    /// </summary>
    static SceneObject Title(string name, Tone tone, SceneObject text) =>
        Ui.Surface(name, 260, 104, Skins.Glossy(260, 104, 52, tone)).Pin(Anchor.Top, 0, MainMenuScreen.TopRow).With(text.At(0, 6));

    /// <summary>
    /// All three faces start the game through the same StartGame, which is not told which button
    /// was pressed.
    /// </summary>
    static SceneObject Play(UIController ui, string name, Tone tone) =>
        Ui.Button(name, "PLAY", tone, 420, 200).Pin(Anchor.Bottom, 0, 244).PopsInAndPulses().OnClick(ui.StartGame);

    /// <summary>
    /// Makes a new bar at each call. The fill, the percentage and the picture are caught by out
    /// arguments first, so the UnlockItemLoading that needs them has to be added last. WillFill
    /// stays null on the start screen, while the results screen passes a callback.
    /// </summary>
    public static SceneObject NextUnlock(Action<UnlockProperties>? willFill = null) => Ui.Bar("NextUnlock", 420, 54)
        .Pin(Anchor.Bottom, -30, 72).As(out Image fill, "Fill")
        .With(
            Ui.Words("NEXT UNLOCK", 250, 48, TextStyle.Outlined(34)).At(-66, 2),
            Ui.Text("Percent", 96, 48, TextStyle.Outlined(34)).At(116, 2).As(out Label percent),
            Ui.Pill("Plate", 100, 100, Tone.Cream).Pin(Anchor.Right, 16, 2).With(Ui.Picture("Item", 104).As(out Image item)))
        .With(new UnlockItemLoading { Fill = fill, fillPercent = percent, ItemImage = item, WillFill = willFill });

    /// <summary>
    /// The only face with a way to refuse: the text button below PLAY calls RejectVIPLevel.
    /// </summary>
    static SceneObject VipFace(UIController ui) => Ui.Layer("VIPPrompt").As(out ui.VIPPrompt).Hidden().With(
        Title("Title", Tone.Gold, Ui.Words("VIP", 220, 76, TextStyle.On(Tone.Gold, 70)))
            .With(Ui.Picture("Crown", 96, Icons.Crown).Pin(Anchor.TopRight, -10, -12).Tilted(-22)),
        Prize("Prize", Tone.Gold, out ui.VIPStartCashText, out ui.VIPStartItemImage).Pin(Anchor.Bottom, 0, 496),
        Play(ui, "VIPPlayButton", Tone.Gold).As(out ui.VIPPlayButton),
        Ui.TextButton("VIPRejectButton", "NO THANKS").Pin(Anchor.Bottom, 0, 76).OnClick(ui.RejectVIPLevel)
            .As(out ui.VIPRejectButton));

    /// <summary>
    /// Holds two forms of the bonus: a prize panel with an item, and a bare sum. The panel is 230
    /// high around 496 and the sum sits at 440, so they would cover each other if both were shown.
    /// Each has its own field for the whole and for its sum.
    /// </summary>
    static SceneObject RevengeFace(UIController ui) => Ui.Layer("RevengePrompt").As(out ui.RevengeLevelPrompt).Hidden().With(
        Title("Title", Tone.Lilac, Ui.Words("REVENGE", 220, 76, TextStyle.On(Tone.Lilac, 52)))
            .With(Ui.Picture("Imp", 84, Icons.Mischief).Pin(Anchor.Right, 30, 0).Wiggles()),
        Ui.Surface("Bubble", 780, 220, Skins.Bubble(780, 220, 0.8f)).Pin(Anchor.Top, 0, -376).PopsIn(0.1f).With(
            Ui.Patch("Frame", 184, 184, Tone.Lilac, 54).Pin(Anchor.Left, 112, 0)
                .With(Ui.Picture("Victim", 184).As(out ui.revengeBubbleImage)),
            Ui.Text("Request", 520, 184, TextStyle.Ink(56)).At(98, 0).As(out ui.revengeBubbleText)),
        Prize("Bonus", Tone.Lilac, out ui.RevengeStartCashTextWithUnlock, out ui.RevengeStartItemImage)
            .Pin(Anchor.Bottom, 0, 496).As(out ui.RevengeBonusWithUnlock),
        Ui.Reward("CashBonus").Pin(Anchor.Bottom, 0, 440).PopsIn()
            .As(out ui.RevengeBonusWithoutUnlock).As(out ui.RevengeStartCashTextWithoutUnlock),
        Play(ui, "RevengePlayButton", Tone.Lilac).As(out ui.RevengePlayButton));

    /// <summary>
    /// The item spans -215 to -45 and the cash starts at 12, which keeps them apart inside the 490
    /// wide panel. The cash comes before the item in the out arguments, although the item is laid
    /// first.
    /// </summary>
    static SceneObject Prize(string name, Tone tone, out Label cash, out Image item) =>
        Ui.Panel(name, 490, 230, tone).PopsIn().With(
            Ui.Picture("Item", 170).At(-130, 2).As(out item),
            Ui.Reward("Cash", 200, 76).At(112, 0).As(out cash),
            Ui.Tag("Title", "REWARD", tone, 260).Pin(Anchor.Top));
}
