namespace DessertCounter.Game.RegularLevel;

/// <summary>What a regular dessert is made from.</summary>
public sealed record IngredientProperties : CatalogueEntry
{
    public required IngredientType ingredientType { get; init; }

    /// <summary>The name of its level's template, under "Levels/".</summary>
    public required string ingredientPrefab { get; init; }

    /// <summary>A daily reward: not listed until it is owned.</summary>
    public bool dailyUnlock { get; init; }
}
