namespace DessertCounter.Content.Lines;

/// <summary>A ring of piped dollops.</summary>
/// <param name="Dollop">White, standing on the origin; the ring runs along its x.</param>
[ShownIn(LevelType.Cake)]
public sealed record CakeBorder(string Name, Model Dollop, int Count, Colour Colour)
{
    const float Radius = 1.28f;

    public static readonly IReadOnlyList<CakeBorder> All =
    [
        new("Whipped Stars", Piped(() => Piping.Dollop.Shape, 0.52f), 14, 0xFFF5E6),
        new("Berry Swirls", Piped(Piping.SmallSwirl, 0.54f), 12, 0xFFB3D1),
        new("Chocolate Kisses", Piped(() => Piping.Dollop.Shape.Scaled(1, 1.25f, 1), 0.48f), 15, 0x94532C),
        new("Lemon Shells", Piped(Shell, 0.5f), 20, 0xFFF0A0),
        new("Mint Blossoms", Piped(Blossom, 0.6f), 12, 0x9DF0D2),
    ];

    static readonly Clip Swelling = new Clip("Swell", 0.3f).Scale(Clip.Self, (0, 0.3f, 0.9f, 0.3f), (0.3f, 1, Ease.OutBack));

    public Icon Icon { get; } = new(Dollop) { Tint = Colour, Pitch = 30 };

    /// <summary>Its object is hidden and goes on the cake. Decorations and toppings can land on the dollops.</summary>
    public CornerCream Build() => new(Name, Icon, new SceneObject(Name).Hidden().With(Enumerable.Range(0, Count).Select(Place)), Colour);

    static Model Piped(Func<Shape> make, float size) => Model.From(() => make().Scaled(size).Painted(Colour.White, Finishes.Cream));

    static Shape Shell() => Piping.Rope(
        t => Plot.Bezier(new(-0.3f, 0.24f, 0), new(0.05f, 0.5f, 0), new(0.68f, 0.08f, 0), t),
        t => 0.36f - 0.26f * t * t, steps: 16, twist: 5, sides: 18);

    static Shape Blossom() =>
        [Shape.Ellipsoid(0.2f, 0.14f, 0.27f, sides: 10).Turned(-22, 0, 0).At(0, 0.18f, 0.27f).Ring(6),
            Piping.Dollop.Shape.Scaled(0.42f).At(0, 0.22f)];

    // Piping starts at the front, where it is seen best.
    SceneObject Place(int index) => Dollop.Object("Dollop").Tagged(CakeDecoration.Tag).OnLayer(Layers.Cake).Hidden()
        .At(Plot.Around(Radius, PI + index * Tau / Count, Cake.IcedY - 0.025f)).Turned(0, 180 + index * 360f / Count, 0)
        .With(new Animator(Swelling), new SphereCollider(0.24f));
}
