namespace DessertCounter.Game.DessertLines;

/// <summary>The shape of a cone.</summary>
public sealed record IceCreamConeProperties : CatalogueEntry
{
    public required IceCreamConeType coneType { get; init; }
    public required ConeMoldType moldType { get; init; }

    /// <summary>Carries an <see cref="IceCreamConeMold"/>.</summary>
    public required Template coneMold { get; init; }

    /// <summary>What comes out of the mold: an <see cref="IceCreamCone"/>, or a sheet with one hidden below it.</summary>
    public required Template cone { get; init; }
}
