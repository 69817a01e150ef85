/*
 * Turns SVG path strings into shaded shapes on a Skia canvas. Glyph sets up the canvas for an icon
 * and runs the drawing; Sticker does so through WithEdge, which runs it twice, first as a fat
 * white silhouette and then in colour. Drawing actions must therefore give the same result each
 * time. Nearly all shapes end in Draw, which reads the edge field to know which run it is in.
 * Methods return the same pen so that calls can be chained.
 */
using SkiaSharp;
using static System.FormattableString;

namespace DessertCounter.Content.Kit;

/// <summary>Draws flat art from shapes in SVG path syntax, y down. An icon is drawn on a square of 100 by 100.</summary>
public sealed class Pen(SKCanvas canvas)
{
    const float StickerEdge = 4.5f;
    /// <summary>
    /// Leaves 8 units on each side of the 100 for lips, edge and shadow.
    /// </summary>
    const float IconRoom = 116;

    /// <summary>While set, every shape is drawn as a white silhouette, that much fatter.</summary>
    float? edge;

    /// <summary>An icon with a white edge and a soft shadow round all that is drawn.</summary>
    public static Sprite Sticker(Action<Pen> draw, int pixels = 256) => Glyph(pen => pen.WithEdge(draw, StickerEdge), pixels);

    /// <summary>An icon as drawn, for use on a button.</summary>
    public static Sprite Glyph(Action<Pen> draw, int pixels = 192) => SpritePainting.Paint(pixels, pixels, canvas =>
    {
        // The scale comes first, so the shift below is in icon units: at 256 pixels, 8 units are
        // about 17.7 pixels.
        canvas.Scale(pixels / IconRoom);
        canvas.Translate((IconRoom - 100) / 2, (IconRoom - 100) / 2);
        draw(new Pen(canvas));
    });

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Invariant keeps a
    /// decimal comma out of the path.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z");

    public static string Box(float left, float top, float width, float height, float radius)
    {
        // A corner can't be rounder than half the shorter side: 20 by 10 with a radius of 7 gets
        // 5.
        float r = MathF.Min(radius, MathF.Min(width, height) / 2);
        string arc = Invariant($"a{r} {r} 0 0 1");
        return Invariant($"M{left + r} {top}h{width - 2 * r}{arc} {r} {r}v{height - 2 * r}{arc} {-r} {r}")
            + Invariant($"h{2 * r - width}{arc} {-r} {-r}v{2 * r - height}{arc} {r} {-r}Z");
    }

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join('L', Enumerable.Range(0, 2 * points).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            // Even corners are points and odd ones notches. Corner 0 is straight up and the rest
            // go clockwise, 36 degrees apart with five points.
            float radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + sin * radius:F2} {y - cos * radius:F2}");
        })) + "Z";

    /// <summary><paramref name="rounding"/> fattens the shape by that much and rounds its corners.</summary>
    public Pen Fill(string shape, Tone tone, float rounding = 0) => Draw(shape, tone, SKPaintStyle.StrokeAndFill, 2 * rounding);

    public Pen Fill(string shape, Colour colour, float rounding = 0) => Fill(shape, Tone.Flat(colour), rounding);

    public Pen Line(string shape, Tone tone, float width) => Draw(shape, tone, SKPaintStyle.Stroke, width);

    public Pen Line(string shape, Colour colour, float width) => Line(shape, Tone.Flat(colour), width);

    /// <summary>Filled, standing on its darker lip.</summary>
    public Pen Raised(string shape, Tone tone, float rounding = 0, float lip = 4) =>
        Moved(0, lip, pen => pen.Fill(shape, tone.Lip, rounding)).Fill(shape, tone, rounding);

    public Pen RaisedLine(string shape, Tone tone, float width, float lip = 4) =>
        Moved(0, lip, pen => pen.Line(shape, tone.Lip, width)).Line(shape, tone, width);

    public Pen Shine(string stroke, float width = 4) => Line(stroke, Colour.White.WithAlpha(0.75f), width);

    /// <summary>
    /// Paints directly instead of through Draw, so it takes one flat colour and is not changed by
    /// the edge.
    /// </summary>
    public Pen Blurred(string shape, Colour colour, float blur)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        using var soften = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = colour.ToSkia(), MaskFilter = soften };
        canvas.DrawPath(path, paint);
        return this;
    }

    public Pen Moved(float x, float y, Action<Pen> draw) => Transformed(SKMatrix.CreateTranslation(x, y), draw);

    /// <summary>Clockwise, about the middle of an icon.</summary>
    public Pen Turned(float degrees, Action<Pen> draw) => Transformed(SKMatrix.CreateRotationDegrees(degrees, 50, 50), draw);

    /// <summary>An icon's square, made smaller and put with its middle at a point.</summary>
    public Pen Placed(float x, float y, float scale, Action<Pen> draw) =>
        Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x - 50 * scale, y - 50 * scale), draw);

    public Pen Inside(string shape, Action<Pen> draw)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        // Lifts the clip again when the method ends, even if draw throws.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    public Pen WithEdge(Action<Pen> draw, float width)
    {
        // For the sticker edge of 4.5 the shadow lies about 2 units lower, with a blur of about
        // 1.6.
        using var shadow =
            SKImageFilter.CreateDropShadow(0, width * 0.45f, width * 0.35f, width * 0.35f, Tone.Ink.WithAlpha(0.35f).ToSkia());
        using var layer = new SKPaint { ImageFilter = shadow };
        // The silhouettes gather in one layer and the shadow is cast from the whole when it is
        // restored; otherwise each shape would throw its own on those beneath it.
        canvas.SaveLayer(layer);
        edge = width;
        draw(this);
        // Must be cleared before the second run, which lays the true colours over the silhouette.
        // For the same reason draw must not call WithEdge itself.
        edge = null;
        canvas.Restore();
        draw(this);
        return this;
    }

    Pen Transformed(SKMatrix transform, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Adds to the transform already in force, so nested calls combine. Edge widths scale too:
        // inside Placed at 0.6, an edge of 4.5 comes out as 2.7.
        canvas.Concat(transform);
        draw(this);
        return this;
    }

    Pen Draw(string shape, Tone tone, SKPaintStyle style, float width)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"\"{shape}\" is not a path.");
        (Colour top, Colour bottom) = edge is null ? (tone.Top, tone.Bottom) : (Colour.White, Colour.White);
        // The gradient runs over the shape's own height plus half the stroke at either end, so a
        // tone's top and bottom colours fall on the visible limits of a shape of any size.
        SKRect bounds = path.TightBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new(0, bounds.Top - width / 2), new(0, bounds.Bottom + width / 2),
            [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, Style = style };
        // Half of a stroke lies outside the outline, hence the doubling. A rounding of 3 with an
        // edge of 4.5 gives 6 + 9 = 15, which reaches 7.5 beyond the shape.
        paint.StrokeWidth = width + 2 * (edge ?? 0);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        return this;
    }
}
