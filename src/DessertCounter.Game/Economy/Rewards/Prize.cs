namespace DessertCounter.Game.Economy;

/// <summary>What a gift box or a chest holds: an amount of cash, or the variant of a tool by its id.</summary>
public sealed record Prize(string name, UpgradeItemType? tool, int value, Texture? itemSprite = null)
{
    public bool IsCash => tool is null;

    bool IsOwned => tool is { } kind && UpgradeManager.Instance.IsOwned(kind, value);

    /// <summary>
    /// The first position from <paramref name="index"/> on whose prize is still worth giving, or the series' end.
    /// </summary>
    public static int SkipOwned(IReadOnlyList<Prize> series, int index)
    {
        while (index < series.Count && series[index].IsOwned)
            index++;
        return index;
    }

    /// <summary>Cash is booked, not yet counted.</summary>
    public void Grant()
    {
        if (tool is { } kind)
            UpgradeManager.Instance.BuyItem(kind, value);
        else
            OwedCash.Book(value);
    }
}
