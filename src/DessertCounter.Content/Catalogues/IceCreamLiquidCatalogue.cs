namespace DessertCounter.Content.Catalogues;

/// <summary>The batters that cones are baked from.</summary>
public static class IceCreamLiquidCatalogue
{
    public static readonly IReadOnlyList<IceCreamLiquidProperties> Entries =
    [
        new()
        {
            liquidType = IceCreamLiquidType.ConeCream, name = "Golden", displayName = "Golden Batter",
            liquidOnGroundMaterial = new(Flavours.Batter),
        },
        new()
        {
            liquidType = IceCreamLiquidType.Chocolate, name = "Chocolate", liquidOnGroundMaterial = new(Flavours.Chocolate),
        },
        new()
        {
            liquidType = IceCreamLiquidType.Strawberry, name = "Strawberry",
            liquidOnGroundMaterial = new(Flavours.Strawberry),
        },
        new() { liquidType = IceCreamLiquidType.Grape, name = "Grape", liquidOnGroundMaterial = new(Flavours.Grape) },
        new() { liquidType = IceCreamLiquidType.Kiwi, name = "Kiwi", liquidOnGroundMaterial = new(Flavours.Kiwi) },
        new()
        {
            liquidType = IceCreamLiquidType.Rainbow, name = "Rainbow", displayName = "Rainbow Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Rainbow),
        },
        new()
        {
            liquidType = IceCreamLiquidType.Abstract_1, name = "Galaxy", displayName = "Galaxy Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Galaxy),
        },
        new()
        {
            liquidType = IceCreamLiquidType.Abstract_2, name = "Lagoon", displayName = "Lagoon Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Lagoon),
        },
        new()
        {
            liquidType = IceCreamLiquidType.Disgusting, name = "Swamp Slime", revengeType = RevengeType.Poop,
            liquidOnGroundMaterial = new(Flavours.Slime),
        },
        new()
        {
            liquidType = IceCreamLiquidType.HotSauce, name = "Hot Sauce", revengeType = RevengeType.HotPepper,
            liquidOnGroundMaterial = new(Flavours.HotSauce),
        },
    ];
}
