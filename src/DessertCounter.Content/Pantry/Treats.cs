/*
 * Shapes small toppings from lathed profiles, parametric surfaces, tubes and a blended distance
 * field, and gives each its colours and finish. Each model is built by a function handed to
 * Model.From, and those of several parts return a list of shapes. Colours often come from a
 * point's position, so a change in proportions can also shift bands and gradients. The models are
 * independent but for the wafer's stripes, which are a field of their own.
 */
namespace DessertCounter.Content.Pantry;

/// <summary>Sweets and nibbles, each about one unit across. Those that are white are there to be tinted.</summary>
public static class Treats
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the model that uses
    /// it.
    /// </summary>
    static readonly Texture WaferStripes = Texture.Stripes(Palette.Waffle, Palette.Chocolate, 0.3f);

    /// <summary>
    /// The shade follows the height: the mix is 0 at the lowest point, y = -0.3, and reaches 1 at y
    /// = 0.2, just above the girdle.
    /// </summary>
    public static readonly Model Gem = Model.From(
        () => Shape.Lathe([(0, -0.3f), (0.5f, 0.05f), (0.5f, 0.14f), (0.3f, 0.36f), (0, 0.36f)], 0.02f, sides: 7)
            .Painted(p => Colour.Mix(0xC8C8D8, Colour.White, 0.6f + p.Y * 2), Finishes.Jelly),
        occlusion: false);

    public static readonly Model Marshmallow = Model.From(
        () => Shape.Cylinder(0.42f, 0.8f, 0.18f, sides: 10).Centred().Finished(Finishes.Cream), occlusion: false);

    /// <summary>
    /// The taper depends on x: at 0.52 the depth shrinks to 0.58 of itself, and at -0.52 it grows
    /// to 1.42, which makes one end pointed and the other blunt.
    /// </summary>
    public static readonly Model Almond = Model.From(() => Shape.Ellipsoid(0.52f, 0.17f, 0.3f, sides: 12)
        .Deformed(p => p with { Y = p.Y * (1 - 0.6f * p.X), Z = p.Z * (1 - 0.8f * p.X) })
        .Painted(p => Colour.Mix(0xE3A463, 0xB4652C, 0.5f + 0.5f * Sin(p.Z * 26)), Finishes.Baked), occlusion: false);

    public static readonly Model Petal = Model.From(() => Shape
        .Parametric(6, 7, (u, v) =>
        {
            // Signed distance from the midline, so that its square below is the same on both
            // sides.
            float across = (u * 2 - 1) * 0.42f * Plot.Bulge(Pow(v, 1.5f), 0.55f);
            // The square cups the sides upwards and draws them back: 0.42 from the midline they
            // rise by 0.23 and retreat by 0.11. The v term lifts the tip by 0.2.
            return new Vector3(across, across * across * 1.3f + 0.2f * v * v, v - 0.5f - across * across * 0.6f);
        }, facing: Vector3.Up)
        .PaintedAlong((_, v) => Colour.Mix(0xFFD9D0, Colour.White, v * 2), Finishes.Flesh).TwoSided(), occlusion: false);

    /// <summary>
    /// The biscuits' rims face each other at y = -0.06 and 0.06, and the cream, from -0.07 to 0.07,
    /// reaches 0.01 into both so that no gap shows.
    /// </summary>
    public static readonly Model CookieBite = Model.From(() =>
    [
        .. new[] { -0.2f, 0.06f }.Select(y => Shape
            .Lathe([(0, 0), (0.5f, 0), (0.5f, 0.14f), (0.36f, 0.14f), (0.33f, 0.11f), (0, 0.16f)], 0, 20,
                (angle, _) => 1 + 0.04f * Cos(angle * 10))
            .At(0, y).Painted(0x55301F, Finishes.Baked)),
        Shape.Cylinder(0.45f, 0.14f, 0, sides: 12).At(0, -0.07f).Painted(Palette.Vanilla, Finishes.Cream),
    ], occlusion: false);

    /// <summary>It lies along x.</summary>
    public static readonly Model WaferStick = Model.From(() => Shape
        .Lathe([(0, -0.42f), (0.06f, -0.42f), (0.07f, -0.5f), (0.11f, -0.5f), (0.11f, 0.5f), (0.07f, 0.5f), (0.06f, 0.42f), (0, 0.42f)],
            0, sides: 8)
        .Textured(WaferStripes, p => new Vector2(0, p.Y * 5 + p.Z * 4), Finishes.Baked).Turned(0, 0, 90), occlusion: false);

    /// <summary>
    /// The strand passes over the middle twice, at heights 0.07 and -0.04. That is less than the
    /// tube's thickness of 0.15, so the crossing reads as one strand over another yet stays joined.
    /// The salt stands on a circle squashed to the shape of the loops.
    /// </summary>
    public static readonly Model Pretzel = Model.From(() =>
    [
        Shape.Tube(Plot.Through(
                new(-0.3f, 0.06f, -0.36f), new(0, 0.07f, 0), new(0.2f, 0, 0.32f), new(0.46f, 0, 0.2f),
                new(0.42f, 0, -0.16f), new(0, 0, -0.36f), new(-0.42f, 0, -0.16f), new(-0.46f, 0, 0.2f),
                new(-0.2f, 0, 0.32f), new(0, -0.04f, 0), new(0.3f, 0.06f, -0.36f)),
            0.075f, 40, 5)
            .Graded(0xA5541C, 0xD98A32, Finishes.Candy),
        Shape.Many(7, i => Shape.Box(0.045f, 0.04f, 0.045f, 0.005f, detail: 1)
            .At(Plot.Around(0.42f, 1 + i * 0.72f, 0.07f) * new Vector3(1.07f, 1, 0.83f)))
            .Painted(Colour.White),
    ], occlusion: false);

    // The rest stand upright and face the front.
    public static readonly Model MangoCube = Model.From(
        () => Shape.Box(0.8f, 0.8f, 0.6f, 0.16f).Graded(0xFFA51E, 0xFFD23C, Finishes.Fruit), occlusion: false);

    /// <summary>
    /// The parts melt into one another through the blend, so moving one also changes the skin
    /// around its neighbours. Ears, arms and legs are given for one side and paired.
    /// </summary>
    public static readonly Model GummyBear = Model.From(() => Field.Union(
        [
            Field.Ellipsoid(0.26f, 0.32f, 0.2f).At(0, -0.14f),
            Field.Ellipsoid(0.25f, 0.21f, 0.2f).At(0, 0.27f),
            Field.Ball(0.08f).At(0, 0.22f, -0.18f),
            Field.Ball(0.1f).At(0.19f, 0.45f).Paired(),
            Field.Ball(0.11f).At(0.26f, 0, -0.08f).Paired(),
            Field.Ball(0.13f).At(0.2f, -0.4f, -0.08f).Paired(),
        ], blend: 0.05f).ToShape(500, cells: 32).Finished(Finishes.Jelly));

    /// <summary>
    /// The colour borders at y = 0.2 and -0.2 cut the height of one unit into 0.3, 0.4 and 0.3. The
    /// flattening touches only z and leaves them in place.
    /// </summary>
    public static readonly Model CandyCorn = Model.From(() => Shape
        .Lathe([(0, -0.5f), (0.46f, -0.5f), (0.12f, 0.5f), (0, 0.5f)], 0.16f, sides: 12, step: 0.05f).Scaled(1, 1, 0.55f)
        .Painted(p => p.Y > 0.2f ? Palette.Cream : p.Y > -0.2f ? 0xFF8A1E : Palette.Lemon, Finishes.Candy), occlusion: false);

    /// <summary>
    /// The absolute sine makes eight ribs with sharp creases. With 40 columns each rib gets five,
    /// and a column falls on each crease; a count that is no multiple of eight would blunt some of
    /// them.
    /// </summary>
    public static readonly Model Pumpkin = Model.From(() =>
    [
        Shape.Parametric(40, 10, (u, v) => Plot.Around(Sin(v * PI) * (0.44f + 0.07f * Abs(Sin(u * Tau * 4))), u * Tau,
            -0.38f * Cos(v * PI)))
            .Graded(0xF5701A, 0xFFA030, Finishes.Candy),
        Shape.Pill(new(0, 0.3f, 0), new(0.05f, 0.5f, 0), 0.09f, 0.06f, sides: 6).Painted(Palette.Leaf, Finishes.Candy),
    ]);

    /// <summary>
    /// Bands are 0.115 apart but 0.14 thick, so they overlap without gaps. The colours are picked
    /// by band, so a fifth band needs a fifth colour or the index is out of range.
    /// </summary>
    public static readonly Model Rainbow = Model.From(() => Shape.Many(4, band => Shape
        .Tube(t => new Vector3(Cos(t * PI), 1.25f * Sin(t * PI), 0) * (0.47f - band * 0.115f) + Vector3.Down * 0.28f, 0.07f, 12, 6)
        .Scaled(1, 1, 2)
        .Painted(((Colour[])[0xFF5C7A, 0xFFD83D, 0x7BE36A, 0x4CCBFF])[band], Finishes.Candy)), occlusion: false);
}
