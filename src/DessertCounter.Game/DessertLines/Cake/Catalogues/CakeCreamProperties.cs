namespace DessertCounter.Game.DessertLines;

/// <summary>A cream that is poured over the cake.</summary>
public sealed record CakeCreamProperties : CatalogueEntry
{
    public required CakeCreamType creamType { get; init; }
    public required LiquidMaterial creamMaterial { get; init; }
}
