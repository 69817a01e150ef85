namespace DessertCounter.Game.DessertLines;

/// <summary>A syrup that fills the mold.</summary>
public sealed record PopsicleLiquidProperties : CatalogueEntry
{
    public required PopsicleLiquidType liquidType { get; init; }
    public required LiquidMaterial popsicleLiquidMaterial { get; init; }
}
