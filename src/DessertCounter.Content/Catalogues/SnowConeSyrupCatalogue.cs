namespace DessertCounter.Content.Catalogues;

/// <summary>The snow cone syrups. The bottle starts with the first.</summary>
public static class SnowConeSyrupCatalogue
{
    public static readonly IReadOnlyList<SnowConeSyrupProperties> Entries =
    [
        new() { syrupType = SnowConeSyrupType.Strawberry, name = "Strawberry", syrupMaterial = new(Flavours.Jam) },
        new() { syrupType = SnowConeSyrupType.BubbleGum, name = "Bubblegum", syrupMaterial = new(Flavours.Bubblegum) },
        new() { syrupType = SnowConeSyrupType.Mango, name = "Mango", syrupMaterial = new(Flavours.Mango) },
        new() { syrupType = SnowConeSyrupType.Kiwi, name = "Kiwi", syrupMaterial = new(Flavours.Kiwi) },
        new() { syrupType = SnowConeSyrupType.Grape, name = "Grape", syrupMaterial = new(Flavours.Grape) },
        new() { syrupType = SnowConeSyrupType.Orange, name = "Orange", syrupMaterial = new(Flavours.Orange) },
        new() { syrupType = SnowConeSyrupType.Blueberry, name = "Blueberry", syrupMaterial = new(Flavours.Blueberry) },
        new() { syrupType = SnowConeSyrupType.Chocolate, name = "Chocolate", syrupMaterial = new(Flavours.Chocolate) },
        new() { syrupType = SnowConeSyrupType.Milk, name = "Milk", syrupMaterial = new(Flavours.Vanilla) },
    ];
}
