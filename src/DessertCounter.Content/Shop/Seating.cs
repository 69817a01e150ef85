/*
 * Holds the models of the chairs and tables, one array entry per level, which ShopTracks places in
 * the room through Furnishing. Seats and table tops differ from level to level, while Legs,
 * Pedestal, Macaron and Crate supply the parts beneath or around them. Everything stands on y = 0,
 * and the heights of tops and supports are matched by hand, so changing one means checking the
 * other.
 */
namespace DessertCounter.Content.Shop;

/// <summary>Chairs and tables, from the makeshift to the mouth-watering. A chair faces -z.</summary>
public static class Seating
{
    /// <summary>
    /// Backs stand at positive z, behind the sitter. Legs are given a height that meets or enters
    /// the seat: the macaron seat, centred at 0.56, reaches down to 0.38, and its legs go up to
    /// 0.42.
    /// </summary>
    public static readonly Model[] Chairs =
    [
        Model.From(() =>
        [
            Shape.Lathe([(0, 0), (0.36f, 0), (0.28f, 0.6f), (0, 0.6f)], 0.03f, 20).Painted(0xB9B4C6, Finishes.Plastic),
            Shape.Torus(0.36f, 0.03f, 20, 6).At(0, 0.04f).Painted(0x9C96AE),
        ]),
        Model.From(() => [Shape.Cylinder(0.36f, 0.12f, 0.05f, 20).At(0, 0.6f).Painted(0xC27A48, Finishes.Wood), Legs(0.6f, 0x9C5C36)]),
        Model.From(() =>
        [
            Shape.Cylinder(0.38f, 0.2f, 0.1f, 20).At(0, 0.56f).Painted(Palette.Mint, Finishes.Candy),
            Shape.Cushion(Outline.Heart(0.36f), 0.16f).At(0, 1.16f, 0.34f).Painted(Palette.Mint, Finishes.Candy),
            Shape.Pill(new(0, 0.6f, 0.3f), new(0, 0.95f, 0.36f), 0.04f, sides: 6).Painted(Colour.White),
            Legs(0.58f, Colour.White),
        ]),
        Model.From(() =>
        [
            Macaron(0.44f, Palette.Pink).At(0, 0.56f),
            Macaron(0.42f, Palette.Lilac).Turned(78, 0, 0).At(0, 1.12f, 0.42f),
            Legs(0.42f, Palette.Gold),
        ]),
    ];

    /// <summary>
    /// Tops must cover y = 1, where Pedestal ends. The cloth's twelve folds grow with the distance
    /// below its top at 1.12, from nothing there to about 4.6% of the radius at the hem, 0.74, so
    /// the top stays round and flat. It is an open sheet, hence two-sided. The icing is 0.02 wider
    /// than the dough and ends at 1.18, which is where the cupcake stands.
    /// </summary>
    public static readonly Model[] Tables =
    [
        Model.From(() => Crate(1.1f, 0.95f)),
        Model.From(() => [Shape.Cylinder(0.78f, 0.12f, 0.05f).At(0, 1).Painted(0xC27A48, Finishes.Wood), Pedestal(0x9C5C36)]),
        Model.From(() =>
        [
            Shape.Lathe([(0.9f, 0.74f), (0.82f, 1.12f), (0, 1.12f)], 0.06f, 72, (angle, y) => 1 + 0.12f * (1.12f - y) * Cos(angle * 12))
                .Textured(Tablecloth, p => p.XZ * 3, Finishes.Cloth).TwoSided(),
            Pedestal(Colour.White),
            Ornaments.Milkshake.Shape.Scaled(0.34f).At(0, 1.12f),
        ]),
        Model.From(() =>
        [
            Shape.Cylinder(0.88f, 0.34f, 0.17f).At(0, 0.8f).Painted(Palette.Waffle, Finishes.Baked),
            Field.Cylinder(0.9f, 0.36f, 0.17f).At(0, 0.82f).Where(Drips.Edge(y: 1.04f, length: 0.16f, count: 11), 0.04f).ToShape(1400, 56)
                .Painted(Palette.Strawberry, Finishes.Icing),
            Shape.Many(16, i => Sweets.SprinkleOf(new Spot(default, Vector3.Up, i)).Scaled(0.16f).Turned(0, i * 70, 0)
                .At(Plot.Around(0.64f, i * Tau / 16, 1.17f))),
            Pedestal(Palette.Gold),
            Emblem.Cupcake.Shape.Scaled(0.42f).At(0, 1.18f),
        ]),
    ];

    /// <summary>
    /// Made at the first read and then kept, so it is ready whenever a table's recipe asks,
    /// although it stands below the tables.
    /// </summary>
    static Texture Tablecloth => field ??= Texture.Gingham(Colour.White, Palette.Pink);

    /// <summary>
    /// The body is 0.08 narrower than the slats, which therefore stand out by 0.04 on each side.
    /// Three slats of a quarter of the height, 0.37 of it apart, fill 0.99 of the height and leave
    /// two gaps.
    /// </summary>
    public static Shape Crate(float width, float height) =>
    [
        Shape.Box(width - 0.08f, height, width - 0.08f, 0.02f).At(0, height / 2).Painted(0xA8845F, Finishes.Wood),
        Shape.Box(width, height / 4, width, 0.02f).Row(3, Vector3.Up * height * 0.37f).At(0, height / 2).Painted(0xCDAA7E, Finishes.Wood),
    ];

    /// <summary>
    /// One leg, splayed from 0.18 at the seat to 0.27 at the floor, is repeated four times around
    /// the axis.
    /// </summary>
    static Shape Legs(float height, Colour colour) =>
        Shape.Pill(new(0.18f, height, 0.18f), new(0.27f, 0.03f, 0.27f), 0.05f, 0.035f, sides: 6).Ring(4).Painted(colour, Finishes.Plastic);

    /// <summary>
    /// The height is fixed at 1, so a table top has to fit the pedestal and not the other way
    /// round.
    /// </summary>
    static Shape Pedestal(Colour colour) =>
        Shape.Lathe([(0, 0), (0.42f, 0), (0.36f, 0.08f), (0.08f, 0.2f), (0.08f, 1), (0, 1)], 0.06f, 16).Painted(colour, Finishes.Plastic);

    /// <summary>
    /// Centred on the origin, unlike the seats that rest on their base, so that a chair's back can
    /// be tipped about its middle.
    /// </summary>
    static Shape Macaron(float radius, Colour colour) =>
    [
        Shape.Cylinder(radius, 0.14f, 0.07f, 20).At(0, -0.07f).Row(2, Vector3.Up * 0.22f).Painted(colour, Finishes.Cream),
        Shape.Cylinder(radius * 0.92f, 0.12f, 0.04f, 20).At(0, -0.06f).Painted(Palette.WhippedCream, Finishes.Cream),
    ];
}
