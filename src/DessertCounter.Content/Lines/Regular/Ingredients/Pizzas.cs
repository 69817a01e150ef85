/*
 * Models one pizza slice and lays out six of them, both for the opening in the takeaway box and
 * for the smash piece on the plate. Wedge builds the slice with its tip at the origin, placing its
 * parts through Spot in polar terms, and Slice then moves it back by Middle. Arranged turns the
 * copies into a ring, calling its delegate for each one, so the same layout serves plain slices
 * and smashable ones.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A pepperoni pizza in six slices.</summary>
[ShownIn(IngredientType.Pizza)]
public static class Pizzas
{
    /// <summary>
    /// Sets both the wedge's angle in Spot and the turns in Arranged, so the ring still closes if
    /// it changes, but the toppings are spaced for 60 degrees.
    /// </summary>
    const int Slices = 6;
    const float Radius = 2.6f;
    /// <summary>
    /// Height of the cheese, on which the toppings are placed and to which the cut sides rise.
    /// </summary>
    const float Top = 0.44f;

    /// <summary>From the tip of a slice to its origin, where it leaves its blob.</summary>
    const float Middle = 1.7f;

    static readonly Colour Cheese = 0xFFD75A, Sauce = 0xE5402A, Pepperoni = 0xD23A2E, Olive = 0x40303C, Dough = 0xF6C477;

    /// <summary>Its tip points along -z.</summary>
    public static readonly Model Slice = Model.From(() => SoftFood.Mashable(Wedge().At(0, 0, -Middle)), occlusion: false);

    public static readonly Model Bit = Model.From(() => SoftFood.Morsel(Dough, Cheese).Dabbed(Sauce, p => SmoothStep(0, 0.3f, p.X)),
        occlusion: false);
    public static readonly Texture Check = Texture.Gingham(Palette.Cream, 0xEE4A3C);

    static readonly TakeawayBox Box = new(height: 0.8f, card: 0xEE4A3C, Check, () => Wedge().At(0, 0, -1.6f).Scaled(1.2f).Turned(0, 20, 0));

    static readonly Template Crumb = Smashables.Crumb(Bit, 0.3f);

    static readonly Template SmashPiece = new(() =>
        TakeawayBox.OnPlate("Pizza", Arranged(() => SoftFood.Piece(Slice, Crumb, Sauce, softness: 6, coatHeight: Top + 0.2f))));

    public static readonly Texture Specks = Flecks.Of(Cheese, Sauce, Pepperoni, Palette.Toasted, Palette.Leaf);

    public static readonly Template Level =
        RegularLevel.Of(IngredientType.Pizza, () => Box.Opening(Arranged(() => Slice.Object("Slice"))), SmashPiece, Specks);

    public static readonly Icon Icon = new(Slice) { Pitch = 62, Yaw = 22 };

    /// <summary>
    /// A slice's origin lies 1.8 from the centre and its tip 1.7 behind that, so each tip stops 0.1
    /// short of the centre and neighbouring sides are left about 0.1 apart.
    /// </summary>
    static SceneObject[] Arranged(Func<SceneObject> slice) =>
    [
        .. Enumerable.Range(0, Slices).Select(i => Quaternion.Euler(0, i * 360f / Slices, 0))
            .Select(turn => slice().At(turn * Vector3.Forward * (Middle + 0.1f)).Turned(turn)),
    ];

    /// <summary>A point of the slice, by how far across it is, from 0 to 1, and how far from the tip.</summary>
    static Vector3 Spot(float across, float distance, float y)
    {
        // Half way across is straight along +z, and 0 and 1 are 30 degrees to either side.
        // Spot(0.25, 1.68) is thus at -15 degrees, about x = -0.43 and z = 1.62.
        float angle = (across - 0.5f) * Tau / Slices;
        return new(Sin(angle) * distance, y, Cos(angle) * distance);
    }

    /// <summary>
    /// The cheese ends at 2.45 and the sides at 2.5, both inside the crust, a tube about 0.32 thick
    /// in radius round 2.5, which hides their ends. The sides rise 0.02 above Top to meet the
    /// uneven cheese.
    /// </summary>
    static Shape Wedge() =>
    [
        Shape.Parametric(14, 22, (u, v) => Spot(u, v * (Radius - 0.15f), Top), Vector3.Up)
            .Deformed(p => p + Vector3.Up * 0.035f * Noise.At(p.X * 3, p.Z * 3)).Painted(Melted, Finishes.Flesh),
        Shape.Many(2, side => Shape
            .Parametric(4, 14, (u, v) => Spot(side, v * (Radius - 0.1f), u * (Top + 0.02f)), Vector3.Right * (side * 2 - 1))
            .PaintedAlong((u, _) => u > 0.8f ? Cheese : u > 0.6f ? Sauce : Dough, Finishes.Baked)),
        Shape.Tube(t => Spot(0.09f + 0.82f * t, Radius - 0.1f, 0.33f), t => 0.32f + 0.015f * Sin(t * 17), steps: 14, sides: 10)
            .Painted(p => Colour.Mix(Dough, 0xD9852F, p.Y * 1.5f - 0.1f + 0.4f * Noise.At(p * 3)), Finishes.Baked),
        Sausage(0.27f).At(Spot(0.5f, 0.9f, Top)),
        Sausage(0.31f).At(Spot(0.25f, 1.68f, Top)),
        Sausage(0.29f).At(Spot(0.76f, 1.8f, Top)),
        Shape.Group(OliveRing().At(Spot(0.8f, 1.28f, Top)), OliveRing().At(Spot(0.48f, 2.03f, Top))),
        Shape.Group(Basil().Turned(0, 40, 0).At(Spot(0.46f, 1.35f, Top)), Basil().Turned(0, -30, 0).At(Spot(0.13f, 1.2f, Top))),
    ];

    /// <summary>
    /// The sauce comes last, so that it covers the pale and browned patches near the crust. It sets
    /// in between 2.02 and 2.14 from the tip, with noise to make the border ragged; the distance
    /// holds because the wedge is painted before Slice shifts it.
    /// </summary>
    static Colour Melted(Vector3 p) => Cheese
        .Under(0xFFEFA8, SmoothStep(0, 0.5f, Noise.At(p.X * 2.5f, p.Z * 2.5f, 4)))
        .Under(0xF0992E, SmoothStep(0.2f, 0.6f, Noise.At(p.X * 4, p.Z * 4)))
        .Under(Sauce, SmoothStep(2.02f, 2.14f, p.XZ.Length() + 0.12f * Noise.At(p.X * 5, 2)));

    /// <summary>
    /// The flecks are centred on the top face at 0.09, so they stand out by only half their height,
    /// and their ring scales with the radius.
    /// </summary>
    static Shape Sausage(float radius) =>
    [
        Shape.Cylinder(radius, 0.09f, 0.03f, sides: 16).Painted(Pepperoni, Finishes.Flesh),
        Shape.Many(5, i => Shape.Ellipsoid(0.04f, 0.015f, 0.04f, sides: 5).At(Plot.OnDisc(i, 5, radius * 0.75f) + Vector3.Up * 0.09f))
            .Painted(0xF79A7C, Finishes.Flesh),
    ];

    /// <summary>
    /// Raised by the tube's radius, so that the ring lies on the cheese instead of sinking in.
    /// </summary>
    static Shape OliveRing() => Shape.Torus(0.1f, 0.05f, sides: 10, tubeSides: 5).At(0, 0.05f).Painted(Olive, Finishes.Fruit);

    static Shape Basil() => Shape.Ellipsoid(0.17f, 0.04f, 0.09f, sides: 8).At(0, 0.05f).Painted(Palette.Leaf, Finishes.Leaf);
}
