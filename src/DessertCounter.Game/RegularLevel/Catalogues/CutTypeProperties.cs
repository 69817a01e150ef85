namespace DessertCounter.Game.RegularLevel;

/// <summary>A shape that the frozen sheet is cut into.</summary>
public sealed record CutTypeProperties : CatalogueEntry
{
    public required CutType cutType { get; init; }
}
