/*
 * Builds the jug and the bag from turned profiles, rings and a tube. The jug's cream, body, lining
 * and rim all pass through Spouted, which keeps them aligned along the spout. The cream is first
 * raised by up to 0.13 on that side, so it climbs into the spout but stays below the rim. The
 * bag's seven pleats deepen from height 1.35 to 2.2 and twist as they rise.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The jug and the piping bag. The first part of each takes the colour of its cream.</summary>
public static class CakeTools
{
    /// <summary>
    /// The jug's final offset uses these too, which keeps the spout's tip near the origin when they
    /// change; the handle's points are fixed numbers and do not follow.
    /// </summary>
    const float JugHeight = 1.3f, JugRadius = 0.56f, SpoutReach = 0.26f;

    static readonly Texture Dotted = Texture.Dots(Palette.Cream, Palette.Pink, 0.11f);

    /// <summary>The tip of its spout is at the origin and points to -x.</summary>
    public static readonly Model Jug = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0.9f), (JugRadius - 0.06f, 0.9f), (JugRadius - 0.04f, 1.14f), (0, 1.14f)], 0.02f, 40)
            .Deformed(p => Spouted(p with { Y = p.Y + 0.13f * SmoothStep(0, -JugRadius, p.X) })).Finished(Finishes.Icing).Tinted(Colour.White),
        Shape.Lathe([(0, 0), (0.56f, 0), (0.72f, 0.42f), (JugRadius - 0.02f, 1), (JugRadius + 0.02f, JugHeight)], 0.24f, 48, step: 0.08f)
            .Wrapped(Dotted, Finishes.China).Tiled(7, 2.4f).Deformed(Spouted),
        Shape.Lathe([(0.46f, 0.9f), (JugRadius - 0.03f, JugHeight)], 0, 48, step: 0.08f).InsideOut().Deformed(Spouted)
            .Painted(Palette.Cream, Finishes.China),
        Shape.Torus(JugRadius, 0.045f, 48).At(0, JugHeight).Deformed(Spouted).Painted(Palette.Pink, Finishes.China),
        Shape.Tube(Plot.Through(new(0.55f, 1.05f, 0), new(0.95f, 1.12f, 0), new(1.1f, 0.72f, 0), new(0.66f, 0.34f, 0)), 0.085f, 20, 10)
            .Painted(Palette.Pink, Finishes.China))
        .At(JugRadius + SpoutReach, -JugHeight));

    /// <summary>Its nozzle's mouth is at the origin.</summary>
    public static readonly Model Bag = Model.From(() =>
    [
        Shape.Lathe([(0, 0.3f), (0.17f, 0.3f), (0.66f, 1.45f), (0.12f, 1.88f), (0.12f, 2), (0.36f, 2.3f), (0, 2.15f)], 0.26f, 60,
            (angle, y) => 1 + 0.16f * SmoothStep(1.35f, 2.2f, y) * Cos(angle * 7 + y * 4), step: 0.12f).Finished(Finishes.Icing).Tinted(Colour.White),
        Shape.Lathe([(0, 0.03f), (0.09f, 0), (0.21f, 0.42f), (0, 0.42f)], 0.01f, 32, (angle, y) => 1 + (y < 0.1f ? 0.2f * Cos(angle * 8) : 0))
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Torus(0.22f, 0.055f, 24).At(0, 0.44f).Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Torus(0.17f, 0.065f, 24).At(0, 1.93f).Painted(Palette.Lilac, Finishes.Plastic),
    ]);

    /// <summary>
    /// Pulls points towards -x, but only high up, within 0.36 of the middle and on the -x side, so
    /// the handle's side keeps its shape. At the rim, x -0.56 and y 1.3, the height factor is about
    /// 0.93 and x becomes about -0.80.
    /// </summary>
    static Vector3 Spouted(Vector3 p) =>
        p - Vector3.Right * SpoutReach * SmoothStep(0.8f, JugHeight + 0.1f, p.Y) * SmoothStep(0.36f, 0, Abs(p.Z)) * SmoothStep(0, -0.4f, p.X);
}
