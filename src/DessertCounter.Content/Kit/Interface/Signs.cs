/*
 * Paints the white signs for buttons as static sprites, made when the class is initialised. Each
 * sign is written as path text in a square of about 100 units with its middle at 50 50, and is
 * painted through Glyph in the one shared tone. Stroke serves the signs that are a single line,
 * and Sound puts different marks beside the same speaker.
 */
using static DessertCounter.Content.Kit.Pen;

namespace DessertCounter.Content.Kit;

/// <summary>White signs for the faces of buttons.</summary>
public static class Signs
{
    const string Speaker = "M10 38H26L46 20V80L26 62H10Z";

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the sprites: below them,
    /// their painting could still read an empty tone.
    /// </summary>
    static readonly Tone Embossed = new(Colour.White, Colour.White, Tone.Ink.WithAlpha(0.3f));

    public static Sprite Gear { get; } = Glyph(pen =>
    {
        // Eight short strokes, 45 degrees apart, each from 28 to 37 units off the middle: the
        // first is "M78.0 50.0l9.0 0.0". Invariant formatting keeps a decimal comma out of the
        // path.
        string teeth = string.Concat(Enumerable.Range(0, 8).Select(i =>
        {
            Vector2 way = Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(i * MathF.Tau / 8));
            return FormattableString.Invariant($"M{50 + way.X * 28:F1} {50 + way.Y * 28:F1}l{way.X * 9:F1} {way.Y * 9:F1}");
        }));
        pen.RaisedLine(Disc(50, 50, 24) + teeth, Embossed, 19);
    });

    public static Sprite Close { get; } = Stroke("M24 24L76 76M76 24L24 76", 19);
    public static Sprite Tick { get; } = Stroke("M16 52L40 75L84 26", 19);
    public static Sprite Back { get; } = Stroke("M46 18L16 50L46 82M20 50H86", 17);
    public static Sprite Plus { get; } = Stroke("M50 18V82M18 50H82", 19);
    public static Sprite Flip { get; } = Stroke("M14 42A37 37 0 0 1 82 32M86 10V36H60M86 58A37 37 0 0 1 18 68M14 90V64H40", 12);
    public static Sprite Play { get; } = Glyph(pen => pen.Raised("M30 20L80 50L30 80Z", Embossed, 8));
    public static Sprite SoundOn { get; } = Sound("M63 36Q73 50 63 64M77 23Q98 50 77 77");
    public static Sprite SoundOff { get; } = Sound("M66 37L92 63M92 37L66 63");
    public static Sprite VibrationOn { get; } =
        Stroke(Box(31, 12, 38, 76, 9) + "M14 30L7 43L15 56L8 70M86 30L93 43L85 56L92 70", 8);
    public static Sprite VibrationOff { get; } = Stroke(Box(31, 12, 38, 76, 9) + "M12 84L88 16", 8);

    static Sprite Stroke(string shape, float width) => Glyph(pen => pen.RaisedLine(shape, Embossed, width));

    /// <summary>
    /// The speaker ends at x 46, so the marks have to stay to the right of that.
    /// </summary>
    static Sprite Sound(string waves) => Glyph(pen => pen.Raised(Speaker, Embossed, 4).RaisedLine(waves, Embossed, 9));
}
