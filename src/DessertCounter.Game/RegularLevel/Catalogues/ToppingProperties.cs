namespace DessertCounter.Game.RegularLevel;

/// <summary>A topping of the regular, cone, waffle and cake lines.</summary>
public sealed record ToppingProperties : CatalogueEntry
{
    public required ToppingType toppingType { get; init; }

    /// <summary>Opened by the main track, not from the start.</summary>
    public bool isLocked { get; init; }

    /// <summary>Each piece gets one of these at random; with none it keeps its own.</summary>
    public IReadOnlyList<Colour> colours { get; init; } = [];
}
