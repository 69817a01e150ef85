namespace DessertCounter.Content.Lines;

/// <summary>A cone that is cast in a hollow of its own shape, in which it lies face up.</summary>
[ShownIn(LevelType.IceCreamCone)]
public sealed class FormedCone : ConeShape
{
    const float PlateDepth = 0.92f;

    static readonly Vector2 PlateSize = new(3, 3.1f);

    /// <summary>From the middle of the press to the cone's origin.</summary>
    static readonly Vector3 Grip = new(0, 0, -0.48f);

    static readonly Field Hollow = Field.Lathe([(0, 1), (0.28f, 1.05f), (0.56f, Rim), (0.56f, 2.6f), (0, 2.6f)], 0.1f);
    static readonly Model Housing = Model.From(() => Press.Housing(PlateSize, PlateDepth), occlusion: false);

    // Only the hollow lets it be seen.
    static readonly Model Pool = Model.From(() => OfBatter(
        Shape.Sheet(PlateSize.X - 0.2f, PlateSize.Y - 0.2f).FaceUp(), p => p.XZ, Finishes.Candy), occlusion: false);

    readonly Model plate;

    /// <param name="form">Solid and upright; the hollow for the cream is taken out here.</param>
    /// <param name="pattern">How deep its surface is pressed in, from 0 to 1.</param>
    /// <param name="trimmings">Decorations in colours of their own, given the form.</param>
    public FormedCone(IceCreamConeType type, Field form, Func<Vector3, float> pattern, Func<Field, Shape>? trimmings = null)
        : base(type)
    {
        Top = Max(base.Top, form.Top(0, 0).Position.Y);
        float Outer(Vector3 p) => pattern(p) * SmoothStep(0.01f, 0.07f, Hollow.Distance(p));
        Colour Toasting(Vector3 p) => Colour.Mix(Colour.White, Browned, 0.8f * Outer(p) + 0.2f + 0.2f * Noise.Layered(p * 2.5f));
        Field Pressed(float depth) => form.Embossed(depth, p => -Outer(p)).Without(Hollow, 0.08f);
        Body = Model.From(() =>
        [
            OfBatter(Pressed(0.036f).ToShape(12000, cells: 120).Painted(Toasting), p => p.XY, Finishes.Baked),
            .. trimmings?.Invoke(form) ?? [],
        ]);
        Coat = Model.From(() =>
            Pressed(0.018f).Inflated(0.028f).ToShape(6000, cells: 84).Finished(Finishes.Chocolate), occlusion: false);
        var print = Texture.Centred(256, p => PlateColour(new Vector3(p * PlateSize / 2 - Grip.XZ, 0)));
        plate = Model.From(() => Field.Box(PlateSize.X, PlateDepth, PlateSize.Y, 0.09f).At(0, -PlateDepth / 2)
            .Without(form.Inflated(0.02f).Turned(90, 0, 0).At(Grip), 0.05f)
            .ToShape(6000, cells: 90)
            .Textured(print, FromAbove, Press.IronFinish), occlusion: false);

        Colour PlateColour(Vector3 place)
        {
            float outside = form.Distance(place);
            float engraved = outside < 0 ? SmoothStep(0, -0.04f, outside) * pattern(form.Front(place.X, place.Y)) : 0;
            return Press.Iron
                .Darker(0.55f * SmoothStep(0.04f, 0.01f, outside) + 0.3f * engraved)
                .Lighter(0.3f * SmoothStep(0, -0.6f, outside));
        }

        static Vector2 FromAbove(Vector3 p) => new(0.5f + p.X / PlateSize.X, 0.5f - p.Z / PlateSize.Y);
    }

    public override ConeMoldType MoldType => ConeMoldType.Filled;
    public override Model Body { get; }
    public override Model Coat { get; }
    public override float Top { get; }

    public override SceneObject BuildMold() => Press.Build(
        MoldType, Housing, plate, PlateSize, height: PlateDepth + 0.15f,
        liquid: Pool.Object("Batter").At(0, -0.62f),
        pressed: new SceneObject("Cone").At(Grip).Turned(Quaternion.Euler(90, 0, 0) * Standing(Type)));

    public override SceneObject BuildPressed() => BuildCone();
}
