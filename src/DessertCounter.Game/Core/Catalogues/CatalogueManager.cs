namespace DessertCounter.Game.Core;

/// <summary>
/// The items of one selection strip, with their seen and advert marks. The members of this family only say how they
/// differ: their prefix, their placement names, what a pick does, and any of the switches below.
/// </summary>
public abstract partial class CatalogueManager<TSelf, TEntry>(string prefix, IEnumerable<TEntry> entries)
    : UnlockStore<TSelf, TEntry>(prefix, entries), ICatalogue
    where TSelf : CatalogueManager<TSelf, TEntry>
    where TEntry : CatalogueEntry
{
    public virtual CatalogueEntry? Goal => null;

    /// <summary>On a revenge level, a revenge item that is still locked carries the "new" mark too.</summary>
    protected virtual bool LockedRevengeItemsAreNew => false;

    protected static LevelManager Level => LevelManager.Instance;

    public virtual bool IsNew(int id) =>
        (CheckItemUnlocked(id) || (LockedRevengeItemsAreNew && IsRevenge(id) && Level.IsRevengeLevel())) && Seen(id) == 0;

    public bool IsRevenge(int id) => Entries[id].isRevenge;

    public bool IsVIPLevel(int id) => Entries[id].isVIP && Level.IsAuctionOrVIPLevel();

    public bool IsVIPUnlocked(int id) => Entries[id].isVIP && !Level.IsAuctionOrVIPLevel() && CheckItemUnlocked(id);

    public virtual bool IsRV(int id) => Entries[id].isRV && !IsRVWatched(id);

    public bool IsRVWatched(int id) => Watched(id) == 1;

    public virtual bool IsItemLockedRV(int id) =>
        PlayerData.Instance.TRYDESSERTSRV == 1 && !CheckItemUnlocked(id) && !IsRV(id) && !Entries[id].isVIP && !IsRevenge(id);

    public virtual void ResetRVWatched()
    {
        foreach (TEntry entry in Entries)
            Watched(entry.id) = 0;
    }

    public int GetDayToUnlock(int id) => Entries[id].dayToUnlock;

    /// <param name="type">The number of the item's type, which counts from 1.</param>
    public virtual Texture? GetIcon(int type) => Entries[type - 1].icon;

    public virtual string GetPlacement(int id) => "";

    public void RVImpression()
    {
        foreach (TEntry entry in Entries)
        {
            bool offered = entry.isRV || IsVIPLevel(entry.id) || IsItemLockedRV(entry.id);
            if (offered && GetPlacement(entry.id) is { Length: > 0 } placement)
                AnalyticsManager.Instance.RVImpression(placement, Level.MissionOfItemOffers);
        }
    }

    public abstract void Pick(int id);

    protected virtual ref int Seen(int id) => ref Stored.Int(SeenKeyOf(id));

    protected ref int Watched(int id) => ref Stored.Int(WatchedKeyOf(id));

    protected void MarkSeen(int id)
    {
        if (IsNew(id))
            Seen(id) = 1;
    }

    /// <summary>For a strip that stays open: the advert that was watched for this pick pays for the next ones too.</summary>
    protected void MarkSeenAndPaid(int id)
    {
        MarkSeen(id);
        if (IsRV(id) || IsVIPLevel(id))
            Watched(id) = 1;
    }

    protected TEntry? FindGoal() => Entries.FirstOrDefault(entry => entry.name == Level.GetRevengeLevelGoal());
}
