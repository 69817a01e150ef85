/*
 * Paints the patterned liquids that the syrup and batter catalogues share. Each pattern is a
 * function from a position (u, v) to a colour, which Of turns into a texture of size 256 on a
 * white material. Wave gives the broad streaks and Specks the dots laid over them.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The liquids that are more than one colour. Their pictures repeat without a seam.</summary>
public static class Swirls
{
    /// <summary>
    /// Must stay above Rainbow: static fields are set in the order they are written, and Rainbow's
    /// function reads this array.
    /// </summary>
    static readonly Colour[] Bands = [0xFF6F8E, 0xFFA84A, 0xFFE25A, 0x86E570, 0x5CCBFF, 0xB98AFF];

    public static readonly LiquidMaterial Rainbow = Of((u, v) =>
    {
        // The wobble makes two whole waves across u, so the left and right edges meet.
        float band = Repeat(v + 0.04f * Sin(u * Tau * 2), 1) * Bands.Length;
        // A band stays pure for 70% of its height and then blends into the next: 2.85 is halfway
        // from band 2 to band 3. The remainder leads the last band back to the first.
        return Colour.Mix(Bands[(int)band % Bands.Length], Bands[((int)band + 1) % Bands.Length], SmoothStep(0.7f, 1, band % 1));
    });

    public static readonly LiquidMaterial Galaxy = Of((u, v) => Colour
        .Mix(0x4A35B8, 0xE070E8, SmoothStep(-0.6f, 1.1f, Wave(u, v)))
        .Under(Colour.White, Specks(u, v, 12)));

    public static readonly LiquidMaterial Lagoon = Of((u, v) => Colour
        .Mix(0x25A8E8, Flavours.Lagoon, SmoothStep(-0.8f, 0.3f, Wave(u, v)))
        .Under(0xE6FFF8, SmoothStep(0.8f, 0.95f, Wave(u, v))));

    public static readonly LiquidMaterial Slime = Of((u, v) => Colour
        .Mix(0x6A6428, Flavours.Slime, SmoothStep(-0.7f, 0.2f, Wave(u, v)))
        .Under(0xB8D648, Specks(u, v, 6)));

    static LiquidMaterial Of(Func<float, float, Colour> colourAt) => new(Colour.White, Texture.Painted(256, colourAt));

    /// <summary>
    /// Adding 1 to u or v shifts each sine by whole turns, so the factors of u and v must stay
    /// whole numbers.
    /// </summary>
    static float Wave(float u, float v) => Sin((u + 2 * v) * Tau + 1.4f * Sin(2 * u * Tau) + Sin(v * Tau));

    static float Specks(float u, float v, int across)
    {
        (int column, int row) = ((int)(u * across), (int)(v * across));
        // The centre lies at least 0.2 from the edges of its cell, and a speck with its soft rim
        // reaches at most 0.16 + 0.04, so no speck is cut off by a neighbouring cell.
        var centre = new Vector2(column + 0.5f + 0.3f * Sin(column * 5 + row * 13), row + 0.5f + 0.3f * Sin(column * 11 + row * 7));
        float radius = 0.09f + 0.07f * Sin(column * 17 + row * 3);
        // The edges are given in reverse, so the result is 1 inside the radius and falls to 0 at
        // 0.04 beyond it.
        return SmoothStep(radius + 0.04f, radius, Vector2.Distance(new Vector2(u, v) * across, centre));
    }
}
