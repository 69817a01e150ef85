namespace DessertCounter.Game.DessertLines;

/// <summary>The cream on top of the stack.</summary>
public sealed record WaffleWhippedCreamProperties : CatalogueEntry
{
    public required WaffleWhippedCreamType creamType { get; init; }
    public required LiquidMaterial creamMaterial { get; init; }
}
