namespace DessertCounter.Game.Economy;

/// <summary>The countdowns after which decorations pay out.</summary>
public sealed class IdleIncomeManager(IdleIncomeItem[] incomeItems) : Singleton<IdleIncomeManager>
{
    protected override bool SurvivesSceneLoads => true;

    /// <summary>Asked every frame by the income buttons, so it searches without a closure.</summary>
    public IdleIncomeItem? GetItem(ShopItemType type)
    {
        foreach (IdleIncomeItem item in incomeItems)
        {
            if (item.itemType == type)
                return item;
        }
        return null;
    }

    public void SetTime(ShopItemType type, TimeSpan length) => GetItem(type)?.Start(length);

    public bool IsTimeSet(ShopItemType type) => GetItem(type)?.TIMESET == 1;

    public bool IsTimeOver(ShopItemType type) => GetItem(type)?.timeOver == true;

    /// <summary>Whole days are not shown.</summary>
    public string GetRemainingTime(ShopItemType type) => GetItem(type)?.remainingTime.ToString(@"hh\:mm\:ss") ?? "";

    /// <summary>The share that has passed of a countdown started since the game was.</summary>
    public double GetRemainingTimePercent(ShopItemType type) =>
        GetItem(type) is { totalTime.Ticks: > 0 } item ? 1 - item.remainingTime / item.totalTime : 0;
}
