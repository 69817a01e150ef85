namespace DessertCounter.Platform.Widgets;

/// <summary>Text at the largest size between its two bounds at which it fits its rectangle.</summary>
public sealed class Label(string text, FontFamily font) : Graphic
{
    TextLayout? layout;
    TextPicture picture;
    Sprite? sprite;
    Vector2 paintedSize;

    public string Text { get; set; } = text;
    public float MaxFontSize { get; set; } = 48;
    public float MinFontSize { get; set; } = 20;

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public bool Wraps { get; set; } = true;

    /// <summary>The outline's width as a share of the font size.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; }

    /// <summary>The size at which it shows now.</summary>
    public float FittedFontSize => LayOut(Placement.Of(Object)).FontSize;

    /// <summary>How much of its rectangle the text takes at that size.</summary>
    public Vector2 FittedSize => LayOut(Placement.Of(Object)).Size;

    /// <summary>Even at the smallest size it leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => !LayOut(Placement.Of(Object)).Fits;

    public bool LacksGlyphs => !Font.CanShow(Text);

    FontFamily Font => World.Widgets.LanguageFont ?? font;

    internal override void Draw(QuadList quads, in Placement place, Colour tint)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        // In whole steps, so that a label that pops or pulses is not painted anew for each frame.
        float magnified = MathF.Max(1, MathF.Round(place.ToScreen.Y.Length()));
        var wanted = new TextPicture(LayOut(place), quads.PixelScale * magnified, Alignment.X, Colour.WithAlpha(1), OutlineColour);
        if (sprite is null || wanted != picture)
            (picture, sprite, paintedSize) = (wanted, wanted.ToSprite(), wanted.Layout.Size);

        Vector2 topLeft = place.Rect.PointAt(Alignment) + paintedSize * (Anchor.TopLeft - Alignment);
        topLeft = OnPixel(topLeft + new Vector2(-1, 1) * picture.Margin / picture.Scale, place, quads.PixelScale);
        Vector2 size = new Vector2(sprite.Width, sprite.Height) / picture.Scale;
        var area = new Rect(topLeft with { Y = topLeft.Y - size.Y }, topLeft with { X = topLeft.X + size.X });
        quads.Add(sprite, tint.WithAlpha(tint.A * Alpha), place, area, Rect.Unit);
    }

    /// <summary>Upright text is sharpest with its pixels on the window's. Text in motion would jitter, and is left alone.</summary>
    static Vector2 OnPixel(Vector2 point, in Placement place, float pixelScale)
    {
        if (place.ToScreen.X != Vector2.UnitX)
            return point;
        return place.ToLocal(Vector2.Round(Vector2.Transform(point, place.ToScreen) * pixelScale) / pixelScale);
    }

    TextLayout LayOut(in Placement place)
    {
        var request = new TextRequest(Text, Font, place.Rect.Size, MinFontSize, MaxFontSize, LineSpacing, Outline, Wraps);
        return layout = layout?.Request == request ? layout : new TextLayout(request);
    }
}
