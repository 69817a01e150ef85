namespace DessertCounter.Platform.Rendering;

/// <summary>A ball of paint that replaces what it touches on a <see cref="PaintableSurface"/>.</summary>
public sealed class Brush
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>The share of the radius within which it covers fully; from there it fades out.</summary>
    public float Hardness { get; set; } = 0.4f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour; it lies over the surface as the surface's own texture does.</summary>
    public Texture? Texture { get; set; }

    internal Vector4 ColourAt(Vector2 uv)
    {
        if (Texture is null)
            return Colour.Rgba * 255;
        int at = 4 * ((int)(uv.Y * Texture.Height) * Texture.Width + (int)(uv.X * Texture.Width));
        byte[] pixels = Texture.Pixels;
        return Colour.Rgba * new Vector4(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
