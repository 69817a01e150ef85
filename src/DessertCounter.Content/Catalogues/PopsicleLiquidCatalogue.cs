namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle syrups.</summary>
public static class PopsicleLiquidCatalogue
{
    public static readonly IReadOnlyList<PopsicleLiquidProperties> Entries =
    [
        new() { liquidType = PopsicleLiquidType.Milk, name = "Milk", popsicleLiquidMaterial = new(Flavours.Milk) },
        new()
        {
            liquidType = PopsicleLiquidType.ChocolateMilk, name = "Chocolate Milk",
            popsicleLiquidMaterial = new(Flavours.Chocolate),
        },
        new()
        {
            liquidType = PopsicleLiquidType.StrawberryMilk, name = "Strawberry Milk",
            popsicleLiquidMaterial = new(Flavours.Strawberry),
        },
        new()
        {
            liquidType = PopsicleLiquidType.MangoJuice, name = "Mango Juice", popsicleLiquidMaterial = new(Flavours.Mango),
        },
        new()
        {
            liquidType = PopsicleLiquidType.GrapeJuice, name = "Grape Juice", popsicleLiquidMaterial = new(Flavours.Grape),
        },
        new() { liquidType = PopsicleLiquidType.KiwiJuice, name = "Kiwi Juice", popsicleLiquidMaterial = new(Flavours.Kiwi) },
        new()
        {
            liquidType = PopsicleLiquidType.BlueberryJuice, name = "Blueberry Juice",
            popsicleLiquidMaterial = new(Flavours.Blueberry),
        },
        new()
        {
            liquidType = PopsicleLiquidType.BubbleGumJuice, name = "Bubblegum",
            popsicleLiquidMaterial = new(Flavours.Bubblegum),
        },
        new()
        {
            liquidType = PopsicleLiquidType.OrangeJuice, name = "Orange Juice",
            popsicleLiquidMaterial = new(Flavours.Orange),
        },
        new()
        {
            liquidType = PopsicleLiquidType.Rainbow, name = "Rainbow", displayName = "Rainbow Syrup", isVIP = true,
            popsicleLiquidMaterial = new(Flavours.Rainbow),
        },
        new()
        {
            liquidType = PopsicleLiquidType.Abstract_1, name = "Galaxy", displayName = "Galaxy Syrup", isVIP = true,
            popsicleLiquidMaterial = new(Flavours.Galaxy),
        },
        new()
        {
            liquidType = PopsicleLiquidType.Abstract_2, name = "Lagoon", displayName = "Lagoon Syrup", isVIP = true,
            popsicleLiquidMaterial = new(Flavours.Lagoon),
        },
        new()
        {
            liquidType = PopsicleLiquidType.Disgusting, name = "Swamp Slime", revengeType = RevengeType.Poop, isRV = true,
            popsicleLiquidMaterial = new(Flavours.Slime),
        },
        new()
        {
            liquidType = PopsicleLiquidType.HotSauce, name = "Hot Sauce", revengeType = RevengeType.HotPepper, isRV = true,
            popsicleLiquidMaterial = new(Flavours.HotSauce),
        },
    ];
}
