namespace DessertCounter.Game.DessertLines;

/// <summary>The shape of a waffle iron.</summary>
public sealed record WaffleMoldProperties : CatalogueEntry
{
    public required WaffleMoldType moldType { get; init; }
}
