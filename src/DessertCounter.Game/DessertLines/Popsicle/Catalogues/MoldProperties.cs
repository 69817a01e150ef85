namespace DessertCounter.Game.DessertLines;

/// <summary>The shape of a popsicle.</summary>
public sealed record MoldProperties : CatalogueEntry
{
    public required PopsicleMoldType moldType { get; init; }
    public required Template moldPrefab { get; init; }
}
