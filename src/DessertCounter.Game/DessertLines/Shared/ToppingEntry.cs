namespace DessertCounter.Game.DessertLines;

/// <summary>What a shaker needs to know of a topping, whichever catalogue it is from.</summary>
public abstract record ToppingEntry : CatalogueEntry
{
    /// <summary>One piece, with a body, a collider and a <see cref="Topping"/>.</summary>
    public Template toppingPrefab { get; init; } = null!;

    /// <summary>Pieces in one shake.</summary>
    public int toppingAmount { get; init; }

    /// <summary>Each piece gets one of these at random; with none it keeps its own.</summary>
    public IReadOnlyList<Colour> colours { get; init; } = [];

    public bool randomRotation { get; init; } = true;

    /// <summary>Only a single axis and <see cref="Axis.All"/> turn anything.</summary>
    public Axis rotateAxis { get; init; } = Axis.Y;

    /// <summary>The shaker's label.</summary>
    public Texture? containerTexture { get; init; }
}
