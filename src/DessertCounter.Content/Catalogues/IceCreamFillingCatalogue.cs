namespace DessertCounter.Content.Catalogues;

/// <summary>The creams that fill a cone.</summary>
public static class IceCreamFillingCatalogue
{
    public static readonly IReadOnlyList<IceCreamFillingProperties> Entries =
    [
        new() { fillingType = IceCreamFillingType.Milk, name = "Vanilla", fillingColours = [Flavours.Vanilla] },
        new() { fillingType = IceCreamFillingType.Chocolate, name = "Chocolate", fillingColours = [Flavours.Chocolate] },
        new() { fillingType = IceCreamFillingType.Strawberry, name = "Strawberry", fillingColours = [Flavours.Strawberry] },
        new() { fillingType = IceCreamFillingType.Mango, name = "Mango", fillingColours = [Flavours.Mango] },
        new() { fillingType = IceCreamFillingType.Grape, name = "Grape", fillingColours = [Flavours.Grape] },
        new() { fillingType = IceCreamFillingType.Kiwi, name = "Kiwi", fillingColours = [Flavours.Kiwi] },
        new() { fillingType = IceCreamFillingType.Blueberry, name = "Blueberry", fillingColours = [Flavours.Blueberry] },
        new() { fillingType = IceCreamFillingType.Orange, name = "Orange", fillingColours = [Flavours.Orange] },
        new()
        {
            fillingType = IceCreamFillingType.Rainbow, name = "Rainbow", displayName = "Rainbow Cream", isVIP = true,
            fillingColours = Flavours.Candy,
        },
        new()
        {
            fillingType = IceCreamFillingType.MultiColour1, name = "Cotton Candy", isVIP = true,
            fillingColours = Flavours.Pastels,
        },
        new()
        {
            fillingType = IceCreamFillingType.Poop, name = "Poop", displayName = "Stinky Swirl",
            revengeType = RevengeType.Poop, isRV = true, fillingColours = [Flavours.Poop],
        },
        new()
        {
            fillingType = IceCreamFillingType.Fire, name = "Fire", displayName = "Fire Cream",
            revengeType = RevengeType.HotPepper, isRV = true, fillingColours = [Flavours.HotSauce, Flavours.Orange],
        },
    ];
}
