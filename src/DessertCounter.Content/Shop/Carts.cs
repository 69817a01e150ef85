/*
 * Describes five carts as models put together from simple shapes, in order from the plainest to
 * the richest. The first stands on its own, while the others share Wagon and vary its colours and
 * number of cones, with a parasol or an awning added on top. The parts have fixed positions that
 * fit one another, so a change to the size of the wagon has to be carried over to the roofs as
 * well.
 */
namespace DessertCounter.Content.Shop;

/// <summary>The ice cream cart, from a tray on a crate to a little golden wagon.</summary>
public static class Carts
{
    /// <summary>
    /// The position in the array is the step of the cart, so inserting or moving an entry changes
    /// which cart belongs to an index.
    /// </summary>
    public static readonly Model[] All =
    [
        Model.From(() =>
        [
            Seating.Crate(1, 0.8f),
            Shape.Box(1.3f, 0.08f, 0.9f, 0.04f).At(0, 0.85f).Painted(0xB9B4C6, Finishes.Plastic),
            Fittings.Cone(1).Scaled(0.34f).Turned(0, 0, -80).At(-0.3f, 1),
        ]),
        Model.From(() => Wagon(Palette.Cream, Palette.Steel, cones: 1)),
        Model.From(() => [Wagon(Palette.Sky, Colour.White, cones: 2), Parasol()]),
        Model.From(() => [Wagon(Palette.Mint, Palette.Pink, cones: 3), Awning(Palette.Pink, Colour.White)]),
        Model.From(() =>
        [
            Wagon(Palette.Lilac, Palette.Gold, cones: 4),
            Awning(Palette.Lilac, Palette.Gold),
            Emblem.Cupcake.Shape.Scaled(0.5f).At(0, 2.85f),
            Shape.Ball(0.07f, 8).Row(9, Vector3.Right * 0.25f).At(0, 1.22f, -0.62f).Painted(0xFFF3B0, Finishes.Glowing),
        ]),
    ];

    /// <summary>
    /// The parts in the group share the trim colour. The wheels stand 1.24 apart around a body 1.1
    /// deep, which sets them just outside it. From three cones on, Fittings.Cone is called with 2
    /// instead of 1.
    /// </summary>
    static Shape Wagon(Colour body, Colour trim, int cones) =>
    [
        Shape.Box(2, 0.95f, 1.1f, 0.16f, divisions: 3).At(0, 0.82f).Painted(body, Finishes.Plastic),
        Shape.Group(
            Shape.Box(2.2f, 0.12f, 1.26f, 0.06f).At(0, 1.32f),
            Shape.Pill(new(-0.75f, 0.04f, -0.4f), new(-0.75f, 0.5f, -0.4f), 0.06f, sides: 8).Row(2, Vector3.Forward * 0.8f).At(0, 0, 0.4f),
            Shape.Tube(Plot.Through(new(-1, 1.1f, -0.4f), new(-1.4f, 1.3f, -0.36f), new(-1.4f, 1.3f, 0.36f), new(-1, 1.1f, 0.4f)), 0.04f),
            Wheel().At(0.45f, 0.46f).Row(2, Vector3.Forward * 1.24f),
            Shape.Cushion(Outline.Heart(0.24f), 0.08f).At(-0.45f, 0.85f, -0.56f)).Painted(trim, Finishes.Plastic),
        Fittings.Cone(cones > 2 ? 2 : 1).Scaled(0.3f).At(0, 1.3f, -0.25f).Row(cones, Vector3.Right * 0.42f),
    ];

    /// <summary>
    /// Built lying flat and then turned upright by 90 degrees. Ring and tyre reach 0.4 + 0.06 =
    /// 0.46 from the hub, which is the height at which Wagon sets it, so the wheel just touches the
    /// ground.
    /// </summary>
    static Shape Wheel() => Shape.Group(
        Shape.Torus(0.4f, 0.06f, 24, 6), Shape.Ball(0.1f, 8), Shape.Pill(Vector3.Zero, new(0.4f, 0, 0), 0.025f, sides: 5).Ring(8))
            .Turned(90, 0, 0);

    /// <summary>
    /// Ten panels each cover a tenth of the circle. The radius is 1.15 at the seams and 1.07 in the
    /// middle of a panel, which scallops the rim, and the cloth drops by 0.45 towards it. The
    /// number must stay even, or two panels of one colour would meet.
    /// </summary>
    static Shape Parasol() =>
    [
        Shape.Cylinder(0.035f, 1.6f, 0, 8).At(0, 1.3f, 0.3f).Painted(Colour.White),
        Shape.Many(10, i => Shape.Parametric(3, 5, (u, v) =>
            Plot.Around(v * (1.15f - 0.08f * Sin(u * PI)), (i + u) * Tau / 10, -0.45f * v * v), facing: Vector3.Up)
            .Painted(i % 2 == 0 ? Palette.Lemon : Colour.White, Finishes.Cloth)).TwoSided().At(0, 2.9f, 0.3f),
    ];

    /// <summary>
    /// The seven strips are 0.35 wide but only 0.33 apart, so they overlap by 0.02 and leave no
    /// gap. They run from -0.99 to 0.99, over the posts at 0.98 on either side, and the odd number
    /// gives both ends the stripe colour.
    /// </summary>
    static Shape Awning(Colour stripe, Colour posts) =>
    [
        Shape.Cylinder(0.045f, 1.3f, 0, 8).At(0.98f, 1.3f, 0.1f).Paired().Painted(posts, Finishes.Plastic),
        Shape.Many(7, i => Shape.Box(0.35f, 0.32f, 1.3f, 0.15f).Turned(-10, 0, 0).At((i - 3) * 0.33f, 2.7f, 0.1f)
            .Painted(i % 2 == 0 ? stripe : Colour.White, Finishes.Cloth)),
    ];
}
