/*
 * Wraps a drawing routine as a Sprite: Paint keeps it in a closure, and Pixels later runs it on a
 * fresh surface and returns the bytes, four to a pixel.
 */
using SkiaSharp;

namespace DessertCounter.Platform.Widgets;

/// <summary>Sprites drawn on a Skia canvas, whose y runs down.</summary>
public static class SpritePainting
{
    /// <summary>Nothing is drawn until the pixels are needed.</summary>
    public static Sprite Paint(int width, int height, Action<SKCanvas> draw, float margin = 0, Vector2 border = default) =>
        new(width, height, () => Pixels(width, height, draw)) { Margin = margin, Border = border };

    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static byte[] Pixels(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);
        // Reading into an unpremultiplied bitmap divides the alpha back out of the colours, so
        // half transparent white comes out as full white with half alpha, not as grey.
        using var straight = new SKBitmap(format.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    }
}
