/*
 * Checks the start screen, settings and line menu: which buttons each kind of customer brings,
 * what survives a visit to the settings, and whether everything fits and stays apart. OpenFace
 * prepares a ledger for one kind of start screen and shows it, ShownButtons collects the buttons
 * on view, and AssertFits measures texts and button areas. The kind is settled by levels booked
 * and the VIP flag, so tests choose it before the interface is built.
 */
namespace DessertCounter.Tests.Game.UI;

public sealed class MenuTests : InterfaceBench
{
    [Theory]
    [InlineData("first", "")]
    [InlineData("ordinary", "DailyRewardButton PlayButton SettingsButton ShopButton")]
    [InlineData("vip", "DailyRewardButton SettingsButton ShopButton VIPPlayButton VIPRejectButton")]
    [InlineData("revenge", "DailyRewardButton RevengePlayButton SettingsButton ShopButton")]
    public void Each_face_of_the_start_screen_offers_its_own_buttons(string face, string buttons)
    {
        OpenFace(face, 9 / 16f);
        Assert.Equal(
            buttons, string.Join(' ', ShownButtons().Select(button => button.Name).Where(name => name != "UpgradeButton").Order()));
        Assert.Equal(face != "revenge", Screens.customerBubble.IsActive);
        // Both halves must hold for a paying customer: an amount above zero, and that amount
        // readable on the screen. For the other faces the combination must fail.
        Assert.Equal(face is "vip" or "revenge", Screens.currentCashAmount > 0 && Player.Sees($"{Screens.currentCashAmount}"));
    }

    [Fact]
    public void Requests_are_shown_in_English_and_survive_the_settings_menu()
    {
        Open();
        for (int customer = 0; customer < 20; customer++)
        {
            Screens.ToggleMainMenuScreen(true);
            string request = Screens.customerBubbleText.Text;
            // Printable ASCII from space to tilde, at least one character, so an empty request
            // fails too.
            Assert.Matches("^[ -~]+$", request);
            Screens.ToggleSettingsMenu(true);
            // Opening the settings stops the clock and hides the main menu; closing them must
            // bring back the same request and not draw a new one.
            Assert.Equal((0, false), (Time.Scale, Screens.MainMenu.IsActive));
            Screens.ToggleSettingsMenu(false);
            Assert.Equal(request, Screens.customerBubbleText.Text);
        }
    }

    [Fact]
    public void The_bubble_comes_back_for_the_first_pick_without_any_button()
    {
        Open(levels: 9);
        Screens.ToggleMainMenuScreen(true);
        Screens.ToggleMainMenuScreen(false);
        Screens.EnableCustomerBubble();
        Assert.True(Screens.customerBubble.IsActive);
        Assert.Empty(ShownButtons());
    }

    [Fact]
    public void With_a_VIP_waiting_the_lines_show_crowns_instead_of_news()
    {
        Open(adjust: _ => Data.REGULARALERT = 1);
        // Entry 0 is an open line and entry 4 one that is still locked at this point.
        LineButton regular = Screens.gameplayButtons[0], waffle = Screens.gameplayButtons[4];
        Screens.SetGameplayMenu();
        Assert.Equal((true, false), (regular.notification.IsActiveSelf, regular.vipMarker.IsActiveSelf));

        Levels.ISVIPLEVEL = 1;
        Screens.SetGameplayMenu();
        Assert.Equal((false, true), (regular.notification.IsActiveSelf, regular.vipMarker.IsActiveSelf));
        // A locked line keeps its lock plate and gets no crown.
        Assert.Equal((true, false), (waffle.lockPlate.IsActiveSelf, waffle.vipMarker.IsActiveSelf));
    }

    [Theory]
    [InlineData(Screen.NarrowestAspect)]
    [InlineData(Screen.WidestAspect)]
    public void Every_menu_fits_the_screen(float aspect)
    {
        // The ordinary face comes last because the clicks after the loop need its PlayButton; the
        // VIP and revenge faces offer play buttons of their own.
        foreach (string face in (string[])["vip", "revenge", "ordinary"])
        {
            // Sets all four flags to 1, so that the menu is measured with the extra features they
            // switch on.
            OpenFace(face, aspect, () => Data.LEADERBOARD = Data.CAKEUNLOCK = Data.CHEFCAREER = Data.UPGRADESUNLOCKED = 1);
            AssertFits();
        }
        Player.Click(Screens.settingsButton);
        AssertFits();
        Player.Click("CloseSettingsButton");
        Player.Click(Screens.PlayButton);
        AssertFits();
    }

    // The PLAY buttons pulse, and the side buttons' badges wiggle: on a tall screen, PLAY swelled over their rims.
    [Theory]
    [InlineData(Screen.NarrowestAspect)]
    [InlineData(9 / 16f)]
    [InlineData(Screen.WidestAspect)]
    public void Play_keeps_clear_of_the_side_buttons_and_their_badges_as_it_pulses(float aspect)
    {
        const float Gap = 10;
        // The tools show from the second level on.
        Open(2, aspect: aspect, adjust: _ => (Levels.ISVIPLEVEL, Data.LEADERBOARD, Data.UPGRADESUNLOCKED) = (0, 1, 1));
        Screens.ToggleMainMenuScreen(true);
        SceneObject[] sides = [Screens.shopButton, Screens.leaderboardButton, Screens.upgradeItemButton, Screens.dailyRewardButton];
        // Badges are shown by hand so that their areas count whether or not there is news.
        foreach (SceneObject side in sides)
            side.Child(UIController.MenuBadge).Show();
        Player.Pause(0.7f);
        // Twenty looks 0.1 seconds apart cover two seconds of the pulse, since a single look could
        // miss its widest moment.
        for (int i = 0; i < 20; i++)
        {
            // Growing PLAY by the gap turns "at least 10 apart" into a plain overlap check.
            Rect play = Screens.PlayButton.Get<Widget>().ScreenRect.Grown(Gap);
            Assert.True(Screens.PlayButton.IsActive);
            foreach (SceneObject side in sides)
            {
                Assert.True(side.IsActive, side.Name);
                Assert.True(play.Intersection(side.Get<Widget>().ScreenRect).IsEmpty, side.Name);
                Assert.True(play.Intersection(side.Child(UIController.MenuBadge).Get<Widget>().ScreenRect).IsEmpty, side.Name);
            }
            Player.Pause(0.1f);
        }
    }

    void OpenFace(string face, float aspect, Action? setFlags = null)
    {
        // No level is booked for the first face and one for the others; revenge then books on
        // until its turn comes. The VIP flag is written after that, so the booking cannot decide
        // it, and setFlags has the last word.
        Open(face == "first" ? 0 : 1, aspect: aspect, adjust: ledger =>
        {
            if (face == "revenge")
                UntilRevenge(ledger);
            Levels.ISVIPLEVEL = face == "vip" ? 1 : 0;
            setFlags?.Invoke();
        });
        Screens.ToggleMainMenuScreen(true);
    }

    SceneObject[] ShownButtons() => [.. Player.World.FindAll<Button>().Select(button => button.Object)];

    void AssertFits()
    {
        // Lets the menu settle before anything is measured.
        Player.Pause(0.7f);
        Rect screen = new(Vector2.Zero, Player.World.Screen.Size);
        Assert.All(Player.World.FindAll<Label>(), label => Assert.False(label.Overflows || label.LacksGlyphs, label.Text));
        Rect[] areas = [.. ShownButtons().Select(button => button.Get<Widget>().ScreenRect)];
        Assert.NotEmpty(areas);
        // An area that equals its own overlap with the screen lies wholly inside it.
        Assert.All(areas, area => Assert.Equal(area, area.Intersection(screen)));
        // Each area must meet exactly one in the list, itself. Two overlapping buttons give a
        // count of 2, and an empty area gives 0; both fail.
        Assert.All(areas, area => Assert.Single(areas, other => !other.Intersection(area).IsEmpty));
    }
}
