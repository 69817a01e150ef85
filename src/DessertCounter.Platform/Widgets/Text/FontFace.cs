/*
 * Loads one typeface on first use and shares it between the sized fonts and the kerning, which is
 * read once needed and then kept.
 */
using SkiaSharp;

namespace DessertCounter.Platform.Widgets;

/// <summary>One font file, opened when a character is first looked for in it.</summary>
public sealed class FontFace(Func<Stream> open)
{
    /// <summary>
    /// Lazy also keeps an exception from this factory, so a failed load is rethrown on later use
    /// without calling open again.
    /// </summary>
    readonly Lazy<SKTypeface> typeface = new(() =>
    {
        using Stream file = open();
        using SKData data = SKData.Create(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file is unreadable.");
    });

    Kerning? kerning;

    internal Kerning Kerning => kerning ??= ReadKerning(typeface.Value);

    /// <summary>
    /// Each call makes a new font that the caller must dispose. Without hinting, advances grow
    /// linearly with size, so widths measured at 100 can be divided down to size 1.
    /// </summary>
    internal SKFont AtSize(float size) =>
        new(typeface.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static Kerning ReadKerning(SKTypeface face)
    {
        const uint Positioning = 0x47504F53; // "GPOS"
        return new Kerning(face.TryGetTableData(Positioning, out byte[]? table) ? table : null, face.UnitsPerEm);
    }
}
