using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace DessertCounter.Platform.Widgets;

/// <summary>
/// A character's shape in a face, with its advance at font size 1. Id 0 is the box that stands for a missing one.
/// </summary>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance);

/// <summary>Faces in order of preference: each character comes from the first that has it.</summary>
public sealed class FontFamily(params FontFace[] faces)
{
    const float MeasuringSize = 100;

    readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    public bool CanShow(string text) => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || GlyphOf(rune).Id != 0);

    internal Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, Search, faces);

    /// <summary>At font size 1. Letters from two faces are not kerned: neither face knows the other's shapes.</summary>
    public float KerningOf(Rune left, Rune right)
    {
        (Glyph first, Glyph second) = (GlyphOf(left), GlyphOf(right));
        return first.Face == second.Face && first.Id != 0 && second.Id != 0 ? first.Face.Kerning.Between(first.Id, second.Id) : 0;
    }

    static Glyph Search(Rune rune, FontFace[] faces)
    {
        foreach (FontFace face in faces)
        {
            using SKFont font = face.AtSize(MeasuringSize);
            ushort id = font.GetGlyph(Rune.IsWhiteSpace(rune) ? ' ' : rune.Value);
            if (id != 0)
                return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
        }
        return new Glyph(faces[0], 0, 0.6f);
    }
}
