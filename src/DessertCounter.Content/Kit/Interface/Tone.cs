namespace DessertCounter.Content.Kit;

/// <summary>The colours of a glossy surface: a gradient, and the darker lip under it, which also outlines its text.</summary>
public readonly record struct Tone(Colour Top, Colour Bottom, Colour Lip)
{
    /// <summary>Text, outlines and shadows. The interface has no black and no grey.</summary>
    public static Colour Ink => 0x6B2D5C;

    public static Tone Green => new(0x9BEE4F, 0x3FC437, 0x22912F);
    public static Tone Pink => new(0xFF93BD, 0xFF5694, 0xC92F70);
    public static Tone Blue => new(0x6FDBFF, 0x2FA3F5, 0x1C72C8);
    public static Tone Gold => new(0xFFE066, 0xFFAE21, 0xD97A10);
    public static Tone Lilac => new(0xC9B3FF, 0x9A78EE, 0x6B4BC0);
    public static Tone Red => new(0xFF8A80, 0xF5455A, 0xB82745);
    public static Tone Mint => new(0xB9F7E8, 0x6FDDC4, 0x2FA58F);
    public static Tone Plum => new(0x66306E, 0x91559C, 0x4D2050);
    public static Tone Cream => new(0xFFFFFF, 0xFFF1E4, 0xEBC3CF);
    public static Tone Blush => new(0xFFCFE2, 0xFFADCB, 0xE67FA8);
    public static Tone White => new(0xFFFFFF, 0xFFFFFF, 0xE3CFE0);

    public static Tone Flat(Colour colour) => new(colour, colour, colour);
}
