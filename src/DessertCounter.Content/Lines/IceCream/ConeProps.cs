namespace DessertCounter.Content.Lines;

/// <summary>The machines and crockery of the cone line.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class ConeProps
{
    /// <summary>How high the coating stands in its bowl.</summary>
    public const float DipLevel = 1.3f;

    /// <summary>From the worktop to the origin of a cone on the stand.</summary>
    public const float StandHeight = 2.75f;

    public static readonly Finish SoftServe = new(0.78f, 0.65f);

    /// <summary>
    /// The silicone mat on which the press comes to stand, and later the bowl and the stand: it shows where the line's work
    /// happens before the first cone is picked, when the worktop is otherwise bare.
    /// </summary>
    public static readonly Model Mat = Model.From(() =>
    [
        Shape.Extrude(Outline.Rectangle(4.6f, 3.8f, 0.4f), 0.035f, 0.015f).FaceUp().Grounded()
            .Painted(Palette.Strawberry, Finishes.Plastic),
        Shape.Extrude(Outline.Rectangle(4.1f, 3.3f, 0.25f), 0.012f, 0.005f).FaceUp().Grounded().At(0, 0.035f, 0)
            .Textured(Texture.Dots(Palette.Cream, 0xFFA9C4, 0.2f), p => p.XZ / 0.8f, Finishes.Plastic),
    ], occlusion: false);

    public static readonly Model Bowl = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (1.05f, 0), (1.02f, 0.14f), (1.62f, 0.4f), (1.72f, 1.5f), (1.56f, 1.5f), (1.46f, 0.4f), (0, 0.15f)],
            0.4f, 56)
            .Wrapped(Texture.Dots(Palette.Sky, Palette.Cream, 0.1f), Finishes.China).Tiled(10, 1.7f),
        Shape.Torus(1.64f, 0.11f, 56, 10).At(0, 1.46f).Painted(Palette.Cream, Finishes.China),
    ]);

    /// <summary>Faintly ringed, so that stretching it upwards makes ripples.</summary>
    public static readonly Model Coating = Model.From(() => Shape
        .Parametric(48, 36, (u, v) => Plot.Around(1.58f * v, u * Tau, 0.02f * Cos(v * Tau * 3)), Vector3.Up)
        .Finished(Finishes.Chocolate), occlusion: false);

    /// <summary>Its origin is that of the cone which stands on it.</summary>
    public static readonly Model Stand = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0), (1.05f, 0), (1.05f, 0.16f), (0.2f, 0.4f), (0.13f, 1.6f), (0.66f, 1.92f), (0.66f, 2.05f), (0, 2.05f)],
            0.3f, 40)
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Torus(0.63f, 0.055f, 40).At(0, 2.04f).Painted(Palette.Gold, Finishes.Gold),
        Shape.Ellipsoid(0.25f, 0.16f, 0.25f, 20).At(0, 1.2f).Painted(Palette.Gold, Finishes.Gold)).At(0, -StandHeight));

    /// <summary>Holds a pointed cone upright. Its origin is the cone's.</summary>
    public static readonly Model Collar = Model.From(() =>
    [
        Shape.Lathe([(0, -0.7f), (0.62f, -0.7f), (0.56f, -0.58f), (0.19f, -0.5f), (0.29f, -0.14f), (0.2f, -0.14f), (0, -0.68f)],
            0.12f).Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Torus(0.27f, 0.05f).At(0, -0.14f).Painted(Palette.Gold, Finishes.Gold),
    ]);

    /// <summary>Where the cream machine's hopper meets its cap.</summary>
    const float Shoulder = 1.65f;

    /// <summary>
    /// The star nozzle's mouth is at the origin. Its bowl is squat, to stay clear of the progress bar above, and so is the
    /// striped hopper on it, capped and hung from a rod, so that a tall screen shows the machine whole below the stage dots.
    /// </summary>
    public static readonly Model CreamMachine = Model.From(() =>
    [
        Shape.Lathe([(0, 0.03f), (0.28f, 0), (0.42f, 0.5f), (0, 0.5f)], 0.03f, 64, (angle, y) =>
            1 + (y < 0.3f ? 0.1f * Cos(angle * 8) : 0))
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Torus(0.45f, 0.09f).At(0, 0.5f).Painted(Palette.Gold, Finishes.Gold),
        Shape.Lathe([(0, 0.5f), (0.5f, 0.5f), (0.98f, 0.8f), (0.98f, 1.45f), (0, 1.45f)], 0.25f, 48)
            .Painted(Palette.Sky, Finishes.Plastic),
        Shape.Torus(0.98f, 0.08f, 48).At(0, 1.3f).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Lathe([(0.92f, 1.28f), (0.92f, Shoulder)], 0, 48)
            .Wrapped(Texture.Stripes(Palette.Cream, Palette.Pink), Finishes.Plastic).Tiled(1, Shoulder - 1.28f, 2),
        Shape.Lathe([(0.92f, Shoulder - 0.02f), (0.92f, Shoulder + 0.06f), (0.4f, Shoulder + 0.22f), (0, Shoulder + 0.22f)],
            0.12f, 48).Painted(Palette.Sky, Finishes.Plastic),
        Shape.Cylinder(0.14f, 8).At(0, Shoulder + 0.15f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Cushion(Outline.Heart(0.22f), 0.12f).At(0, 1.03f, -0.97f).Painted(Palette.Cream, Finishes.China),
        Shape.Pill(new(0.9f, 0.95f, 0), new(1.45f, 1.35f, -0.1f), 0.06f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Ball(0.18f).At(1.45f, 1.35f, -0.1f).Painted(Palette.Pink, Finishes.Candy),
    ]);

    /// <summary>Lit like a length of upright rope, so that a string of them runs together into one.</summary>
    public static readonly Model Blob = Model.From(() =>
    {
        Mesh ball = Shape.Ellipsoid(0.23f, 0.26f, 0.23f, 20).Finished(SoftServe).ToMesh();
        foreach (ref Vector3 normal in ball.Normals.AsSpan())
            normal = (normal with { Y = 0.001f }).Normalised;
        return Shape.Of(ball).WithMaterial(material => material with { CastsShadow = false });
    }, occlusion: false);

    public static readonly Model Eyes = Model.From(() => Shape.Group(
        Shape.Ellipsoid(0.17f, 0.2f, 0.11f).Painted(Colour.White, Finishes.Icing),
        Shape.Ellipsoid(0.085f, 0.1f, 0.05f).At(-0.03f, 0, -0.085f).Painted(Palette.Ink, Finishes.Icing)).At(0.21f, 0).Paired());
}
