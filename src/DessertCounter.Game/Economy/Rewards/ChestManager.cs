namespace DessertCounter.Game.Economy;

/// <summary>Each key opens one chest of cash. In a second turn, for an advert, one closed chest hides a special prize.</summary>
public sealed class ChestManager(int chestCount) : Singleton<ChestManager>
{
    /// <summary>In the order of the screen's buttons; filled by <see cref="SetChests"/>.</summary>
    public ChestItem[] chests { get; } = new ChestItem[chestCount];

    public required IReadOnlyList<Prize> specialChestItems { get; init; }
    public required int minCashAmount { get; init; }

    /// <summary>Never drawn itself: it is the special prize once their series is over.</summary>
    public required int maxCashAmount { get; init; }

    public ref int SPECIALITEMINDEX => ref Stored.Int("SpecialItemIndex");

    protected override bool SurvivesSceneLoads => true;

    /// <summary>Null once the series is over.</summary>
    public Prize? GetSpecialItem() => specialChestItems.ElementAtOrDefault(Prize.SkipOwned(specialChestItems, SPECIALITEMINDEX));

    /// <summary>Prepares the free turn.</summary>
    public void SetChests()
    {
        for (int id = 0; id < chests.Length; id++)
            chests[id] = new ChestItem(Cash(Dice.Shared.Range(minCashAmount, maxCashAmount)));
    }

    /// <summary>Prepares the advert turn.</summary>
    public void SetSpecialItem()
    {
        int[] closed = [.. Enumerable.Range(0, chests.Length).Where(id => !chests[id].isOpened)];
        if (closed.Length > 0)
            chests[Dice.Shared.Pick(closed)] = new ChestItem(GetSpecialItem() ?? Cash(maxCashAmount));
    }

    /// <summary>Spends a key and grants the chest's prize at once, and returns it for the screen to show.</summary>
    public Prize UnlockChest(int id)
    {
        Prize prize = chests[id].prize;
        KeyManager.Instance.KEYCOUNT--;
        chests[id] = new ChestItem(prize, isOpened: true);
        if (!prize.IsCash)
            SPECIALITEMINDEX = Prize.SkipOwned(specialChestItems, SPECIALITEMINDEX) + 1;
        prize.Grant();
        return prize;
    }

    static Prize Cash(int amount) => new("CASH", tool: null, amount);
}
