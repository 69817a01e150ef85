namespace DessertCounter.Game.Economy;

/// <summary>The main track: a list of steps, each of which opens after a number of completed levels.</summary>
public sealed class UnlockManager(IReadOnlyList<UnlockProperties> steps) : Singleton<UnlockManager>
{
    /// <summary>From this step on, each opens one level earlier than it is written.</summary>
    public const int FirstLoweredStep = 4;

    IReadOnlyList<UnlockProperties>? lowered;

    public IReadOnlyList<UnlockProperties> unlockProperties => lowered ?? steps;

    /// <summary>The next step to open.</summary>
    public ref int UNLOCKINDEX => ref Stored.Int("NUnlockIndex");

    /// <summary>Levels completed since the last step opened.</summary>
    public ref int CURRENTUNLOCKPROGRESS => ref Stored.Int("NCurrentUnlockProgress");

    /// <summary>Whether completing one more day level fills the bar.</summary>
    public bool NextLevelOpensStep => !AllUnlocked() && GetCurrentUnlockProgress(1) >= 1;

    ref int UNLOCKSET => ref Stored.Int("NUnlockSet");

    protected override bool SurvivesSceneLoads => true;

    public bool AllUnlocked() => UNLOCKINDEX >= unlockProperties.Count;

    public UnlockProperties GetCurrentUnlock() => unlockProperties[UNLOCKINDEX];

    /// <summary>How full the bar is after <paramref name="offset"/> more levels; it can pass 1.</summary>
    public float GetCurrentUnlockProgress(int offset)
    {
        int from = UNLOCKINDEX > 0 ? unlockProperties[UNLOCKINDEX - 1].levelToUnlock : LevelManager.Instance.LEVELCOUNT;
        return (offset + CURRENTUNLOCKPROGRESS) / (float)(GetCurrentUnlock().levelToUnlock - from);
    }

    public void UnlockNextItem()
    {
        if (AllUnlocked())
            return;
        UnlockItem(GetCurrentUnlock());
        UNLOCKINDEX++;
        CURRENTUNLOCKPROGRESS = 0;
    }

    public void SetLevelsToUnlock()
    {
        lowered =
            [.. steps.Select((step, i) => i < FirstLoweredStep ? step : step with { levelToUnlock = step.levelToUnlock - 1 })];
        if (Stored.FirstTime(ref UNLOCKSET))
            CatchUpWithOlderSave();
    }

    void CatchUpWithOlderSave()
    {
        int levelCount = LevelManager.Instance.LEVELCOUNT;
        for (int i = 0; i < unlockProperties.Count && unlockProperties[i].levelToUnlock <= levelCount; i++)
        {
            UnlockItem(unlockProperties[i]);
            UNLOCKINDEX = i + 1;
            CURRENTUNLOCKPROGRESS = levelCount - unlockProperties[i].levelToUnlock;
        }
    }

    static void UnlockItem(UnlockProperties step)
    {
        foreach (UnlockItem item in step.unlockItem)
            Unlocks.OpenWithBadge(item);
    }
}
