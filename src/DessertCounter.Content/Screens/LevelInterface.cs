/*
 * Creates the one controller and runs each layout on it, stacking the results on a canvas. The
 * order of Screens is also the order of building: LeaderboardScreens.Full uses the button that
 * MainMenuScreen.Build sets, so it must come later. Fade stays last to cover everything.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The interface of the scene "Level".</summary>
public static class LevelInterface
{
    /// <summary>From back to front. Each layout hands its widgets to the controller.</summary>
    static readonly Func<UIController, SceneObject>[] Screens =
    [
        HudScreen.Build,
        MainMenuScreen.Build,
        DessertMenuScreen.Build,
        StripScreens.Build,
        ResultsScreen.Build,
        AuctionScreens.Bidding,
        AuctionScreens.PopUp,
        PromotionScreens.Promotion,
        PromotionScreens.CakeUnlock,
        RatingScreen.Build,
        LeaderboardScreens.Full,
        UpgradeShopScreen.Build,
        DailyRewardScreen.Build,
        GiftScreen.Build,
        ChestScreen.Build,
        GiftScreen.ToolPopUp,
        KeyScreen.Build,
        SettingsScreen.Build,
        Fade,
    ];

    public static SceneObject Build()
    {
        var ui = new UIController();
        // Select is lazy, so the layouts run only as With walks the sequence.
        return Ui.Canvas("Interface").With(ui).With(Screens.Select(build => build(ui)));
    }

    static SceneObject Fade(UIController ui) => Ui.Cover("Fade", Tone.Blush.Top).As(out ui.fadeScreen).Hidden();
}
