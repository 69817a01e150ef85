namespace DessertCounter.Content.Catalogues;

/// <summary>The whipped creams.</summary>
public static class WaffleWhippedCreamCatalogue
{
    public static readonly IReadOnlyList<WaffleWhippedCreamProperties> Entries =
    [
        new() { creamType = WaffleWhippedCreamType.Cream, name = "Cream", creamMaterial = new(Flavours.Milk) },
        new() { creamType = WaffleWhippedCreamType.Chocolate, name = "Chocolate", creamMaterial = new(Flavours.Chocolate) },
        new() { creamType = WaffleWhippedCreamType.Strawberry, name = "Strawberry", creamMaterial = new(Flavours.Strawberry) },
        new() { creamType = WaffleWhippedCreamType.Blue, name = "Bubblegum", creamMaterial = new(Flavours.Bubblegum) },
        new() { creamType = WaffleWhippedCreamType.Mango, name = "Mango", creamMaterial = new(Flavours.Mango) },
        new() { creamType = WaffleWhippedCreamType.Kiwi, name = "Kiwi", creamMaterial = new(Flavours.Kiwi) },
        new() { creamType = WaffleWhippedCreamType.Orange, name = "Orange", creamMaterial = new(Flavours.Orange) },
    ];
}
