namespace DessertCounter.Game.DessertLines;

/// <summary>What is whisked into the batter.</summary>
public sealed record WaffleIngredientProperties : CatalogueEntry
{
    public required WaffleIngredientType ingredientType { get; init; }

    /// <summary>What falls into the bowl.</summary>
    public Template ingredient { get; init; } = null!;

    /// <summary>Takes its place on landing; it carries a <see cref="WaffleIngredient"/>.</summary>
    public Template ingredientPieces { get; init; } = null!;

    public int amount { get; init; } = 1;

    /// <summary>The axes about which each gets a random angle.</summary>
    public Axis rotateAxis { get; init; } = Axis.Y;

    /// <summary>The look that the batter takes on.</summary>
    public required LiquidMaterial mixMaterial { get; init; }
}
