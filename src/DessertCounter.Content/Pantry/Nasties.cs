/*
 * Builds each toy from a few tubes, balls and ellipsoids, painted and grouped in a lambda. Eye and
 * Legs are shared parts: eyes look along -z, and legs are laid out for a body along x with its
 * head at the +x end.
 */
namespace DessertCounter.Content.Pantry;

/// <summary>What a revenge is made of, drawn as toys: each about one unit long, and the creatures head towards +x.</summary>
public static class Nasties
{
    /// <summary>
    /// The coil narrows to nothing as it climbs, and the eighth power pulls up only the last
    /// stretch into a tip. The square root rounds the rope off to zero over its first thirtieth and
    /// last ninth.
    /// </summary>
    public static readonly Model Poop = Model.From(() =>
    [
        Shape.Sweep(t => Plot.Around(0.34f * (1 - t), t * Tau * 2.6f, -0.32f + 0.62f * t + 0.2f * Pow(t, 8)),
                (t, _) => (0.19f - 0.05f * t) * Sqrt(Min(1, Min(t * 30, (1 - t) * 9))), steps: 56, sides: 8)
            .Graded(0x6B3A18, 0x9A5A2A, Finishes.Candy),
        Eye(0.1f).At(0.13f, 0, -0.34f).Paired(),
    ]);

    /// <summary>It stands on its tip.</summary>
    public static readonly Model HotPepper = Model.From(() =>
    [
        Shape.Tube(t => Plot.Bezier(new(0.05f, 0.36f, 0), new(0.16f, -0.25f, 0), new(-0.24f, -0.52f, 0), t),
                t => 0.17f * Plot.Bulge(Pow(t, 0.45f), 0.7f), steps: 14, sides: 8)
            .Graded(0xD8141E, 0xFF3A2A, Finishes.Fruit),
        Shape.Ellipsoid(0.13f, 0.06f, 0.13f, sides: 8).At(0.06f, 0.33f).Painted(Palette.Leaf, Finishes.Leaf),
        Shape.Tube(t => Plot.Bezier(new(0.06f, 0.34f, 0), new(0.04f, 0.52f, 0), new(-0.08f, 0.54f, 0), t), 0.035f, 4, 5)
            .Painted(Palette.Leaf),
    ], occlusion: false);

    /// <summary>
    /// The shell is darkest along the middle and reaches the lighter brown about 0.07 to either
    /// side, which reads as the line between two wings.
    /// </summary>
    public static readonly Model Cockroach = Model.From(() =>
    [
        Shape.Ellipsoid(0.36f, 0.12f, 0.2f, sides: 10).At(-0.08f, 0.06f)
            .Painted(p => Colour.Mix(0x4A1E10, 0xA04E1E, Abs(p.Z) * 14), Finishes.Chocolate),
        Shape.Ball(0.12f, sides: 8).At(0.3f, 0.06f).Painted(0x4A1E10, Finishes.Chocolate),
        Legs(reach: 0.36f, 0x4A1E10),
    ], occlusion: false);

    public static readonly Model Ant = Model.From(() =>
    [
        Shape.Group(Shape.Ellipsoid(0.22f, 0.15f, 0.15f, 7).At(-0.3f, 0.1f), Shape.Ball(0.1f, 6).At(0, 0.08f),
            Shape.Ball(0.14f, 7).At(0.24f, 0.1f))
            .Painted(0x4B2238, Finishes.Plastic),
        Legs(reach: 0.3f, 0x4B2238),
    ], occlusion: false);

    /// <summary>
    /// The 75 makes about twelve rings, and stands in both girth and colour so that the darker pink
    /// falls in the grooves; change the two together. With 24 steps there are only about two to a
    /// ring, so more rings need more steps. The eyes are placed by hand where the wave ends.
    /// </summary>
    public static readonly Model Worm = Model.From(() =>
    [
        Shape.Tube(t => new Vector3(t - 0.5f, 0.04f, 0.13f * Sin(t * 9.4f)),
                t => 0.085f * Plot.Bulge(t, 0.25f) * (1 + 0.1f * Cos(t * 75)), 24, 6)
            .PaintedAlong((_, v) => Colour.Mix(0xE8808A, 0xC25A6E, 0.5f - 0.5f * Cos(v * 75)), Finishes.Fruit),
        Shape.Ball(0.028f, 5).At(0.44f, 0.1f, 0.05f).Row(2, new(0.02f, 0, 0.06f)).Painted(Palette.Ink),
    ], occlusion: false);

    public static readonly Model Nail = Model.From(() => Shape
        .Lathe([(0, -0.5f), (0.05f, -0.34f), (0.05f, 0.43f), (0.17f, 0.44f), (0.17f, 0.5f), (0, 0.5f)], 0, sides: 7).Turned(0, 0, 90)
        .Painted(Palette.Steel, Finishes.Steel), occlusion: false);

    /// <summary>
    /// The pupil reaches 0.9 of the radius forwards and the white only 0.6, so it stands out in
    /// front.
    /// </summary>
    static Shape Eye(float radius) =>
    [
        Shape.Ellipsoid(radius, radius * 1.2f, radius * 0.6f, 8).Painted(Colour.White, Finishes.China),
        Shape.Ball(radius * 0.5f, 6).At(0, 0, -radius * 0.4f).Painted(Palette.Ink, Finishes.China),
    ];

    /// <summary>Six legs and two feelers.</summary>
    static Shape Legs(float reach, Colour colour) => Shape.Many(8, i =>
    {
        (float side, float forward) = (i % 2 * 2 - 1, i / 2 - 1);
        // Odd and even indices take opposite sides, and each pair shares a forward value from -1
        // to 2. Index 5, for example, gives side 1 and forward 1.
        Vector3 root = new(forward * 0.14f, 0.06f, 0);
        // The last pair, at forward 2, are the feelers: they point ahead and up, and ignore the
        // reach.
        Vector3 tip = forward < 2 ? new(forward * 0.3f, -0.04f, side * reach) : new(0.62f, 0.16f, side * 0.2f);
        // Lifting the middle control point bends each leg into a knee.
        return Shape.Tube(t => Plot.Bezier(root, (root + tip) / 2 + Vector3.Up * 0.12f, tip, t), 0.02f, steps: 3, sides: 3);
    }).Painted(colour);
}
