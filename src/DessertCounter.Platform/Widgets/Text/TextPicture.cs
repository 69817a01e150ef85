using System.Text;
using SkiaSharp;

namespace DessertCounter.Platform.Widgets;

/// <summary>
/// A laid-out text as one picture, so that it is sharp at the window's scale and fades as a whole with its outline.
/// </summary>
readonly record struct TextPicture(TextLayout Layout, float Scale, float Alignment, Colour Ink, Colour OutlineInk)
{
    // Puts the middle of a capital letter on the middle of its line.
    const float Baseline = TextLayout.LineHeight / 2 + 0.35f;

    /// <summary>Pixels round the lines, for accents, tails and the outline.</summary>
    public float Margin => MathF.Ceiling(Layout.FontSize * Scale * (0.2f + 2 * Layout.Request.Outline));

    public Sprite ToSprite()
    {
        Vector2 size = Layout.Size * Scale + new Vector2(2 * Margin + 1);
        return SpritePainting.Paint((int)size.X, (int)size.Y, Draw);
    }

    void Draw(SKCanvas canvas)
    {
        float size = Layout.FontSize * Scale;
        float outline = Layout.Request.Outline * size;
        using SKTextBlob? letters = Letters(size);
        if (letters is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        if (outline > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, OutlineInk.ToSkia());
            canvas.DrawText(letters, Margin, Margin + 0.8f * outline, paint);
            canvas.DrawText(letters, Margin, Margin, paint);
        }
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Ink.ToSkia());
        canvas.DrawText(letters, Margin, Margin, paint);
    }

    SKTextBlob? Letters(float size)
    {
        using var builder = new SKTextBlobBuilder();
        float y = Baseline * size;
        foreach ((ArraySegment<Rune> runes, float width) in Layout.Lines)
        {
            float x = (Layout.Size.X * Scale - width * size) * Alignment;
            for (int i = 0; i < runes.Count; i++)
            {
                Rune rune = runes[i];
                if (i > 0)
                    x += Layout.Kern(runes[i - 1], rune) * size;
                Glyph glyph = Layout.Request.Font.GlyphOf(rune);
                using SKFont font = glyph.Face.AtSize(size);
                builder.AddRun([glyph.Id], font, new SKPoint(x, MathF.Round(y)));
                x += Layout.Advance(rune) * size;
            }
            y += TextLayout.LineHeight * Layout.Request.LineSpacing * size;
        }
        return builder.Build();
    }
}
