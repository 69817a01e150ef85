/*
 * Holds ready-made ornaments as shared models, which the counter and the kitchen turn into scene
 * objects, each with its own place and scale. Most are put together from lathed profiles, listed
 * as radius and height from the bottom up, with fruit, crockery and piped cream from elsewhere.
 * Heaped fills three of the bowls, and Cake and Donut build the baked goods. Bases rest at y = 0,
 * so that an ornament stands on whatever it is put on.
 */
namespace DessertCounter.Content.Rooms;

/// <summary>Things that stand about to make a room cheerful, each on its origin and one to two units across.</summary>
[NeededFirst]
public static class Ornaments
{
    /// <summary>
    /// Each leaf is turned 137.5 degrees on from the last, the golden angle, so none of the 14
    /// comes straight above another. The tilt goes from -88 to -46.4 degrees as the index grows.
    /// </summary>
    public static readonly Model Plant = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.26f, 0), (0.36f, 0.55f), (0, 0.55f)], 0.06f, 20).Painted(Colour.White, Finishes.China),
        Shape.Torus(0.35f, 0.05f, 20, 6).At(0, 0.55f).Painted(Palette.Gold, Finishes.Plastic),
        Shape.Many(14, i => Fruit.Leaf(1.35f - i * 0.03f, 0.2f, 0.4f, 6).Turned(-88 + i * 3.2f, i * 137.5f, 0).At(0, 0.5f)),
    ]);

    /// <summary>
    /// The cosine gives the cup eight flutes, each 4 percent out and in. Cup, cream and cherry each
    /// start a little below the top of what carries them, so no gap shows.
    /// </summary>
    public static readonly Model Milkshake = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.32f, 0), (0.08f, 0.12f), (0.08f, 0.3f), (0, 0.3f)], 0.06f, 16).Painted(0xD6F2FF, Finishes.China),
        Shape.Lathe([(0, 0.25f), (0.22f, 0.28f), (0.42f, 1.25f), (0, 1.25f)], 0.1f, 32, (angle, _) => 1 + 0.04f * Cos(angle * 8))
            .Graded(Palette.Pink, 0xFFB8D2, Finishes.Icing),
        Piping.SmallSwirl().Painted(Palette.WhippedCream, Finishes.Cream).Scaled(0.8f, 0.6f, 0.8f).At(0, 1.22f),
        Fruit.Cherry.Shape.Scaled(0.26f).At(0, 1.68f),
        Shape.Pill(new(0.15f, 1.2f, 0), new(0.45f, 2.1f, 0), 0.04f, sides: 6).Painted(Palette.Sky, Finishes.Plastic),
    ]);

    /// <summary>
    /// The 28 sweets form four layers of seven, by whole-number division: six in a ring and the
    /// seventh in the middle. Sweet 16 is in layer 2, slot 2, at height 0.17 + 2 * 0.225 = 0.62.
    /// Each layer is twisted by half a radian, and its colours move on by two more. The topmost
    /// sweets reach 0.985, below the lid at 1.06.
    /// </summary>
    public static readonly Model SweetJar = Model.From(() =>
    [
        Shape.Many(28, i => Shape.Ball(0.14f, 12).Painted(Palette.Candy(i + i / 7 * 2), Finishes.Fruit)
            .At(Plot.Around(i % 7 == 6 ? 0 : 0.3f, i % 7 * Tau / 6 + i / 7 * 0.5f, 0.17f + i / 7 * 0.225f))),
        Shape.Lathe([(0, 1.06f), (0.44f, 1.06f), (0.44f, 1.22f), (0.1f, 1.27f), (0.08f, 1.34f), (0.15f, 1.43f), (0, 1.52f)], 0.07f, 24)
            .Painted(Palette.Pink, Finishes.Plastic),
        Shape.Lathe([(0, 0), (0.5f, 0), (0.5f, 0.97f), (0.37f, 1.1f)], 0.13f, 28)
            .Painted(0xE6F8FF, Finishes.Glass).Translucent(0.14f).AsDetail(),
    ]);

    /// <summary>
    /// v climbs the dome from its foot to its crown, where the cosine brings the radius to zero and
    /// closes it. The foot starts at 0.11, just inside the base, which is 0.12 high.
    /// </summary>
    public static readonly Model Bell = Model.From(() =>
    [
        Shape.Cylinder(0.5f, 0.12f, 0.055f).Painted(0xFF6F9F, Finishes.Plastic),
        Shape.Parametric(28, 8, (u, v) => Plot.Around(0.43f * Cos(v * PI / 2), u * Tau, 0.11f + 0.45f * Sin(v * PI / 2)))
            .Painted(0xFFD23C, Finishes.Jelly),
        Shape.Cylinder(0.035f, 0.2f, 0.01f, 8).With(Shape.Ellipsoid(0.11f, 0.06f, 0.11f).At(0, 0.2f))
            .At(0, 0.5f).Painted(Palette.Gold, Finishes.Gold),
    ]);

    public static readonly Model CakeOnStand = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.45f, 0), (0.14f, 0.18f), (0.12f, 0.5f), (0.8f, 0.58f), (0.8f, 0.66f), (0, 0.66f)], 0.08f)
            .Painted(Palette.Lilac, Finishes.China),
        Crockery.Plate(0.76f, Colour.White).At(0, 0.65f),
        Cake().Scaled(0.6f).At(0, 0.7f),
    ]);

    /// <summary>
    /// The second donut is raised and tipped by 22 degrees, so that it leans on the first.
    /// </summary>
    public static readonly Model PlateOfDonuts = Model.From(() =>
    [
        Crockery.Plate(1, Colour.White),
        Donut(Palette.Pink).Scaled(0.42f).At(-0.33f, 0.2f),
        Donut(0x7A3D22).Scaled(0.42f).Turned(-8, 0, -22).At(0.33f, 0.36f, 0.05f),
    ]);

    /// <summary>
    /// Five lie in a ring and the sixth on top in the middle. The turn in degrees and the place in
    /// radians both step by a fifth of a circle, with opposite signs, so a different count needs
    /// both changed.
    /// </summary>
    public static readonly Model BowlOfStrawberries = Model.From(() => Crockery.Bowl(1, Palette.Cream).With(Shape.Many(6, i =>
        Fruit.Strawberry.Shape.Centred().Scaled(0.58f).Turned(i < 5 ? 65 : -50, i * 72, 0)
            .At(Plot.Around(i < 5 ? 0.46f : 0, -i * Tau / 5, i < 5 ? 0.62f : 0.98f)))));

    /// <summary>
    /// Centring comes first, so that each berry turns about its own middle. The angles come from
    /// hashes of the index, so the heap looks the same each time it is built.
    /// </summary>
    public static readonly Model BowlOfBlueberries = Model.From(() => Heaped(0xFFD04A, 17, i =>
        Fruit.Blueberry.Shape.Centred().Scaled(0.39f).Turned(40 * Noise.Hash(i), 0, 40 * Noise.Hash(i, 1))));

    public static readonly Model BowlOfCherries = Model.From(() => Heaped(0xC9B6FF, 11, i =>
        Fruit.Cherry.Shape.Centred().Scaled(0.5f).Turned(30 * Noise.Hash(i), 360 * Noise.Hash(i, 1), 20 * Noise.Hash(i, 2))));

    public static readonly Model BowlOfMango = Model.From(() => Heaped(0xFF8FB4, 20, i => Shape.Box(0.32f, 0.3f, 0.32f, 0.07f, 1)
        .Turned(30 * Noise.Hash(i), 90 * Noise.Hash(i, 1), 30 * Noise.Hash(i, 2)).Painted(0xFFC22E, Finishes.Jelly)));

    /// <summary>
    /// The disc gives x and z, and the height is replaced by one that falls with the index: of 20
    /// pieces, the first lies at 0.82 and the last at about 0.59.
    /// </summary>
    static Shape Heaped(Colour bowl, int count, Func<int, Shape> piece) =>
        Crockery.Bowl(1, bowl)
            .With(Shape.Many(count, i => piece(i).At(Plot.OnDisc(i, count, 0.69f) with { Y = 0.82f - 0.24f * i / count })));

    /// <summary>
    /// The cream is only paint on the sponge: full within 0.05 of height 0.36 and gone beyond 0.09.
    /// The profile has rings at just those heights, 0.27, 0.31, 0.41 and 0.45, so moving the band
    /// means moving them as well.
    /// </summary>
    static Shape Cake() =>
    [
        // Rings only where the cream between the layers begins and ends: the icing hides the top, the plate the bottom.
        Shape.Lathe([(0, 0), (1, 0), (1, 0.27f), (1, 0.31f), (1, 0.36f), (1, 0.41f), (1, 0.45f), (1, 0.95f), (0, 0.95f)], 0.06f, 24)
            .Painted(p => Colour.Mix(0xF9CB78, Palette.WhippedCream, SmoothStep(0.09f, 0.05f, Abs(p.Y - 0.36f))), Finishes.Sponge),
        Field.Cylinder(1.06f, 1.03f, 0.14f).Where(Drips.Edge(y: 0.8f, length: 0.34f, count: 13), blend: 0.05f).ToShape(1600)
            .Painted(Palette.Pink, Finishes.Icing),
        Shape.Ball(0.1f, 6).At(0, 0.08f, 1.03f).Ring(28).Painted(Palette.WhippedCream, Finishes.Cream),
        Piping.SmallDollop().Painted(Palette.WhippedCream, Finishes.Cream).Scaled(0.42f).At(0, 1.01f, 0.74f).Ring(7),
        Fruit.Strawberry.Shape.Scaled(0.46f).Turned(14, 0, 0).At(0, 0.98f, 0.18f).Ring(3),
    ];

    public static Shape Donut(Colour glaze)
    {
        // The tube is 0.4 thick against the dough's 0.36, so the icing lies 0.04 outside it, and
        // the drips' edge trims it.
        Shape icing = Field.Torus(0.62f, 0.4f).Where(Drips.Edge(y: 0.1f, length: 0.2f, count: 9), blend: 0.05f)
            .ToShape(1400, cells: 56);
        // Sprinkles are strewn on the icing alone, and only where the surface faces within 60
        // degrees of straight up, which keeps them off the sides and drips.
        return
        [
            Shape.Torus(0.62f, 0.36f, 28, 12).Painted(0xF2B45E, Finishes.Baked),
            icing.Painted(glaze, Finishes.Icing)
                .Strewn(30, 0.17f, spot => Sweets.SprinkleOf(spot).Scaled(0.18f), spot => spot.Normal.Y > 0.5f),
        ];
    }
}
