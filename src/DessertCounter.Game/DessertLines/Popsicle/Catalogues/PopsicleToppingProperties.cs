namespace DessertCounter.Game.DessertLines;

/// <summary>A topping that is shaken over a popsicle.</summary>
public sealed record PopsicleToppingProperties : CatalogueEntry
{
    public required PopsicleToppingType toppingType { get; init; }

    /// <summary>Each piece gets one of these at random; with none it keeps its own.</summary>
    public IReadOnlyList<Colour> colours { get; init; } = [];
}
