namespace DessertCounter.Playtest;

/// <summary>
/// Watches every save. Money may only come or go in the very save that also records why: a level booked, a reward
/// claimed, a thing bought. A second payment for the same thing has nothing to record, and so shows here.
/// </summary>
sealed class CashAudit
{
    const string Cash = "NCashCount", Owed = "OwedCash";

    readonly Player player;
    SaveData last;
    long advertEndedAt = -1;

    public CashAudit(Player player)
    {
        this.player = player;
        last = player.Services.Preferences.Snapshot();
        player.Services.Preferences.Committed += Examine;
        player.Services.Analytics.Events.Added += report => advertEndedAt = report.Name == "rvWatched" ? Frame : advertEndedAt;
    }

    static long Frame => World.Current.Clock.Frame;

    static int BalanceIn(SaveData save) => save.Numbers.GetValueOrDefault(Cash) + save.Numbers.GetValueOrDefault(Owed);

    void Examine(SaveData save)
    {
        int change = BalanceIn(save) - BalanceIn(last);
        bool hasReason = save.Numbers.Except(last.Numbers).Any(entry => entry.Key is not (Cash or Owed))
            || save.Texts.Except(last.Texts).Any()
            || advertEndedAt == Frame
            // A cake is booked nowhere.
            || (change == 150 && LevelManager.Instance.currentLevelType == LevelType.Cake);
        player.Check(change == 0 || hasReason, $"a reason for the cash to change by {change}");
        player.Check(BalanceIn(save) >= 0, "the cash never to fall below nothing");
        last = save;
    }
}
