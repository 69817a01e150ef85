namespace DessertCounter.Content.Lines;

/// <summary>The machines and crockery of the popsicle line.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleProps
{
    /// <summary>The mold's foot stands on it, and then the stick does.</summary>
    public static readonly Model Base = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (1.25f, 0), (1.25f, 0.12f), (0, 0.12f)], 0.06f, 112, (angle, _) => 1 + 0.04f * Abs(Sin(angle * 7)))
            .Painted(Palette.Pink, Finishes.Plastic),
        Shape.Cylinder(0.98f, 0.22f, 0.08f).Painted(Palette.Cream, Finishes.China),
    ]);

    /// <summary>A bell jar with a cooler on top; its rim is at the origin.</summary>
    public static readonly Model Freezer = Model.From(() =>
    [
        Shape.Torus(2.05f, 0.11f, 56).At(0, 0.1f).Painted(Palette.Sky, Finishes.Plastic),
        Shape.Lathe([(0, 4.3f), (1.62f, 4.3f), (1.5f, 5.1f), (0, 5.25f)], 0.22f, 48).Painted(Palette.Sky, Finishes.Plastic),
        Shape.Many(22, i => Shape.Pill(Plot.Around(1.6f, i * Tau / 22, 4.36f),
            Plot.Around(1.62f, i * Tau / 22, 4.14f - 0.24f * Noise.Hash(i)), 0.2f, 0.05f))
            .Painted(0xF2FBFF, Finishes.Ice),
        Snowflake().Scaled(0.3f).Turned(8, 0, 0).At(0, 4.78f, -1.58f).Painted(Colour.White, Finishes.Ice),
        Shape.Cylinder(0.16f, 6).At(0, 5.2f).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Lathe([(2.05f, 0.1f), (2.05f, 3.7f), (1.4f, 4.4f)], 0.6f, 48).Painted(0xCDEFFF, Finishes.Glass).Translucent(0.2f),
    ], occlusion: false);

    /// <summary>
    /// A gingham cloth under the mold's base, reaching well towards the camera, with spare sticks on its near end: a tall screen
    /// sees a long way over the worktop in front of the mold, which was bare. They lie flat, across the view, near enough to
    /// the camera that the strip of syrups hides them when it shows, and far enough from it that the bottom edge does not cut
    /// them when it does not. Strawberries beside them stood tall enough to peep over the strip on a tall screen.
    /// </summary>
    public static readonly Model Placemat = Model.From(() =>
    [
        Shape.Sheet(6.4f, 8.8f, columns: 16, rows: 22).FaceUp().At(0, 0.015f, -2.4f)
            .Textured(Texture.Gingham(Palette.Cream, 0xFFB8CF), p => p.XZ / 1.3f, Finishes.Cloth)
            .WithMaterial(material => material with { CastsShadow = false }),
        Shape.Many(3, i => Shape.Extrude(Outline.Rectangle(0.3f, 1.5f, 0.15f), 0.09f, 0.03f).FaceUp()
            .Turned(0, 84 - 6 * i, 0).At(-1f + 0.1f * i, 0.06f + 0.02f * i, -2.9f - 0.3f * i)).Painted(0xF0C690, Finishes.Wood),
    ]);

    /// <summary>For the toppings.</summary>
    public static readonly Model Platter = Model.From(() =>
    [
        Crockery.Plate(2.5f, Palette.Cream).Scaled(1, 0.8f, 0.72f),
        Shape.Torus(2.42f, 0.035f, 64).Scaled(1, 1, 0.72f).At(0, 0.3f).Painted(Palette.Pink, Finishes.China),
    ]);

    internal static Shape Snowflake() => Shape.Many(6, i => Shape.Group(
        Shape.Pill(Vector3.Zero, Vector3.Up, 0.1f, sides: 6),
        Shape.Pill(new(0, 0.55f, 0), new(0.25f, 0.8f, 0), 0.08f, sides: 6).Paired()).Turned(0, 0, i * 60));
}
