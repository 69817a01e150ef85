namespace DessertCounter.Game.DessertLines;

/// <summary>A fruit or candy that is frozen into a popsicle.</summary>
public sealed record PopsicleIngredientProperties : CatalogueEntry
{
    public required PopsicleIngredientType ingredientType { get; init; }
    public required Template ingredientPrefab { get; init; }

    /// <summary>Pieces that one pick drops.</summary>
    public required int count { get; init; }

    /// <summary>Each piece gets one of these at random; with none it keeps its own.</summary>
    public IReadOnlyList<Colour> colours { get; init; } = [];
}
