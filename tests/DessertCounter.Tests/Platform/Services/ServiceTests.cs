/*
 * Checks adverts, the reports they cause and haptics through the services of one world. Adverts
 * are driven by hand: the test closes or finishes a rewarded one, while an interstitial goes on by
 * itself when the world steps. Game time stands still during an advert break, so the tests look at
 * Time.Scale as well as at the callbacks.
 */
namespace DessertCounter.Tests.Platform.Services;

public class ServiceTests
{
    readonly World world = new();
    readonly List<string> calls = [];

    Adverts Adverts => world.Services.Adverts;

    [Fact]
    public void AnInterstitialContinuesOnceOnTheNextStepAndNeverInALaterRun()
    {
        AdvertBreak.Interstitial("first", () => Adverts.ShowInterstitial("second", () => calls.Add("second")));
        Assert.Equal(0, Time.Scale);
        world.Step();
        Assert.Equal(1, Time.Scale);
        // The step ended the first advert, whose callback showed the second. That one waits for a
        // step of its own, so nothing is noted yet.
        Assert.Empty(calls);
        world.Step(3);

        Adverts.ShowInterstitial("third", () => calls.Add("third"));
        // A new world on the same services is a later run, and the callback left over from the
        // earlier one must not reach it.
        new World(services: world.Services).Step();
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void OnlyARewardedAdvertWatchedToItsEndRewardsAndOnlyOnce()
    {
        world.Add(new SceneObject("Analytics").With(new AnalyticsManager()));
        bool Offer(string name) => AdvertBreak.TryRewarded(name, lastMissionID: -1, () => calls.Add(name));

        Assert.True(Offer("closed"));
        Adverts.CloseRewarded();
        Assert.True(Offer("watched"));
        Adverts.FinishRewarded();
        // Finishing twice must not reward twice.
        Adverts.FinishRewarded();
        Adverts.IsOnline = false;
        Assert.False(Offer("offline"));

        Assert.Equal(["watched"], calls);
        Assert.Equal(1, Time.Scale);
        AnalyticsEvent[] reports = [.. world.Services.Analytics.Events];
        Assert.Equal(["rvClicked", "rvClicked", "rvWatched", "rvClicked"], reports.Select(report => report.Name));
        // The rvWatched report has no "adReady", which reads as null here. The refused offer is
        // still reported, with false.
        Assert.Equal([true, true, null, false], reports.Select(report => report.Parameters.GetValueOrDefault("adReady")));
        // A lastMissionID of -1 is reported as null.
        Assert.Null(reports[0].Parameters["lastMissionID"]);
    }

    [Fact]
    public void HapticsCoolDownUnlessForced()
    {
        Haptics haptics = world.Services.Haptics;
        haptics.Play(Haptic.Light);
        haptics.Play(Haptic.Heavy, force: true);
        world.Step(5);
        haptics.Play(Haptic.Medium);
        world.Step();
        haptics.Play(Haptic.Success);
        haptics.Enabled = false;
        haptics.Play(Haptic.Selection, force: true);

        // Medium comes five steps after the last effect and is dropped; Success comes after six
        // and plays. Force gets past the cooldown but not past Enabled being false.
        Assert.Equal([Haptic.Light, Haptic.Heavy, Haptic.Success], haptics.Played);
    }
}
