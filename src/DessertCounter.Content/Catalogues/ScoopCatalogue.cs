namespace DessertCounter.Content.Catalogues;

/// <summary>The flavours of the scoop level.</summary>
public static class ScoopCatalogue
{
    public static readonly IReadOnlyList<ScoopProperties> Entries =
    [
        new() { scoopType = ScoopType.Scoop_1, name = "Strawberry", scoopMaterial = new(Flavours.Strawberry) },
        new() { scoopType = ScoopType.Scoop_2, name = "Vanilla", scoopMaterial = new(Flavours.Vanilla) },
        new() { scoopType = ScoopType.Scoop_3, name = "Chocolate", scoopMaterial = new(Flavours.Chocolate) },
        new() { scoopType = ScoopType.Scoop_4, name = "Mint", scoopMaterial = new(Flavours.Mint) },
        new() { scoopType = ScoopType.Scoop_5, name = "Mango", scoopMaterial = new(Flavours.Mango) },
        new() { scoopType = ScoopType.Scoop_6, name = "Blueberry", scoopMaterial = new(Flavours.Blueberry) },
        new() { scoopType = ScoopType.Scoop_7, name = "Bubblegum", scoopMaterial = new(Flavours.Bubblegum) },
    ];
}
