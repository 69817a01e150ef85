namespace DessertCounter.Content.Catalogues;

/// <summary>The cake creams.</summary>
public static class CakeCreamCatalogue
{
    public static readonly IReadOnlyList<CakeCreamProperties> Entries =
    [
        new() { creamType = CakeCreamType.Vanilla, name = "Vanilla", creamMaterial = new(Flavours.Vanilla) },
        new() { creamType = CakeCreamType.Chocolate, name = "Chocolate", creamMaterial = new(Flavours.Chocolate) },
        new() { creamType = CakeCreamType.Strawberry, name = "Strawberry", creamMaterial = new(Flavours.Strawberry) },
        new() { creamType = CakeCreamType.Mango, name = "Mango", creamMaterial = new(Flavours.Mango) },
        new() { creamType = CakeCreamType.Grape, name = "Grape", creamMaterial = new(Flavours.Grape) },
        new() { creamType = CakeCreamType.Kiwi, name = "Kiwi", creamMaterial = new(Flavours.Kiwi) },
        new() { creamType = CakeCreamType.Blueberry, name = "Blueberry", creamMaterial = new(Flavours.Blueberry) },
        new() { creamType = CakeCreamType.Orange, name = "Orange", creamMaterial = new(Flavours.Orange) },
    ];
}
