namespace DessertCounter.Game.RegularLevel;

/// <summary>A topping of the regular, cone, waffle and cake lines.</summary>
public sealed record ToppingProperties : ToppingEntry
{
    public required ToppingType toppingType { get; init; }

    /// <summary>Opened by the main track, not from the start.</summary>
    public bool isLocked { get; init; }
}
