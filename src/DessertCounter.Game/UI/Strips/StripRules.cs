namespace DessertCounter.Game.UI;

/// <summary>
/// How one selection strip marks its entries and answers a tap. Each strip says only how it differs from these defaults.
/// </summary>
/// <param name="FindCatalogue">Asked each time, because catalogues belong to the scene.</param>
public sealed record StripRules(Func<ICatalogue> FindCatalogue, StripKind Kind = StripKind.OneShot)
{
    public ICatalogue Catalogue => FindCatalogue();

    /// <summary>Items that the player does not own can be had for a rewarded advert. Without this, a VIP's are free.</summary>
    public bool OffersAdverts { get; init; } = true;

    /// <summary>Whether the advert watch looks after the strip when it opens now.</summary>
    public Func<bool> IsWatched { get; init; } = static () => true;

    /// <summary>An item that takes an advert still takes it once it is owned.</summary>
    public bool OwnedItemsCost { get; init; }

    /// <summary>A locked revenge item can be picked; else it is locked like any other.</summary>
    public bool OffersRevengeItems { get; init; } = true;

    /// <summary>Marks that its buttons never show.</summary>
    public StripMarks Omits { get; init; }

    /// <summary>Without unlock days a lock is bare and a tap on it does nothing.</summary>
    public bool HasUnlockDays { get; init; } = true;

    /// <summary>It is the first choice of a level, made while the customer's request is still up.</summary>
    public bool StartsLevel { get; init; }

    /// <summary>It sways on the very first level.</summary>
    public bool HintsScrolling { get; init; }

    /// <summary>The interstitial shown on switching to another entry; null for none.</summary>
    public Func<string?> MidStagePlacement { get; init; } = static () => null;

    /// <summary>The kind of revenge goal that is found on this strip.</summary>
    public RevengeGoalType? GoalType { get; init; }

    /// <summary>Once the offer of the goal is taken, the strip comes back with the goal on it.</summary>
    public bool ListsWonGoal { get; init; }

    public bool StaysOpen => Kind != StripKind.OneShot;

    static LevelManager Levels => LevelManager.Instance;

    bool OffersTrials => OffersAdverts && PlayerData.Instance.TRYDESSERTSRV == 1;

    public TapOutcome Decide(int id)
    {
        ICatalogue catalogue = Catalogue;
        CatalogueEntry entry = catalogue.Entries[id];
        if (StaysOpen && catalogue.IsRVWatched(id))
            return TapOutcome.Free;
        if (catalogue.IsVIPLevel(id))
            return RewardedIf(OffersAdverts);
        if (catalogue.CheckItemUnlocked(id))
            return RewardedIf(OwnedItemsCost && entry.isRV && !catalogue.IsRVWatched(id));
        if (OffersRevengeItems && entry.isRevenge)
            return RewardedIf(RevengeItemCosts(entry));
        if (entry.isVIP)
            return TapOutcome.VipAlert;
        if (OffersTrials)
            return TapOutcome.Rewarded;
        return HasUnlockDays ? TapOutcome.UnlockAlert : TapOutcome.Ignored;
    }

    public StripMarks MarksOf(int id) => AllMarksOf(Catalogue, Catalogue.Entries[id]) & ~Omits;

    static TapOutcome RewardedIf(bool costs) => costs ? TapOutcome.Rewarded : TapOutcome.Free;

    static StripMarks If(bool holds, StripMarks marks) => holds ? marks : StripMarks.None;

    StripMarks AllMarksOf(ICatalogue catalogue, CatalogueEntry entry)
    {
        int id = entry.id;
        if (catalogue.CheckItemUnlocked(id))
        {
            bool costs = OwnedItemsCost
                ? catalogue.IsRV(id) && !catalogue.IsRVWatched(id)
                : OffersAdverts && catalogue.IsVIPLevel(id);
            return If(catalogue.IsNew(id), StripMarks.New)
                | If(catalogue.IsVIPLevel(id), StripMarks.Vip)
                | If(costs, StripMarks.Advert)
                | If(OffersRevengeItems && entry.isRevenge && Levels.IsRevengeLevel(), StripMarks.Revenge);
        }
        if (entry.isVIP)
        {
            return Levels.IsAuctionOrVIPLevel()
                ? If(Levels.IsVIPLevel(), StripMarks.Vip) | If(OffersAdverts, StripMarks.Advert)
                : StripMarks.Dimmed | StripMarks.VipLock;
        }
        if (OffersRevengeItems && entry.isRevenge)
            return StripMarks.Revenge | If(RevengeItemCosts(entry), StripMarks.Advert);
        return OffersTrials ? StripMarks.Advert : StripMarks.Dimmed | StripMarks.Lock;
    }

    bool RevengeItemCosts(CatalogueEntry entry) => StaysOpen ? Catalogue.IsRV(entry.id) : entry.isRV;
}
