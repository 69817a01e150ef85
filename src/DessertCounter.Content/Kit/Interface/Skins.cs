using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace DessertCounter.Content.Kit;

/// <summary>The surfaces of the interface, each painted once for its size. Shadows and rims lie outside that size.</summary>
public static class Skins
{
    const int Margin = 36;
    const float Rim = 7;

    /// <summary>How far a shadow's blur and a rim reach in from a corner's end.</summary>
    const float Softening = 40;

    static readonly ConcurrentDictionary<(string Kind, Vector2 Size, float Radius, Tone Tone), Sprite> painted = [];

    /// <summary>How much of a glossy surface's height is its lip.</summary>
    public static float LipOf(float height) => MathF.Min(height * 0.09f, 18);

    /// <summary>A soft shadow, a white rim, a darker lip, a gradient, and gloss over the top.</summary>
    public static Sprite Glossy(float width, float height, float radius, Tone tone)
    {
        // Measured on the whole width, so that a narrower painting has the same gloss.
        float face = height - LipOf(height);
        float unit = MathF.Min(MathF.Min(face, width), 190);
        float corner = MathF.Min(radius, unit / 2);
        var gloss = new Tone(Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0.06f), default);
        return Even(width, height, radius, tone, ends: unit * 0.1f + corner * 0.8f, draw: (pen, across) =>
            Rimmed(pen, Pen.Box(0, 0, across, height, radius), Tone.Flat(tone.Lip))
                .Fill(Pen.Box(0, 0, across, face, radius), tone)
                .Fill(Pen.Box(unit * 0.1f, unit * 0.06f, across - unit * 0.2f, face * 0.42f, corner * 0.8f), gloss)
                .Moved(corner * 0.5f, corner * 0.6f, glint => glint
                    .Shine(Invariant($"M0 0l{unit * 0.07f} {unit * -0.055f}"), unit * 0.08f)));
    }

    /// <summary>A rim and a gradient, without lip or gloss.</summary>
    public static Sprite Plate(float width, float height, float radius, Tone tone) =>
        Even(width, height, radius, tone, (pen, across) => Rimmed(pen, Pen.Box(0, 0, across, height, radius), tone));

    /// <summary>A cream sheet in a coloured frame.</summary>
    public static Sprite Framed(float width, float height, float radius, Tone frame) =>
        Even(width, height, radius, frame, (pen, across) => Rimmed(pen, Pen.Box(0, 0, across, height, radius), Tone.Flat(frame.Lip))
            .Fill(Pen.Box(0, 0, across, height - 12, radius), frame)
            .Fill(Pen.Box(16, 16, across - 32, height - 44, radius - 16), Tone.Cream));

    /// <summary>A bare rounded patch, to lie on a panel.</summary>
    public static Sprite Patch(float width, float height, float radius, Tone tone) =>
        Even(width, height, radius, tone, (pen, across) => pen.Fill(Pen.Box(0, 0, across, height, radius), tone));

    /// <summary>A rimmed plate of any size, in one colour, since a gradient would not stretch evenly.</summary>
    public static Sprite Stretching(float radius, Tone tone)
    {
        tone = Tone.Flat(Colour.Mix(tone.Top, tone.Bottom, 0.5f));
        float side = 2 * radius + 48;
        return Skin(
            side, side, radius, tone, pen => Rimmed(pen, Pen.Box(0, 0, side, side, radius), tone), border: new Vector2(Margin + radius));
    }

    /// <summary>What fills a bar. It has no margin, so that a fill amount is a true share of its length.</summary>
    public static Sprite BarFill(float width, float height, Tone tone) => Skin(width, height, 0, tone, margin: 0, draw: pen => pen
        .Fill(Pen.Box(0, 0, width, height, height), tone)
        .Fill(Pen.Box(height / 4, height / 8, width - height / 2, height * 0.3f, height), Colour.White.WithAlpha(0.45f)));

    /// <summary>A banner with folded, notched ends.</summary>
    public static Sprite Ribbon(float width, float height, Tone tone) =>
        Even(width, height, 0, tone, ends: height + 6, draw: (pen, across) => pen.WithEdge(banner =>
        {
            (float end, float drop) = (height * 0.5f, height * 0.22f);
            foreach ((float x, float inwards) in new[] { (6, end), (across - 6, -end) })
            {
                string tail = Invariant($"M{x} {drop + 6}h{2 * inwards}V{height - 6}H{x}l{inwards / 2} {(drop - height) / 2 + 6}Z");
                banner.Fill(tail, tone.Lip, 6);
            }
            banner.Raised(Pen.Box(end, 0, across - 2 * end, height - drop, 26), tone, lip: 8)
                .Fill(Pen.Box(end + 14, 8, across - 2 * end - 28, height * 0.3f, 18), Colour.White.WithAlpha(0.25f));
        }, Rim));

    /// <summary>A speech bubble whose tail hangs below it, a share of the way along, and points towards the middle.</summary>
    public static Sprite Bubble(float width, float height, float tailAt) => Skin(width, height, tailAt, default, margin: 90, draw: pen =>
    {
        float side = tailAt > 0.5f ? -1 : 1;
        string tail = Invariant(
            $"M{width * tailAt - 34 * side} {height - 10}q{4 * side} 60 {84 * side} 72q{-26 * side} -30 {-12 * side} -72Z");
        string body = Pen.Box(0, 0, width, height, 70);
        pen.WithEdge(shape => shape.Fill(body, Tone.Pink.Top, 8).Fill(tail, Tone.Pink.Top, 8), 5).Fill(body, Tone.White)
            .Fill(tail, Tone.White);
    });

    static Pen Rimmed(Pen pen, string shape, Tone tone) => pen
        .Moved(0, 12, shadow => shadow.Blurred(shape, Tone.Ink.WithAlpha(0.45f), 10))
        .Fill(shape, new Tone(0xFFFFFF, 0xFFEFF2, default), Rim)
        .Fill(shape, tone);

    /// <summary>
    /// A surface whose middle columns are all alike is painted only as wide as its ends need, and those columns stretch: a
    /// wide panel costs what its corners show. It keeps its height, so that its gradient runs as it would.
    /// </summary>
    static Sprite Even(
        float width, float height, float radius, Tone tone, Action<Pen, float> draw, float ends = 0,
        [CallerMemberName] string kind = "")
    {
        ends = MathF.Ceiling(MathF.Max(ends, MathF.Min(radius, MathF.Min(width, height) / 2)) + Softening);
        float across = MathF.Min(width, 2 * ends + 24);
        Vector2 border = across < width ? new Vector2(Margin + ends, 0) : default;
        return Skin(width, height, radius, tone, pen => draw(pen, across), border: border, across: across, kind: kind);
    }

    static Sprite Skin(
        float width, float height, float radius, Tone tone, Action<Pen> draw,
        int margin = Margin, Vector2 border = default, float? across = null, [CallerMemberName] string kind = "") =>
        painted.GetOrAdd((kind, new Vector2(width, height), radius, tone), _ => Warmup.Include(SpritePainting.Paint(
            (int)(across ?? width) + 2 * margin, (int)height + 2 * margin,
            canvas => new Pen(canvas).Moved(margin, margin, draw), margin, border)));
}
