namespace DessertCounter.Game.DessertLines;

/// <summary>The shape of a waffle iron.</summary>
public sealed record WaffleMoldProperties : CatalogueEntry
{
    public required WaffleMoldType moldType { get; init; }

    /// <summary>The iron, with a <see cref="WaffleMold"/>.</summary>
    public Template waffleMold { get; init; } = null!;

    /// <summary>What it bakes, with a <see cref="Waffle"/>.</summary>
    public Template waffle { get; init; } = null!;

    /// <summary>The blob for one piece, with a <see cref="WaffleSpread"/>.</summary>
    public Template spread { get; init; } = null!;
}
