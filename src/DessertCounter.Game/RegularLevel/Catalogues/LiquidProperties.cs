namespace DessertCounter.Game.RegularLevel;

/// <summary>A liquid that is poured over the ingredient.</summary>
public sealed record LiquidProperties : CatalogueEntry
{
    public required LiquidType liquidType { get; init; }
    public required LiquidLook look { get; init; }
    public required Texture bottleTexture { get; init; }

    /// <summary>Of the stream and its splashes.</summary>
    public required ParticleColour streamColour { get; init; }
}
