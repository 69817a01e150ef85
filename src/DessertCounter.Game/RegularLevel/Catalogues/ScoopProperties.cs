namespace DessertCounter.Game.RegularLevel;

/// <summary>A flavour of ice cream in the tub.</summary>
public sealed record ScoopProperties : CatalogueEntry
{
    public required ScoopType scoopType { get; init; }
    public required LiquidMaterial scoopMaterial { get; init; }
}
