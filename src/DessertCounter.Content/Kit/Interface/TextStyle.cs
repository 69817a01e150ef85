namespace DessertCounter.Content.Kit;

/// <summary>How a label looks. <paramref name="Size"/> is its largest font size; it shrinks to fit.</summary>
public readonly record struct TextStyle(float Size, Colour Colour, Colour? Outline = null)
{
    /// <summary>Plain ink, for light panels.</summary>
    public static TextStyle Ink(float size) => new(size, Tone.Ink);

    /// <summary>White with an ink outline, which reads over anything.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White, Tone.Ink);

    /// <summary>White, outlined to suit a surface of that tone.</summary>
    public static TextStyle On(Tone tone, float size) => new(size, Colour.White, tone.Lip);

    public static TextStyle Cash(float size) => new(size, 0xFFE14D, Tone.Plum.Lip);
}
