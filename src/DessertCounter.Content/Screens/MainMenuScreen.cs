namespace DessertCounter.Content.Screens;

/// <summary>What lies over the counter while a customer waits. The middle is left to the customer.</summary>
static class MainMenuScreen
{
    public const float TopRow = -88;

    public static SceneObject Build(UIController ui)
    {
        ui.customerRequestText = ["选一份甜点", "给我来份甜点", "满足我的甜品", "好吃的东西", "SURPRISE ME!"];

        // The request bubble and the main menu stay up during a level's first pick; the start screen and its buttons do not.
        return Ui.Layer("Menu").With(
            Ui.Layer("MainMenu").As(out ui.MainMenu).Hidden().With(
                RequestBubble(ui),
                StartScreenFaces.Build(ui).With(SideButtons(ui)).With(Stars(ui), Career(ui), CakeProgress(ui)),
                Ui.IconButton("SettingsButton", Signs.Gear, Tone.Blue).Pin(Anchor.TopRight, -92, TopRow)
                    .OnClick(() => ui.ToggleSettingsMenu(true)).As(out ui.settingsButton)),
            CashCounter(ui).As(out ui.startScreenCoins).Hidden());
    }

    /// <summary>The cash total in the top left corner, for any screen.</summary>
    public static SceneObject CashCounter(UIController ui)
    {
        SceneObject counter = Ui.Counter("Cash", Icons.Coin, 216, 78).Pin(Anchor.TopLeft, 174, TopRow).As(out Label amount);
        ui.Cash.Add(amount);
        return counter;
    }

    static SceneObject RequestBubble(UIController ui) => Ui.Surface("RequestBubble", 620, 170, Skins.Bubble(620, 170, 0.78f))
        .Pin(Anchor.Top, 90, -356).PopsIn(0.1f).As(out ui.customerBubble)
        .With(Ui.Text("Request", 550, 140, TextStyle.Ink(62)).As(out ui.customerBubbleText));

    static SceneObject[] SideButtons(UIController ui) =>
    [
        SideButton("ShopButton", "SHOP", Icons.Shop, Tone.Lilac).Pin(Anchor.BottomLeft, 106, 190)
            .OnClick(ui.OpenShopScene).As(out ui.shopButton),
        SideButton("LeaderboardButton", "RANKS", Icons.Trophy, Tone.Blue).Pin(Anchor.BottomLeft, 106, 390)
            .As(out ui.leaderboardButton),
        SideButton("UpgradeButton", "TOOLS", Icons.Upgrade, Tone.Gold).Pin(Anchor.BottomRight, -106, 390)
            .As(out ui.upgradeItemButton),
        SideButton("DailyRewardButton", "DAILY", Icons.Calendar, Tone.Pink).Pin(Anchor.BottomRight, -106, 190)
            .As(out ui.dailyRewardButton),
    ];

    // Its words keep within its sides: a long name in another language shrinks rather than run past them. It stands a little
    // nearer the edge than its width would suggest, to keep clear of PLAY on a tall screen, so its badge sits well in from
    // the corner, or the buttons along the right edge would lose the badge's rim off the screen.
    static SceneObject SideButton(string name, string words, Texture icon, Tone tone) =>
        Ui.BlankButton(name, tone, 178, 152).PopsIn(0.15f).Hidden().With(
            Ui.Picture("Icon", 122, icon).At(0, 22),
            Ui.Words(words, 166, 46, TextStyle.On(tone, 38)).At(0, -48),
            Ui.Picture(UIController.MenuBadge, 68, Icons.Notice).Pin(Anchor.TopRight, -24, -4).Wiggles().Hidden());

    static SceneObject Stars(UIController ui) => Ui.Counter("Stars", Icons.Star, 166, 62).Pin(Anchor.TopLeft, 149, -196)
        .As(out ui.starsMainMenu).As(out ui.starsMainMenuText).Hidden();

    static SceneObject Career(UIController ui) => Ui.Pill("Career", 224, 66, Tone.Lilac).Pin(Anchor.TopRight, -140, -200)
        .As(out ui.chefCareerProgress).Hidden().With(
            Ui.Bar("Bar", 96, 26, Tone.Green).As(out ui.careerProgressBar, "Fill"),
            Ui.Picture("Current", 72).Pin(Anchor.Left, 34, 2).As(out ui.careerProgressCurrentImage),
            Ui.Picture("Next", 72).Pin(Anchor.Right, -34, 2).As(out ui.careerProgressNextImage));

    // A narrow badge over the wall behind the cake stand, clear of the cake on it and of the customer's head at every width.
    static SceneObject CakeProgress(UIController ui) => Ui.Bar("CakeProgress", 150, 44, Tone.Pink)
        .Pin(Anchor.BottomRight, -96, 824).As(out ui.cakeUnlockProgress).As(out ui.cakeUnlockProgressBar, "Fill").Hidden().With(
            Ui.Text("Stars", 110, 40, TextStyle.Outlined(32)).At(10, 0).As(out ui.cakeUnlockStarsText),
            Ui.Picture("Star", 64, Icons.Star).Pin(Anchor.Left),
            Ui.Picture("Cake", 100, DessertPictures.Cake).At(0, 72));
}
