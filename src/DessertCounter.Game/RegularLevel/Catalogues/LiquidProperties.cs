namespace DessertCounter.Game.RegularLevel;

/// <summary>A liquid that is poured over the ingredient.</summary>
public sealed record LiquidProperties : CatalogueEntry
{
    public required LiquidType liquidType { get; init; }

    /// <summary>The puddle while it is poured.</summary>
    public required LiquidMaterial liquidOnGroundMaterial { get; init; }
}
