namespace DessertCounter.Content.Catalogues;

/// <summary>The coatings of a cone.</summary>
public static class IceCreamDipCatalogue
{
    public static readonly IReadOnlyList<IceCreamDipProperties> Entries =
    [
        new() { liquidType = IceCreamDipType.Choco, name = "Chocolate", dipMaterial = new(Flavours.Chocolate) },
        new() { liquidType = IceCreamDipType.Kiwi, name = "Kiwi", dipMaterial = new(Flavours.Kiwi) },
        new() { liquidType = IceCreamDipType.Strawberry, name = "Strawberry", dipMaterial = new(Flavours.Strawberry) },
        new() { liquidType = IceCreamDipType.Mango, name = "Mango", dipMaterial = new(Flavours.Mango) },
        new() { liquidType = IceCreamDipType.Grape, name = "Grape", dipMaterial = new(Flavours.Grape) },
    ];
}
