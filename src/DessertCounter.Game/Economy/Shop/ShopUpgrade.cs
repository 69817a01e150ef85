namespace DessertCounter.Game.Economy;

/// <summary>A track of purchases. The decorations below it advance in turn, one model each.</summary>
public sealed class ShopUpgrade : Component
{
    List<ShopItem> shopItems = [];

    public required ShopUpgradeType upgradeType { get; init; }

    /// <summary>The price of the next purchase, by the track's level.</summary>
    public required IReadOnlyList<int> cashAmount { get; init; }

    public int maxLevel { get; private set; }
    public bool IsFinished => Level >= maxLevel;

    ref int Level => ref Stored.Int(upgradeType.ToString());
    ShopItem Next => shopItems[Level % shopItems.Count];

    public int GetLevel() => Level;

    public int GetCash() => cashAmount[Level];

    public Texture GetCurrentSprite() => Next.upgradeSprite;

    public void Upgrade()
    {
        Next.UpgradeItem();
        Level++;
    }

    protected override void OnCreate()
    {
        World.Services.Preferences.Set(upgradeType.ToString(), Level);
        shopItems = Object.FindAll<ShopItem>();
        maxLevel = shopItems.Sum(item => item.Object.Children.Count - 1);
    }
}
