namespace DessertCounter.Playtest;

/// <summary>Whether a player can read a label: it fits, its letters exist, and it has not shrunk too far.</summary>
public static class Reading
{
    /// <summary>On the 1920-high canvas: 16 pixels on a screen 960 high, the smallest type a phone's own menus use.</summary>
    public const float Readable = 32;

    /// <summary>Type that is smaller than that by design, such as a name under a picture, may lose a quarter of its size.</summary>
    const float SmallTypeShrinks = 0.75f;

    public static bool IsSpoilt(Label label) =>
        label.Overflows || label.LacksGlyphs || label.FittedFontSize < MathF.Min(Readable, SmallTypeShrinks * label.MaxFontSize);
}
