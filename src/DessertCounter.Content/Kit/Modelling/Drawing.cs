/*
 * Paints filled, smooth-edged shapes on a Skia canvas, each with a brush of its own that is
 * disposed of once the shape is drawn.
 */
using SkiaSharp;

namespace DessertCounter.Content.Kit;

/// <summary>Short strokes for drawn textures. Places are centres, in pixels from the top left.</summary>
public static class Drawing
{
    extension(SKCanvas canvas)
    {
        public void Disc(float x, float y, float radius, Colour colour)
        {
            using SKPaint paint = Brush(colour);
            canvas.DrawCircle(x, y, radius, paint);
        }

        public void Panel(float x, float y, float width, float height, float rounding, Colour colour)
        {
            using SKPaint paint = Brush(colour);
            // Skia wants the left top corner, so half the size comes off the centre: a width of 20
            // at x 50 starts at 40.
            canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, rounding, rounding, paint);
        }

        /// <summary>An outline measured in pixels, the right way up.</summary>
        public void Stamp(Outline outline, float x, float y, Colour colour)
        {
            using SKPaint paint = Brush(colour);
            using var builder = new SKPathBuilder();
            // An outline's y runs up and the canvas's runs down, hence the minus: point (3, 5)
            // stamped at (10, 20) lands on (13, 15).
            builder.AddPoly([.. outline.Points.Select(point => new SKPoint(x + point.X, y - point.Y))], true);
            using SKPath path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }

    internal static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    static SKPaint Brush(Colour colour) => new() { Color = ToSkia(colour), IsAntialias = true };
}
