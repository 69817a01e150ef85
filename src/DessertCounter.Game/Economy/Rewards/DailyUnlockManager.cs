namespace DessertCounter.Game.Economy;

/// <summary>A series of rewards: one free each calendar day, and from the third on one more a day for an advert.</summary>
public sealed class DailyUnlockManager : Singleton<DailyUnlockManager>
{
    const int FirstRewardForAdvert = 2;
    const string ClaimedKey = "DailyItemUnlocked";
    const string WatchedKey = "DailyRVWatched";

    public required IReadOnlyList<DailyItem> dailyItems { get; init; }

    /// <summary>The next reward to claim.</summary>
    public ref int DAILYITEMINDEX => ref Stored.Int("DailyItemIndex");

    /// <summary>1 once today's free reward is claimed.</summary>
    public ref int DAILYITEMUNLOCKED => ref Stored.Int(ClaimedKey);

    /// <summary>1 once today's advert reward is claimed.</summary>
    public ref int DAILYRVWATCHED => ref Stored.Int(WatchedKey);

    public bool IsFreeClaimDue => !AllUnlocked() && !TimeManager.Instance.IsCountingDown;

    public bool IsAdvertClaimOffered =>
        !AllUnlocked() && DAILYITEMUNLOCKED == 1 && DAILYRVWATCHED == 0 && DAILYITEMINDEX >= FirstRewardForAdvert;

    /// <summary>Whether the screen opens by itself, at the start or when a customer arrives.</summary>
    public bool ShouldOpenScreen => IsFreeClaimDue && LevelManager.Instance.LEVELCOUNT > 0;

    protected override bool SurvivesSceneLoads => true;

    /// <summary>Needs no instance, because the timer may find midnight past before this manager is created.</summary>
    public static void BeginNewDay() => Stored.Int(ClaimedKey) = Stored.Int(WatchedKey) = 0;

    public bool AllUnlocked() => DAILYITEMINDEX >= dailyItems.Count;

    /// <summary>Grants the next reward at once and returns it for the screen to show. Cash is booked, not yet counted.</summary>
    public DailyItem UnlockDailyItem(bool isRV)
    {
        DailyItem item = dailyItems[DAILYITEMINDEX++];
        if (item.itemType == DailyItemType.Cash)
            OwedCash.Book(item.value);
        else
            Unlocks.OpenWithBadge(new UnlockItem(UnlockType.Ingredient, item.value));

        if (isRV)
        {
            DAILYRVWATCHED = 1;
        }
        else
        {
            DAILYITEMUNLOCKED = 1;
            TimeManager.Instance.SetTime();
        }
        RenewReminder();
        return item;
    }

    protected override void OnStart()
    {
        if (AllUnlocked() && PlayerData.Instance.REWARDNOTIFICATIONS == 1)
            NotificationManager.Instance.CancelRewardNotification(scheduleNext: false);
    }

    void RenewReminder()
    {
        if (PlayerData.Instance.REWARDNOTIFICATIONS != 1)
            return;
        NotificationManager notifications = NotificationManager.Instance;
        if (notifications.REWARDNOTIFICATIONSET == 0)
            notifications.InitRewardNotifications();
        else
            notifications.CancelRewardNotification(scheduleNext: !AllUnlocked());
    }
}
