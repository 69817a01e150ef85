/*
 * Shapes the candle, macaron, heart and star, and lists them with decorations borrowed from other
 * classes. Of turns a shape into a grounded, lowered model and makes both the icon and the
 * template from it, so the picture matches the piece. CakeLevel hands the list to its decoration
 * controller.
 */
namespace DessertCounter.Content.Lines;

/// <summary>What can be stood on a cake.</summary>
[ShownIn(LevelType.Cake)]
public static class CakeDecorations
{
    /// <summary>How deep a decoration is pressed in.</summary>
    const float Sink = 0.05f;

    static readonly Texture CandleStripes = Texture.Stripes(Colour.White, 0x4CBFFF);

    public static readonly Model Candle = Model.From(() =>
    [
        Shape.Cylinder(0.08f, 0.85f, 0.03f, 14).Wrapped(CandleStripes, Finishes.Candy).Tiled(1, 3.5f, slant: 1),
        Shape.Lathe([(0, 0), (0.19f, 0.02f), (0.13f, 0.14f), (0, 0.14f)], 0.04f, 36, (angle, _) => 1 + 0.12f * Cos(angle * 6))
            .Painted(Palette.Lemon, Finishes.Candy),
        Shape.Parametric(12, 10, (u, v) => Plot.Around(0.1f * Plot.Bulge(Pow(v, 0.6f)), u * Tau, 0.87f + 0.34f * v))
            .Graded(0xFFF3A0, 0xFF8A1E, Finishes.Glowing).AsDetail(),
    ]);

    public static readonly Model Macaron = Model.From(() =>
    {
        // The shell spans y 0.06 to 0.34 and its flipped copy -0.34 to -0.06. The filling, from
        // -0.08 to 0.08, reaches 0.02 into both, so no gap shows.
        Shape shell = Shape.Lathe([(0, 0.06f), (0.5f, 0.06f), (0.5f, 0.14f), (0.46f, 0.15f), (0.5f, 0.3f), (0, 0.34f)], 0.14f, 64,
            (angle, y) => 1 + (y < 0.15f ? 0.025f * Cos(angle * 16) : 0)).Painted(0xC39BFF, Finishes.Candy);
        return [shell, shell.Turned(180, 0, 0), Shape.Cylinder(0.45f, 0.16f, 0.06f).At(0, -0.08f)
            .Painted(Palette.WhippedCream, Finishes.Cream)];
    });

    public static readonly Model Heart = Model.From(() =>
        OnStick(Shape.Cushion(Outline.Heart(0.36f), 0.22f).Painted(0xFF4571, Finishes.Icing)));

    public static readonly Model Star = Model.From(() =>
        OnStick(Shape.Cushion(Outline.Star(0.42f), 0.2f).Painted(Palette.Gold, Finishes.Gold)));

    public static readonly IReadOnlyList<CakeDecoration> All =
    [
        Of("Strawberry", () => Fruit.Strawberry.Shape.Scaled(0.62f), sink: 0.12f),
        Of("Candle", () => Candle.Shape),
        Of("Cherry", () => Fruit.Cherry.Shape.Scaled(0.46f)),
        Of("Macaron", () => Macaron.Shape.Turned(-62, -35, 0).Scaled(0.62f)),
        Of("Heart", () => Heart.Shape),
        Of("Orange Slice", () => Slices.Orange.Shape.Scaled(0.78f).Turned(14, 0, 0), sink: 0.2f),
        Of("Gummy Bear", () => Treats.GummyBear.Shape.Sized(0.7f).Painted(0x7BE36A)),
        Of("Star", () => Star.Shape),
        Of("Rainbow", () => Treats.Rainbow.Shape.Sized(1.15f)),
    ];

    /// <summary>
    /// The charm's origin lies 0.08 above the stick's top, so a charm must reach at least that far
    /// below its origin to meet the stick.
    /// </summary>
    static Shape OnStick(Shape charm) =>
        [charm.At(0, 0.68f), Shape.Cylinder(0.03f, 0.6f, 0.01f, 8).Painted(Palette.Cream, Finishes.Paper)];

    static CakeDecoration Of(string name, Func<Shape> make, float sink = Sink)
    {
        // Scaling in make comes before Grounded, so sink is not scaled: a strawberry at 0.62 still
        // goes down the whole 0.12. The lowest point ends up Clearance + sink below the origin.
        Model model = Warmup.Include(Model.From(() => make().Grounded().At(0, -CakeDecoration.Clearance - sink), occlusion: false));
        return new CakeDecoration(name, new Icon(model) { Pitch = 12 }, new Template(() => model.Object(name).Tagged(CakeDecoration.Tag)
            .With(new RigidBody { IsKinematic = true }, new MeshCollider { IsConvex = true, Bounce = 0.3f })));
    }
}
