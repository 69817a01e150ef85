/*
 * Paints the particle textures once, when the class is first used, by evaluating a function at
 * each point of a centred picture that spans about -1 to 1 with y up. Most shapes are rough signed
 * distances, negative within, which Inside turns into soft-edged alpha. White makes tintable
 * pictures from alpha alone; Flame, Smile and the stickers bring their own colours.
 */
namespace DessertCounter.Content.Effects;

/// <summary>Pictures for particles. The white ones take the particle's colour.</summary>
public static class Sprites
{
    const int Size = 96;

    public static readonly Texture Glow = White(p => SmoothStep(1, 0, p.Length()));

    /// <summary>A billow with a soft edge: steam, frost, fumes.</summary>
    public static readonly Texture Puff = White(p => SmoothStep(0.9f, 0.3f, p.Length() + 0.13f * Noise.At(p.X * 2.2f, p.Y * 2.2f)));

    /// <summary>
    /// The powers below 1 pinch the shape into four points: it reaches 1 along the axes but only
    /// about 0.28 in x and y on the diagonals. Max lays a faint round glow under it.
    /// </summary>
    public static readonly Texture Sparkle = White(p =>
        Max(SmoothStep(1, 0.9f, Pow(Abs(p.X), 0.55f) + Pow(Abs(p.Y), 0.55f)), 0.45f * SmoothStep(0.6f, 0, p.Length())));

    public static readonly Texture Ring = White(p => SmoothStep(0.07f, 0.02f, Abs(p.Length() - 0.88f)));

    public static readonly Texture Snowflake = White(p =>
    {
        // Folded into half of one of its six arms.
        float angle = Abs(Repeat(Atan2(p.X, p.Y) + Tau / 12, Tau / 6) - Tau / 12);
        (float across, float along) = (p.Length() * Sin(angle), p.Length() * Cos(angle));
        // A side twig leaves the arm at 0.5 and slants outwards until across is 0.2; 0.75 roughly
        // turns the offset along the arm into a distance square to the twig.
        float twig = Max(Abs(along - 0.5f - across * 0.9f) * 0.75f, across - 0.2f);
        return Inside(Min(Max(across, along - 0.85f), twig) - 0.07f);
    });

    public static readonly Texture Bubble = White(p => Inside(p.Length() - 0.92f)
        * Max(0.3f + 0.7f * SmoothStep(0.55f, 0.9f, p.Length()), Inside(Vector2.Distance(p, new(-0.35f, 0.38f)) - 0.17f)));

    public static readonly Texture Flame = Texture.Centred(Size, p =>
    {
        float width = 0.62f * Plot.Bulge(Pow(Fraction(-0.95f, 0.95f, p.Y), 0.6f), 0.9f);
        // The sway is multiplied by zero below y = -0.3, so the foot of the flame stays still
        // while the tip bends.
        float outside = Abs(p.X - 0.12f * Sin(p.Y * 4) * Clamp01(p.Y + 0.3f)) - width + 0.04f;
        Colour heat = Colour.Mix(0xFF5A2A, 0xFFB52E, SmoothStep(0, -0.25f, outside))
            .Under(0xFFF6B0, SmoothStep(-0.25f, -0.5f, outside));
        return heat.WithAlpha(Inside(outside));
    });

    /// <summary>A wavy line of smell.</summary>
    public static readonly Texture Whiff =
        White(p => Inside(Abs(p.X - 0.16f * Sin(p.Y * 6)) - 0.1f * Plot.Bulge(p.Y * 0.5f + 0.5f, 0.5f) + 0.02f));

    public static readonly Texture Star = Sticker(Outline.Star(0.9f), 0xFFE45C, 0xFFAE21);
    public static readonly Texture Heart = Sticker(Outline.Heart(0.76f), 0xFF93BD, 0xFF3F85);

    public static readonly Texture Smile = Texture.Centred(Size, p =>
    {
        // Abs folds both eyes into one, and 0.65 makes them taller than wide: 0.09 by about 0.14.
        float eyes = new Vector2(Abs(p.X) - 0.28f, (p.Y - 0.22f) * 0.65f).Length() - 0.09f;
        float mouth = Max(Vector2.Distance(p, new(0, -0.08f)) - 0.46f, p.Y + 0.12f);
        Colour face = Colour.Mix(0xFFAE21, 0xFFE866, p.Y * 0.6f + 0.6f).Under(Palette.Ink, Inside(Min(eyes, mouth)));
        return Edged(face.Under(Palette.Pink, Inside(Max(mouth + 0.05f, Vector2.Distance(p, new(0, -0.6f)) - 0.26f))),
            p.Length() - 0.84f);
    });

    /// <summary>
    /// Gives 1 from 0.025 within the edge, 0 from 0.025 beyond it and a half on it.
    /// </summary>
    static float Inside(float distance) => SmoothStep(0.025f, -0.025f, distance);

    static Texture White(Func<Vector2, float> alphaAt) => Texture.Centred(Size, p => Colour.White.WithAlpha(alphaAt(p)));

    static Texture Sticker(Outline outline, Colour top, Colour bottom) =>
        Texture.Centred(Size, p => Edged(Colour.Mix(bottom, top, p.Y * 0.7f + 0.5f), outline.Distance(p)));

    /// <summary>
    /// The white edge is 0.1 wide: a face of radius 0.84 ends at 0.94, still within the picture.
    /// </summary>
    static Colour Edged(Colour fill, float distance) => Colour.White.Under(fill, Inside(distance)).WithAlpha(Inside(distance - 0.1f));
}
