namespace DessertCounter.Game.DessertLines;

/// <summary>The shape of a cone.</summary>
public sealed record IceCreamConeProperties : CatalogueEntry
{
    public required IceCreamConeType coneType { get; init; }
    public required ConeMoldType moldType { get; init; }
}
