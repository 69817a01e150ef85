namespace DessertCounter.Game.DessertLines;

/// <summary>A batter that a cone is baked from.</summary>
public sealed record IceCreamLiquidProperties : CatalogueEntry
{
    public required IceCreamLiquidType liquidType { get; init; }
    public required LiquidMaterial liquidOnGroundMaterial { get; init; }
}
