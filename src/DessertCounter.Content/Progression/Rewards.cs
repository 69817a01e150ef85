/*
 * Sets up the managers for daily rewards, gifts and chests with their prizes. A call returns a new
 * manager, built through the small helpers at the end, which fit cash, ingredients and tools into
 * the same prize types.
 */
namespace DessertCounter.Content.Progression;

/// <summary>What the daily reward, the gift boxes and the chests hand out. A level pays about 140.</summary>
public static class Rewards
{
    public const int ChestCount = 9;

    public static DailyUnlockManager NewDailyRewards() => new()
    {
        dailyItems =
        [
            DailyCash(100),
            DailyIngredient("Donut"),
            DailyCash(250),
            DailyIngredient("Chocolate"),
            DailyCash(500),
            DailyCash(750),
            DailyIngredient("Pizza"),
        ],
    };

    /// <summary>
    /// Tools are picked by position in ToolVariants, which equals their id there. None of these
    /// three is also among the special chest items.
    /// </summary>
    public static GiftManager NewGifts() => new()
    {
        gifts =
        [
            Cash(200),
            Tool(UpgradeItemType.Hand, ToolVariants.Hands[1]),
            Cash(300),
            Tool(UpgradeItemType.Cup, ToolVariants.Cups[4]),
            Cash(400),
            Tool(UpgradeItemType.Spatula, ToolVariants.Spatulas[2]),
        ],
        cashGift = Cash(0),
        minCashAmount = 150,
        maxCashAmount = 350,
    };

    public static ChestManager NewChests() => new(ChestCount)
    {
        specialChestItems =
        [
            Tool(UpgradeItemType.Spatula, ToolVariants.Spatulas[4]),
            Tool(UpgradeItemType.Hand, ToolVariants.Hands[3]),
            Tool(UpgradeItemType.Cup, ToolVariants.Cups[2]),
        ],
        minCashAmount = 25,
        maxCashAmount = 100,
    };

    static DailyItem DailyCash(int amount) => new("CASH", DailyItemType.Cash, amount, Icons.Coin);

    /// <summary>
    /// The argument that holds the amount for cash holds the ingredient's id here. Items[0] is the
    /// only item, because a single catalogue is searched.
    /// </summary>
    static DailyItem DailyIngredient(string name)
    {
        var reward = Reward.Item(name, UnlockType.Ingredient);
        return new DailyItem(reward.Name, DailyItemType.Ingredient, reward.Items[0].unlockID, reward.Picture);
    }

    static Prize Cash(int amount) => new("CASH", tool: null, amount, Icons.Coin);

    /// <summary>
    /// As with ingredients, the id takes the place of the amount, and the kind tells which list it
    /// belongs to.
    /// </summary>
    static Prize Tool(UpgradeItemType kind, UpgradeItemProperties variant) => new(variant.name, kind, variant.id, variant.Icon);
}
