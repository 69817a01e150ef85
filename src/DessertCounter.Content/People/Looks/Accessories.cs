/*
 * Builds things worn on the head in head coordinates, where -z is the front and +y is up. Crown is
 * one shared model standing on the origin, while the methods build a new shape at each call and
 * place it on the head. Pieces with two sides are made at positive x and doubled by Paired. Bow
 * alone stays on the origin, unpainted, for HairBand and Clothes.BowTie to place and colour.
 */
namespace DessertCounter.Content.People;

/// <summary>What is worn on the head, about its centre.</summary>
public static class Accessories
{
    /// <summary>Stands on the origin.</summary>
    public static readonly Model Crown = Model.From(() =>
    [
        Shape.Parametric(60, 8, CrownWall).Graded(0xFFAE18, 0xFFE04D, Finishes.Gold),
        Shape.Torus(0.3f, 0.04f).At(0, 0.02f).Painted(0xFFDC3C, Finishes.Gold),
        Shape.Ball(0.045f, sides: 10).At(0, 0.38f, -0.385f).Ring(6).Painted(Palette.Cream, Finishes.China),
        Shape.Many(6, i => Shape.Ellipsoid(0.045f, 0.06f, 0.03f, sides: 10).At(0, 0.15f, -0.35f).Turned(0, i * 60, 0)
            .Painted(i % 2 == 0 ? 0xFF2E63 : 0x2FB8FF, Finishes.Jelly)),
        Shape.Ellipsoid(0.29f, 0.2f, 0.29f).At(0, 0.06f).Painted(0xD81B54, Finishes.Cloth),
    ]);

    public static Shape Glasses(Outline lens, Colour colour, float thickness = 0.018f)
    {
        // The first point is repeated so that the rim closes: 20 lens points give 21 here and so
        // 20 tube steps, one for each edge. An empty outline fails at Points[0].
        Vector3[] rim = [.. lens.Points.Append(lens.Points[0]).Select(point => new Vector3(point, 0))];
        Shape half =
        [
            Shape.Tube(Plot.Through(rim), thickness, steps: rim.Length - 1, sides: 6).Turned(0, -13, 0).At(0.25f, -0.035f, -0.61f),
            Shape.Tube(
                Plot.Through(new(0.44f, 0, -0.565f), new(0.6f, 0.01f, -0.35f), new(0.66f, 0, -0.08f)), 0.016f, steps: 6, sides: 6),
            Shape.Pill(new(0, 0.02f, -0.66f), new(0.065f, 0.005f, -0.655f), 0.016f, sides: 6),
        ];
        return half.Paired().Painted(colour, Finishes.Plastic).AsDetail();
    }

    public static Shape Hoops() =>
        Shape.Torus(0.085f, 0.018f, 20, 6)
            .Turned(90, -25, 0).At(0.69f, -0.32f, -0.07f).Paired().Painted(Palette.Gold, Finishes.Gold);

    public static Shape Studs(Colour colour) =>
        Shape.Ball(0.045f, sides: 10).At(0.69f, -0.26f, -0.09f).Paired().Painted(colour, Finishes.China);

    /// <summary>
    /// The cosine's absolute value peaks every 72 degrees, which makes five petals between radius
    /// 0.1 and 0.185.
    /// </summary>
    public static Shape Flower(Colour petals) => Shape
        .Group(
            Shape.Cushion(Outline.Polar(angle => 0.1f + 0.085f * Abs(Cos(angle * 2.5f)), 40), 0.09f).Painted(petals, Finishes.Cream),
            Shape.Ball(0.055f, sides: 10).At(0, 0, -0.03f).Painted(0xFF6A8A, Finishes.Candy))
        .Turned(15, -30, 0).At(0.48f, 0.54f, -0.52f);

    public static Shape Clip(Outline outline, Colour colour) =>
        Shape.Cushion(outline, 0.07f).Turned(22, -42, -15).At(0.46f, 0.42f, -0.54f).Painted(colour, Finishes.China);

    /// <summary>
    /// The arc runs from x 0.76 over the top at y 0.76 to x -0.76. The bow joins before painting,
    /// so it takes the band's colour.
    /// </summary>
    public static Shape HairBand(Colour colour) => Shape
        .Tube(t => new(0.76f * Cos(t * PI), 0.06f + 0.7f * Sin(t * PI), -0.06f - 0.14f * Sin(t * PI)), 0.04f)
        .With(Bow().Scaled(1.5f).Turned(15, 0, -28).At(0.36f, 0.72f, -0.24f))
        .Painted(colour, Finishes.Candy);

    public static Shape Cap(Colour colour, Colour peak)
    {
        // Serves as the cloth and as the surface the star is laid on. Its top is at 0.2 + 0.6 =
        // 0.8, the height given to the button, so a new size means moving that too.
        Field crown = Field.Ellipsoid(0.75f, 0.6f, 0.74f).At(0, 0.2f, 0.02f);
        Shape cap =
        [
            crown.Above(0.27f, 0.04f).ToShape(1800).Painted(colour, Finishes.Cloth),
            Shape.Ellipsoid(0.52f, 0.04f, 0.46f, sides: 24).Deformed(p => p + Vector3.Down * 0.3f * p.X * p.X)
                .Turned(8, 0, 0).At(0, 0.36f, -0.6f).Painted(peak, Finishes.Paper),
            Shape.Ellipsoid(0.07f, 0.04f, 0.07f, sides: 10).At(0, 0.8f).Painted(peak),
            Shape.Cushion(Outline.Star(0.14f), 0.05f).At(0, 0.56f).LaidOn(crown).Painted(Palette.Cream),
        ];
        return cap.Turned(7, -14, 0);
    }

    /// <summary>On the origin, facing the front.</summary>
    public static Shape Bow() =>
    [
        Shape.Extrude(Outline.Polygon([(0, 0.015f), (0, -0.015f), (0.16f, -0.095f), (0.16f, 0.095f)], 0.045f), 0.06f, 0.025f)
            .Paired(),
        Shape.Ball(0.042f, sides: 10).At(0, 0, -0.01f),
    ];

    static Vector3 CrownWall(float u, float v)
    {
        // The triangle wave gives six points, 0.37 high at u 0 and 0.19 at u 1/12. At a tip the
        // radius is 0.3 + 0.23 * 0.37 = 0.385, just where Crown puts its balls, so change them
        // together.
        float height = 0.19f + 0.18f * Abs(Repeat(u * 6, 1) * 2 - 1);
        // Height rises and falls again as v goes from 0 to 1, while the sine below changes sign
        // halfway, so the loop climbs the outer face and comes down the inner one.
        float y = height * (0.5f - 0.5f * Cos(v * Tau));
        return Plot.Around(0.3f + 0.23f * y + 0.022f * Sin(v * Tau), u * Tau, y);
    }
}
