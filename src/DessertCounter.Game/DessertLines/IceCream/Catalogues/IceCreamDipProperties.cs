namespace DessertCounter.Game.DessertLines;

/// <summary>A coating that the cone is dipped into.</summary>
public sealed record IceCreamDipProperties : CatalogueEntry
{
    public required IceCreamDipType liquidType { get; init; }
    public required LiquidMaterial dipMaterial { get; init; }
}
