namespace DessertCounter.Game.Economy;

/// <summary>A track that gives one step and a cash prize for each special level that is won.</summary>
public abstract class RewardTrack<TSelf>(string keyPrefix) : Singleton<TSelf> where TSelf : RewardTrack<TSelf>
{
    const int CashTiers = 5;
    const int LowestPrize = 300;
    const int TierWidth = 100;

    public required IReadOnlyList<RewardStep> unlockProperties { get; init; }

    protected override bool SurvivesSceneLoads => true;

    protected ref int UnlockIndex => ref Stored.Int(keyPrefix + "UnlockIndex");
    protected ref int CashIndex => ref Stored.Int(keyPrefix + "CashIndex");
    protected ref int Cash => ref Stored.Int(keyPrefix + "Cash");

    /// <summary>1 from the draw of a prize to the end of its level.</summary>
    protected ref int CashSet => ref Stored.Int(keyPrefix + "CashSet");

    public RewardStep GetCurrentUnlock() => unlockProperties[UnlockIndex];

    public bool CheckItemUnlocked(int index) => unlockProperties[index].unlockItem
        .All(item => Unlocks.StoreOf(item.unlockType)?.CheckItemUnlocked(item.unlockID) ?? true);

    public bool AllUnlocked() => Enumerable.Range(0, unlockProperties.Count).All(CheckItemUnlocked);

    /// <summary>Moves on to the next step that is still locked, going round to those that were declined.</summary>
    public void SetNextUnlockIndex()
    {
        for (int ahead = 1; ahead < unlockProperties.Count; ahead++)
        {
            int index = (UnlockIndex + ahead) % unlockProperties.Count;
            if (!CheckItemUnlocked(index))
            {
                UnlockIndex = index;
                return;
            }
        }
    }

    /// <summary>Opens the current step. False if none was left.</summary>
    public bool UnlockItem()
    {
        if (AllUnlocked())
            return false;
        foreach (UnlockItem item in GetCurrentUnlock().unlockItem)
            Unlocks.StoreOf(item.unlockType)?.SetItemUnlock(item.unlockID, 1);
        SetNextUnlockIndex();
        CashIndex = (CashIndex + 1) % CashTiers;
        return true;
    }

    public void UnlockAll()
    {
        for (int step = 0; step < unlockProperties.Count; step++)
            UnlockItem();
    }

    /// <summary>Drawn once for each level, so that what is announced is what is paid, also after a restart.</summary>
    protected int DrawCash()
    {
        int lowest = LowestPrize + TierWidth * CashIndex;
        if (Stored.FirstTime(ref CashSet))
            Cash = Dice.Shared.Range(lowest, lowest + TierWidth + 1);
        return Cash;
    }
}
