/*
 * Dresses the torso around Trunk, the field that stands for the body: Layer inflates it and cuts a
 * garment out, while Badge, Beads and Button rest trimmings on its surface. Pieces such as Skirt,
 * Belt and Cape carry their own measurements instead, so a change to Trunk does not reach them.
 * The front is at -z, and trimmings with two sides are made at positive x and paired.
 */
namespace DessertCounter.Content.People;

/// <summary>Garments and trimmings for the torso, whose origin is at the hips.</summary>
public static class Clothes
{
    public static readonly Field Trunk = Field.Capsule(new(0, 0.28f, 0), new(0, 0.64f, 0), 0.41f, 0.32f).Scaled(1, 1, 0.83f);

    public static Shape Seat(Colour colour) =>
        Shape.Lathe([(0, -0.16f), (0.37f, -0.16f), (0.44f, 0.22f), (0, 0.22f)], 0.13f)
            .Scaled(1, 1, 0.84f).Painted(colour, Finishes.Cloth);

    public static Shape Skirt(Colour colour, float length = 0.14f, float width = 0.57f) => Shape
        .Lathe([(0, -length), (width, -length), (0.45f, 0.22f), (0.36f, 0.36f)], 0.07f, 60, Pleats, step: 0.12f)
        .Scaled(1, 1, 0.86f)
        .Painted(colour, Finishes.Cloth);

    /// <summary>
    /// Min joins the parts that are kept: all below y 0.36, a bib 0.235 to each side up to y 0.66,
    /// and the straps.
    /// </summary>
    public static Shape Dungarees(Colour colour) =>
    [
        Layer(
            colour,
            p => Field.SmoothMin(Min(p.Y - 0.36f, Field.SmoothMax(Abs(p.X) - 0.235f, p.Y - 0.66f, 0.05f)), Strap(p), 0.03f)),
        Button(0.18f, 0.62f, Palette.Lemon).Paired(),
    ];

    public static Shape Braces(Colour colour) =>
        [Layer(colour, p => Max(Strap(p), 0.18f - p.Y)), Button(0.19f, 0.28f, Palette.Gold).Paired()];

    /// <summary>Open down the front.</summary>
    public static Shape Jacket(Colour colour) =>
        Layer(colour, p => Max(Min(0.11f + (p.Y - 0.4f) * 0.1f - Abs(p.X), -p.Z), 0.1f - p.Y));

    /// <summary>Buttoned below a pointed opening with lapels.</summary>
    public static Shape Suit(Colour colour, Colour lapels) =>
    [
        Layer(colour, p => Max(Min((p.Y - 0.4f) * 0.4f - Abs(p.X), -p.Z), 0.05f - p.Y)),
        Shape.Tube(
            t => Trunk.Front(0.02f + 0.19f * t, 0.42f + 0.43f * t) + new Vector3(0, 0, -0.015f),
            t => 0.02f + 0.03f * Sin(t * 2.2f), 10)
            .Paired().Painted(lapels, Finishes.Paper),
        Button(0, 0.32f, Palette.Gold),
        Button(0, 0.2f, Palette.Gold),
    ];

    public static Shape Collar(Colour colour) =>
        Shape.Ellipsoid(0.13f, 0.035f, 0.1f, sides: 12)
            .Turned(-40, 0, -22).At(0.1f, 0.875f, -0.18f).Paired().Painted(colour, Finishes.Cloth);

    /// <summary>
    /// The ring's radius grows with its thickness, so the opening for the neck stays 0.15 wide from
    /// its centre and extra thickness goes outwards.
    /// </summary>
    public static Shape RollNeck(Colour colour, float thickness = 0.06f) =>
        Shape.Torus(0.15f + thickness, thickness).Turned(-12, 0, 0).At(0, 0.87f, -0.02f).Painted(colour, Finishes.Cloth);

    public static Shape BowTie(Colour colour) =>
        Accessories.Bow().Turned(20, 0, 0).At(0, 0.8f, -0.28f).Painted(colour, Finishes.Candy);

    public static Shape Tie(Colour colour) => Badge(
        Outline.Polygon([(-0.03f, 0.2f), (0.03f, 0.2f), (0.07f, -0.11f), (0, -0.2f), (-0.07f, -0.11f)], 0.02f), 0.64f, colour,
        lift: 0.01f);

    /// <summary>
    /// The beads hang on an arc of 0.33 radians a step: the middle one, i = 4, is lowest at y 0.69,
    /// and the end ones reach about 0.82.
    /// </summary>
    public static Shape Beads(Colour colour) => Shape
        .Many(
            9, i => Shape.Ball(0.033f, sides: 8)
                .At(Trunk.Front(0.2f * Sin((i - 4) * 0.33f), 0.86f - 0.17f * Cos((i - 4) * 0.33f))))
        .At(0, 0, -0.025f).Painted(colour, Finishes.China);

    /// <summary>
    /// Thicker than the usual layer of 0.03, so that it shows over a garment. The 0.7 roughly
    /// undoes the slope's stretching of the distance.
    /// </summary>
    public static Shape Sash(Colour colour) => Layer(colour, p => Abs(p.Y - 0.5f - p.X * 0.9f) * 0.7f - 0.06f, 0.05f);

    public static Shape Belt(Colour colour) =>
        Shape.Torus(0.41f, 0.045f).Scaled(1, 1.2f, 0.85f).At(0, 0.33f).Painted(colour, Finishes.Gold);

    /// <summary>
    /// The square root spreads the cloth quickly at the shoulders, to radius 0.46 a quarter of the
    /// way down, and the folds deepen towards the hem. It is a single sheet, so both sides must be
    /// drawn.
    /// </summary>
    public static Shape Cape(Colour colour) => Shape
        .Parametric(
            24, 8, (u, v) => Plot.Around(0.25f + 0.42f * Sqrt(v) + 0.03f * v * Cos(u * 30), (u - 0.5f) * 3, 0.92f - 1.4f * v))
        .Painted(colour, Finishes.Cloth).TwoSided();

    /// <summary>
    /// The default lift equals the default thickness of Layer, which brings the badge out to a
    /// garment's surface instead of the body's.
    /// </summary>
    public static Shape Badge(Outline outline, float y, Colour colour, float lift = 0.03f) =>
        Shape.Cushion(outline, 0.05f).At(0, y, -lift).LaidOn(Trunk).Painted(colour, Finishes.Paper);

    static Shape Button(float x, float y, Colour colour) =>
        Shape.Ellipsoid(0.04f, 0.04f, 0.024f, sides: 10).At(Trunk.Inflated(0.035f).Front(x, y)).Painted(colour, Finishes.China);

    /// <summary>
    /// Keeps the cloth where the cut is negative and removes it where positive. Within a cut, Max
    /// therefore narrows the garment to what both conditions allow, and Min widens it to what
    /// either allows.
    /// </summary>
    static Shape Layer(Colour colour, Func<Vector3, float> cut, float thickness = 0.03f) =>
        Trunk.Inflated(thickness).Where(cut, 0.025f).ToShape(3000, cells: 56).Painted(colour, Finishes.Cloth);

    static float Strap(Vector3 point) => Abs(Abs(point.X) - 0.19f) - 0.042f;

    /// <summary>
    /// Twelve pleats, 5% deep at y -0.1 and below, fading to none at y 0.3 so that the waist stays
    /// round; at y 0.1 they are half as deep.
    /// </summary>
    static float Pleats(float angle, float y) => 1 + 0.05f * Cos(angle * 12) * SmoothStep(0.3f, -0.1f, y);
}
