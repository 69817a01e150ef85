namespace DessertCounter.Content.Lines;

/// <summary>The bare layer cake on its stand, whose foot is at the origin.</summary>
[ShownIn(LevelType.Cake)]
public static class Cake
{
    public const float Radius = 1.6f;
    public const float PlateY = 0.62f;
    public const float TopY = PlateY + Height;

    /// <summary>Of the edge between top and side.</summary>
    public const float Rounding = 0.22f;

    /// <summary>The top with its cream on.</summary>
    public const float IcedY = TopY + CakeCream.Thickness;

    const float Height = 1.62f;
    const float PlateRadius = 2.02f;

    /// <summary>The middle of each layer of filling.</summary>
    static readonly float[] Fillings = [0.5f, 1];

    // The cake fills much of its view, where a unit is about 120 pixels. Finer rings and segments than these show nothing,
    // and a triangle of a few pixels costs a software driver as much as a large one.
    public static readonly Model Sponge = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0), (Radius - 0.02f, 0), (Radius - 0.02f, Height), (0, Height)], Rounding, 64, (_, y) => 1 - Tuck(y), step: 0.08f)
            .Rough(0.008f, 9).Painted(Crumb, Finishes.Sponge),
        Filling(Fillings[0] + 0.04f, 0.085f, Palette.WhippedCream, Finishes.Cream),
        Filling(Fillings[0] - 0.08f, 0.05f, Flavours.Jam, Finishes.Jelly),
        Filling(Fillings[1] + 0.04f, 0.085f, Palette.WhippedCream, Finishes.Cream),
        Filling(Fillings[1] - 0.08f, 0.05f, Flavours.Jam, Finishes.Jelly),
        Shape.Ellipsoid(0.15f, 0.135f, 0.135f, sides: 8).At(0, 0.11f, Radius + 0.02f).Ring(36)
            .Painted(Palette.WhippedCream, Finishes.Icing))
        .At(0, PlateY));

    public static readonly Model Stand = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (1.1f, 0), (1.05f, 0.1f), (0.42f, 0.22f), (0.42f, PlateY - 0.1f), (0, PlateY - 0.1f)], 0.1f, 40)
            .Painted(Palette.Lilac, Finishes.China),
        Shape.Lathe([(0, PlateY - 0.17f), (PlateRadius, PlateY - 0.17f), (PlateRadius, PlateY - 0.03f), (0, PlateY - 0.03f)], 0.07f, 120,
            (angle, _) => 1 + 0.04f * Abs(Sin(angle * 10))).Painted(Palette.Lilac, Finishes.China),
        Shape.Cylinder(PlateRadius - 0.1f, 0.08f, 0.03f, 64).At(0, PlateY - 0.08f).Painted(Palette.Cream, Finishes.China),
    ]);

    static readonly Model Iced = Model.From(
        () => Shape.Lathe([(0, PlateY), (Radius + 0.02f, PlateY), (Radius + 0.05f, IcedY), (0, IcedY)], Rounding, 24), occlusion: false);

    static readonly Model Plate = Model.From(() => Shape.Cylinder(PlateRadius, 0.15f, 0, 20).At(0, PlateY - 0.15f), occlusion: false);

    public static readonly Icon Picture = new(Sample, size: 384) { Pitch = 22 };

    /// <summary>Its cream is hidden.</summary>
    public static SceneObject Build() => Sponge.Object("Cake").Tagged("Cake")
        .With(new BoxCollider(Bounds.Between(new(-1, PlateY, -1), new(1, IcedY, 1))))
        .With(
            Stand.Object("Stand").Tagged("Cake").With(new MeshCollider(Plate.Parts[0].Mesh) { IsConvex = true }),
            new SceneObject("Surface").Tagged("Cake").OnLayer(Layers.Cake).With(new MeshCollider(Iced.Parts[0].Mesh) { IsConvex = true }),
            new SceneObject("Cream").Hidden().With(new CakeCream()));

    /// <summary>Covered in one cream, for a button.</summary>
    public static Icon IconOf(Colour cream, Model garnish) => new(() => new SceneObject("Cake").With(
        CakeCream.Poured.Object("Cream"),
        Sponge.Object("Sponge"),
        garnish.Object("Garnish").At(0, IcedY - garnish.Bounds.Min.Y * 1.3f - 0.1f).Scaled(1.3f)))
    { Tint = cream, Pitch = 24 };

    static SceneObject Sample()
    {
        SceneObject cream = CakeCream.Poured.Object("Cream");
        cream.Get<MeshRenderer>().Material.Colour = Palette.Pink;
        return Sponge.Object("Cake").With(cream, Stand.Object("Stand"), Fruit.Strawberry.Object("Berry").At(0, IcedY - 0.1f))
            .With(Enumerable.Range(0, 8).Select(i =>
                Piping.Dollop.Object("Dollop").At(Plot.Around(1.15f, i * Tau / 8, IcedY)).Scaled(0.7f)));
    }

    /// <summary>The sponge draws in where a filling lies.</summary>
    static float Tuck(float y) => 0.05f * Fillings.Max(middle => SmoothStep(0.2f, 0.08f, Abs(y - middle)));

    static Colour Crumb(Vector3 p) => Colour.Mix(0xFFDE8F, 0xF7C266, 0.4f + 0.5f * Noise.At(p * 11))
        .Under(0xEBA550, SmoothStep(Height - 0.24f, Height - 0.03f, p.Y) * (0.75f + 0.2f * Noise.Layered(p * 2)));

    static Shape Filling(float y, float thickness, Colour colour, Finish finish) => Shape.Torus(Radius - thickness - 0.02f, thickness, 64)
        .Rough(0.014f, 3.5f).At(0, y).Painted(colour, finish);
}
