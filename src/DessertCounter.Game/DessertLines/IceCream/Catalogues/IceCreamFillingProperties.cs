namespace DessertCounter.Game.DessertLines;

/// <summary>A cream that is swirled into the cone.</summary>
public sealed record IceCreamFillingProperties : CatalogueEntry
{
    public required IceCreamFillingType fillingType { get; init; }

    /// <summary>The cream's pieces take these in turn.</summary>
    public required IReadOnlyList<Colour> fillingColours { get; init; }
}
