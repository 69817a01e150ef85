namespace DessertCounter.Game.DessertLines;

/// <summary>A syrup that is squeezed over the ice.</summary>
public sealed record SnowConeSyrupProperties : CatalogueEntry
{
    public required SnowConeSyrupType syrupType { get; init; }
    public required LiquidMaterial syrupMaterial { get; init; }
    public required Texture bottleTexture { get; init; }

    // Each drop of the stream takes a colour between these two.
    public required Gradient syrupMinGradient { get; init; }
    public required Gradient syrupMaxGradient { get; init; }
}
