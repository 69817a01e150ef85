namespace DessertCounter.Game.Economy;

public sealed partial class UpgradeManager
{
    const int QuickPasses = 5;
    const float QuickHighlightSeconds = 0.05f;
    const float SlowHighlightSeconds = 0.15f;

    /// <summary>The shop's buttons of that kind should show anew what is owned and selected.</summary>
    public Signal<UpgradeItemType> Changed { get; } = new();

    /// <summary>The variant on whose button the highlight of a running purchase rests.</summary>
    public Signal<(UpgradeItemType Kind, int Id)> Highlighted { get; } = new();

    /// <summary>Selects a variant, and grants it first if it is not owned. It costs nothing.</summary>
    public void BuyItem(UpgradeItemType itemType, int id)
    {
        OwnAndSelect(itemType, id);
        ShowSelection(itemType);
    }

    /// <summary>
    /// A purchase. The price is booked with <see cref="OwedCash"/> and the variant granted at once; the highlight that
    /// then runs over the locked variants only reveals it.
    /// </summary>
    public IEnumerator<Wait> BuyRandomItem(UpgradeItemType itemType)
    {
        List<UpgradeItemProperties> locked = GetLockedItems(itemType, sortList: false);
        int target = GetItemToUnlock(itemType);
        OwedCash.Book(-GetRequiredCash(itemType));
        OwnAndSelect(itemType, target);

        for (int pass = 0; pass <= QuickPasses; pass++)
        {
            bool isLast = pass == QuickPasses;
            foreach (UpgradeItemProperties item in locked.Where(item => !isLast || item.id <= target))
            {
                Highlighted.Raise((itemType, item.id));
                yield return Wait.Seconds(isLast ? SlowHighlightSeconds : QuickHighlightSeconds);
            }
        }
        ShowSelection(itemType);
    }

    void OwnAndSelect(UpgradeItemType itemType, int id)
    {
        if (Stored.FirstTime(ref Stored.Int(GetItemProperties(itemType)[id].name)))
            OwnedCount(itemType)++;
        Selected(itemType) = id;
    }

    void ShowSelection(UpgradeItemType itemType)
    {
        Changed.Raise(itemType);
        if (itemType == UpgradeItemType.Hand)
            HandController.InstanceOrNull?.SetHands();
    }
}
