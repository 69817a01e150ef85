namespace DessertCounter.Game.Services;

/// <summary>Shows an advert with the game paused, and reports it.</summary>
public static class AdvertBreak
{
    static Adverts Adverts => World.Current.Services.Adverts;

    public static void Interstitial(string placement, Action then, bool pauses = true)
    {
        if (pauses)
            Time.Scale = 0;
        Adverts.ShowInterstitial(placement, () =>
        {
            Time.Scale = 1;
            then();
        });
    }

    /// <summary>Answers a press on an offer. False if no advert is ready, which the caller then has to say.</summary>
    public static bool TryRewarded(string placement, int lastMissionID, Action reward)
    {
        AnalyticsManager.Instance.RVClicked(placement, lastMissionID);
        if (!Adverts.IsRewardedReady)
            return false;
        Time.Scale = 0;
        Adverts.ShowRewarded(placement, earned =>
        {
            Time.Scale = 1;
            if (!earned)
                return;
            AnalyticsManager.Instance.RVWatched(placement, lastMissionID);
            reward();
        });
        return true;
    }
}
