namespace DessertCounter.Game.Economy;

/// <summary>A decoration. Its children are its models, of which it shows the one at its level.</summary>
public sealed class ShopItem : Component
{
    public required ShopItemType itemType { get; init; }
    public required string itemName { get; init; }

    /// <summary>Shown on its track's button while it is the next to advance.</summary>
    public required Texture upgradeSprite { get; init; }

    /// <summary>For each level from 1 on. Empty if it earns nothing.</summary>
    public IReadOnlyList<int> incomeCashAmount { get; init; } = [];

    public TimeSpan incomeTime { get; init; }

    ref int Level => ref Stored.Int(itemType.ToString());

    public int GetLevel() => Level;

    public int GetIncomeCash() => incomeCashAmount.ElementAtOrDefault(Level - 1);

    public void UpgradeItem()
    {
        Level++;
        SetItem(isUpgrade: true);
    }

    /// <summary>The cash and the next countdown are saved together, before any of it is shown.</summary>
    public IEnumerator<Wait> CollectIncome(Animator coinAnim)
    {
        IdleIncomeManager.Instance.SetTime(itemType, incomeTime);
        return ShopManager.Instance.Layout.uiCash.ReceiveCash(GetIncomeCash(), coinAnim);
    }

    protected override void OnCreate()
    {
        World.Services.Preferences.Set(itemType.ToString(), Level);
        SetItem(isUpgrade: false);
    }

    void SetItem(bool isUpgrade)
    {
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Child(i).SetActive(i == Level);
        if (isUpgrade)
            ShopManager.Instance.SpawnEffect(Object.Child(Level).Position);

        bool earns = Level > 0 && PlayerData.Instance.IDLEINCOME == 1 && incomeCashAmount.Count > 0;
        if (!earns || IdleIncomeManager.Instance.IsTimeSet(itemType))
            return;
        IdleIncomeManager.Instance.SetTime(itemType, incomeTime);
        ShopManager.InstanceOrNull?.EnableIdleIncomeButton(this);
    }
}
