namespace DessertCounter.Game.DessertLines;

/// <summary>What is whisked into the batter.</summary>
public sealed record WaffleIngredientProperties : CatalogueEntry
{
    public required WaffleIngredientType ingredientType { get; init; }

    /// <summary>The look that the batter takes on.</summary>
    public required LiquidMaterial mixMaterial { get; init; }
}
