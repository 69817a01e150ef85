using SkiaSharp;

namespace DessertCounter.Platform.Widgets;

/// <summary>One font file, opened when a character is first looked for in it.</summary>
public sealed class FontFace(Func<Stream> open)
{
    readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using Stream file = open();
        using SKData data = SKData.Create(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file is unreadable.");
    });

    internal SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
