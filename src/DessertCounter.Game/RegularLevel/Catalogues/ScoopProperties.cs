namespace DessertCounter.Game.RegularLevel;

/// <summary>A flavour of ice cream in the tub.</summary>
public sealed record ScoopProperties : CatalogueEntry
{
    public required ScoopType scoopType { get; init; }
    public required LiquidMaterial scoopMaterial { get; init; }

    /// <summary>What shows of it in the smashed shapes.</summary>
    public required Texture smashingTexture { get; init; }

    /// <summary>What shows of it in the pile and all that is made of that.</summary>
    public required Texture pilingTexture { get; init; }
}
