namespace DessertCounter.Game.DessertLines;

/// <summary>A syrup that is squeezed over the ice.</summary>
public sealed record SnowConeSyrupProperties : CatalogueEntry
{
    public required SnowConeSyrupType syrupType { get; init; }
    public required LiquidMaterial syrupMaterial { get; init; }
}
