/*
 * Checks the advert card as a player meets it, and the watchers that change the screens when a
 * rewarded advert becomes ready or stops being so. Readiness is switched by hand through SetReady.
 */
namespace DessertCounter.Tests.Game.UI;

public sealed class AdvertTests : InterfaceBench
{
    public AdvertTests() => Open();

    Adverts Adverts => Player.Services.Adverts;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_card_blocks_the_game_and_rewards_only_those_who_wait(bool closes)
    {
        Screens.ToggleMainMenuScreen(true);
        int rewards = 0;
        AdvertBreak.TryRewarded("test", 0, () => rewards++);
        // The reward is still due after 2.5 seconds and has come after 3.5, so the card's wait
        // ends in between; closing it in that gap forfeits the reward.
        Player.Pause(2.5f);
        Assert.False(Player.CanClick(Screens.PlayButton));
        Assert.Equal(0, rewards);

        if (closes)
            Player.Click("CloseAdvertButton");
        Player.Pause(1);
        Assert.Equal((closes ? 0 : 1, 1, true), (rewards, Time.Scale, Player.CanClick(Screens.PlayButton)));
    }

    [Fact]
    public void The_watcher_serves_the_first_screen_alone_and_reports_each_return_of_an_advert()
    {
        SceneObject cover = Ui.Box(UIController.AdvertCover).Hidden(), tint = Ui.Box("Tint").Hidden();
        int stripReports = 0;
        (Screens.currentPanel, Screens.currentAction) = (Ui.Layer("Strip").With(cover), () => stripReports++);
        (Screens.scrollBarWatch.IsOn, Screens.chestWatch.IsOn, Screens.chestWatch.Tint) = (true, true, tint);
        int events = Player.Services.Analytics.Events.Count();

        // Both watchers are on, yet just the strip's cover reacts; the chest's tint has its turn
        // once the strip's watcher is off.
        SetReady(false);
        Assert.Equal((true, false), (cover.IsActiveSelf, tint.IsActiveSelf));
        SetReady(true);
        Assert.Equal((false, 1), (cover.IsActiveSelf, stripReports));

        Screens.scrollBarWatch.IsOn = false;
        SetReady(false);
        Assert.True(tint.IsActiveSelf);
        SetReady(true);
        // The count was taken before either return, so the strip's return runs its action without
        // an analytics event and the chest's adds the one.
        Assert.Equal((false, events + 1), (tint.IsActiveSelf, Player.Services.Analytics.Events.Count()));
    }

    void SetReady(bool ready)
    {
        Adverts.IsRewardedReady = ready;
        // The pause gives the watchers time to notice the new value.
        Player.Pause(0.1f);
    }
}
