namespace DessertCounter.Game.DessertLines;

/// <summary>What is spread on a waffle.</summary>
public sealed record WaffleSpreadProperties : CatalogueEntry
{
    public required WaffleSpreadType spreadType { get; init; }
    public required LiquidMaterial spreadMaterial { get; init; }
}
