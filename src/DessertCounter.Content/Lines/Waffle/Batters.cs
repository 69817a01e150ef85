namespace DessertCounter.Content.Lines;

/// <summary>What each ingredient makes of the batter: a colour that still bakes appetisingly, and flecks of what went in.</summary>
[ShownIn(LevelType.Waffle)]
public static class Batters
{
    public static readonly Colour Unmixed = 0xFFEDB8;
    public static readonly Texture Plain = Texture.Painted(2, (_, _) => Colour.White);

    public static readonly LiquidMaterial Chocolate = Flecked(0xA5623A, 0x8A7068);
    public static readonly LiquidMaterial Strawberry = Flecked(0xFFA3B4, 0xFF7080);
    public static readonly LiquidMaterial Banana = Flecked(0xFFDD70, 0xF0D0A0);
    public static readonly LiquidMaterial Kiwi = Flecked(0xBEE468, 0x707850);
    public static readonly LiquidMaterial Blueberry = Flecked(0xBFA0F5, 0x8088E0);
    public static readonly LiquidMaterial Cookie = Flecked(0xEBB877, 0x8A6058);
    public static readonly LiquidMaterial Confetti = Flecked(0xFFE4D0, [.. Flavours.Candy]);

    /// <summary>Slanted, so that the flecks are not drawn out into stripes down a side.</summary>
    public static Vector2 UvAt(Vector3 point) => new Vector2(point.X + point.Y * 0.7f, point.Z + point.Y * 0.7f) * 0.4f;

    static LiquidMaterial Flecked(Colour colour, params Colour[] flecks) => new(colour, Texture.Painted(256, (u, v) =>
    {
        const int Across = 8;
        (int column, int row) = ((int)(u * Across), (int)(v * Across));
        var centre = new Vector2(column + 0.5f + 0.3f * Noise.Hash(column, row), row + 0.5f + 0.3f * Noise.Hash(column, row, 1));
        float radius = 0.09f + 0.05f * Noise.Hash(column, row, 2);
        float cover = SmoothStep(radius + 0.04f, radius, Vector2.Distance(new Vector2(u, v) * Across, centre));
        return Colour.White.Under(flecks[(column + row * 5) % flecks.Length], cover);
    }));
}
