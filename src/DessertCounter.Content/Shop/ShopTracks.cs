/*
 * Sets out the shop's contents as data: each furnishing joins a type, its models and its places,
 * and each track joins furnishings with a list of prices. Tracks turns this into new scene objects
 * at each call, through Furnishing.Build. Earners reads the same arrays for the furnishings that
 * bring in money.
 */
namespace DessertCounter.Content.Shop;

/// <summary>The room's three tracks: what is on each, where it stands and what it costs. A level pays about 140.</summary>
public static class ShopTracks
{
    /// <summary>
    /// Both tables must stay above Interior, whose initialiser reads them at once and would
    /// otherwise see zero vectors.
    /// </summary>
    static readonly Vector3 NearTable = new(-1.9f, 0, -6.3f);
    static readonly Vector3 FarTable = new(1.9f, 0, -3.3f);

    static readonly Furnishing[] Interior =
    [
        new(ShopItemType.Chair, Seating.Chairs, [.. ChairsAt(NearTable), .. ChairsAt(FarTable)]),
        new(ShopItemType.Table, Seating.Tables, [(NearTable, 0), (FarTable, 20)]) { Income = ([20, 35, 50], TimeSpan.FromMinutes(10)) },
        new(ShopItemType.Freezer, Fittings.Freezers, [(new(-1.7f, 0, -0.9f), 0)]) { Income = ([60, 90, 140], TimeSpan.FromMinutes(45)) },
        new(ShopItemType.Light, Fittings.Lamps, [(new(0.2f, 6.3f, -3), 0)]) { Sample = Fittings.LampSample },
        new(ShopItemType.Plant, Fittings.Plants, [(new(3.3f, 0, -0.9f), 0), (new(-2.9f, 0, -3.7f), 70)]),
    ];

    /// <summary>
    /// Floor and wall stand at the origin; Middle moves only the level's pivot, and
    /// Furnishing.Level subtracts it again from the model's place.
    /// </summary>
    static readonly Furnishing[] Room =
    [
        new(ShopItemType.Floor, Shell.Floors, [(Vector3.Zero, 0)]) { Sample = Shell.FloorSample, Middle = new(0, 0, -5) },
        new(ShopItemType.Wall, Shell.Walls, [(Vector3.Zero, 0)]) { Sample = Shell.WallSample, Middle = new(0, 3, -0.5f) },
        new(ShopItemType.Decoration, Fittings.Decorations, [(new(1, 0, -0.9f), 0)]),
        new(ShopItemType.WallPoster, Shell.Posters, [(new(-1.8f, 3.9f, 0), 0)]),
    ];

    static readonly Furnishing[] Cart =
    [
        new(ShopItemType.Cart, Carts.All, [(new(2, 0, -8), 18)]) { Income = ([100, 160, 240, 350], TimeSpan.FromHours(2)) },
    ];

    /// <summary>
    /// Room is not searched, so an income given to one of its furnishings would not be found.
    /// </summary>
    public static IEnumerable<Furnishing> Earners => Interior.Concat(Cart).Where(furnishing => furnishing.Income is not null);

    /// <summary>
    /// Interior has fifteen prices for five furnishings of four models, and Room twelve for four:
    /// three each, one fewer than the models.
    /// </summary>
    public static SceneObject[] Tracks() =>
    [
        Track(ShopUpgradeType.Interior, Interior, [25, 50, 75, 100, 150, 200, 250, 300, 350, 400, 450, 500, 600, 700, 800]),
        Track(ShopUpgradeType.FloorAndWalls, Room, [60, 100, 150, 200, 260, 320, 400, 480, 560, 650, 750, 900]),
        Track(ShopUpgradeType.IceCreamCart, Cart, [200, 450, 800, 1400]),
    ];

    static SceneObject Track(ShopUpgradeType type, Furnishing[] furnishings, int[] prices) => new SceneObject(type.ToString())
        .With(new ShopUpgrade { upgradeType = type, cashAmount = prices })
        .With(furnishings.Select(furnishing => furnishing.Build()));

    /// <summary>
    /// The yaws turn both chairs inwards to the table and slightly to the front.
    /// </summary>
    static (Vector3, float)[] ChairsAt(Vector3 table) =>
        [(table + new Vector3(-1.25f, 0, 0.25f), -65), (table + new Vector3(1.25f, 0, 0.25f), 65)];
}
