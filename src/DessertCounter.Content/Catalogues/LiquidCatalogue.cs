namespace DessertCounter.Content.Catalogues;

/// <summary>The liquids of the regular line.</summary>
public static class LiquidCatalogue
{
    public static readonly IReadOnlyList<LiquidProperties> Entries =
    [
        new() { liquidType = LiquidType.Milk, name = "Milk", liquidOnGroundMaterial = new(Flavours.Milk) },
        new()
        {
            liquidType = LiquidType.ChocolateMilk, name = "Chocolate Milk", liquidOnGroundMaterial = new(Flavours.Chocolate),
        },
        new() { liquidType = LiquidType.KiwiJuice, name = "Kiwi Juice", liquidOnGroundMaterial = new(Flavours.Kiwi) },
        new()
        {
            liquidType = LiquidType.StrawberryMilk, name = "Strawberry Milk",
            liquidOnGroundMaterial = new(Flavours.Strawberry),
        },
        new() { liquidType = LiquidType.Mango, name = "Mango Juice", liquidOnGroundMaterial = new(Flavours.Mango) },
        new() { liquidType = LiquidType.Grape, name = "Grape Juice", liquidOnGroundMaterial = new(Flavours.Grape) },
        new() { liquidType = LiquidType.Orange, name = "Orange Juice", liquidOnGroundMaterial = new(Flavours.Orange) },
        new() { liquidType = LiquidType.Bubblegum, name = "Bubblegum", liquidOnGroundMaterial = new(Flavours.Bubblegum) },
        new() { liquidType = LiquidType.Blueberry, name = "Blueberry Juice", liquidOnGroundMaterial = new(Flavours.Blueberry) },
        new()
        {
            liquidType = LiquidType.Rainbow, name = "Rainbow", displayName = "Rainbow Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Rainbow),
        },
        new()
        {
            liquidType = LiquidType.Abstract_1, name = "Galaxy", displayName = "Galaxy Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Galaxy),
        },
        new()
        {
            liquidType = LiquidType.Abstract_2, name = "Lagoon", displayName = "Lagoon Syrup", isVIP = true,
            liquidOnGroundMaterial = new(Flavours.Lagoon),
        },
        new()
        {
            liquidType = LiquidType.Disgusting, name = "Swamp Slime", revengeType = RevengeType.Poop,
            liquidOnGroundMaterial = new(Flavours.Slime),
        },
        new()
        {
            liquidType = LiquidType.HotSauce, name = "Hot Sauce", revengeType = RevengeType.HotPepper,
            liquidOnGroundMaterial = new(Flavours.HotSauce),
        },
    ];
}
