namespace DessertCounter.Content.Lines;

/// <summary>The tools and crockery of the waffle line.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleProps
{
    public const float PlateRadius = 1.95f;

    /// <summary>Where the stack lies on the serving plate.</summary>
    public const float PlateFloor = PlateRadius * Crockery.PlateFloor;

    /// <summary>
    /// A blue gingham cloth under the bowl and the whole of the open iron, reaching well towards the camera: a tall screen sees
    /// far over the worktop in front of them, which was bare tiles.
    /// </summary>
    public static readonly Model Placemat = Model.From(() => Shape.Sheet(7.4f, 12.4f, columns: 18, rows: 30).FaceUp().At(0, 0.015f, -0.6f)
        .Textured(Texture.Gingham(Palette.Cream, 0xBFE0FF), p => p.XZ / 1.3f, Finishes.Cloth)
        .WithMaterial(material => material with { CastsShadow = false }));

    /// <summary>A balloon whisk along y, its tip at the origin.</summary>
    public static readonly Model Whisk = Model.From(() =>
    [
        Shape.Tube(Wire, 0.035f, steps: 30, sides: 6).Ring(8).Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Cylinder(0.15f, 0.4f, 0.06f, 16).At(0, 1.75f).Painted(Palette.BrightSteel, Finishes.Steel),
    ], occlusion: false);

    public static readonly Model WhiskHandle = Model.From(() =>
    [
        Shape.Lathe([(0, 2.05f), (0.2f, 2.05f), (0.2f, 2.3f), (0.33f, 3.4f), (0.2f, 3.75f), (0, 3.75f)], 0.2f)
            .Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Torus(0.2f, 0.06f).At(0, 2.15f).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Cushion(Outline.Heart(0.16f), 0.08f).At(0, 3.1f, -0.3f).Painted(Palette.Cream, Finishes.Plastic),
    ]);

    /// <summary>The middle of the blade is at the origin, and the handle leads off along -z.</summary>
    public static readonly Model Knife = Model.From(() =>
    [
        Shape.Extrude(Outline.Polygon([(-0.36f, 0.85f), (0.36f, 0.85f), (0.3f, -0.7f), (0.1f, -1), (-0.1f, -1), (-0.3f, -0.7f)], 0.36f),
            0.05f, 0.02f)
            .FaceUp().Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Tube(Plot.Through(new(0, 0.02f, -0.85f), new(0, 0.1f, -1.1f), new(0, 0.34f, -1.3f), new(0, 0.42f, -1.6f)), 0.08f)
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Pill(new(0, 0.42f, -1.6f), new(0, 0.68f, -3), 0.17f, 0.24f, sides: 16).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Pill(new(0, 0.405f, -1.52f), new(0, 0.42f, -1.6f), 0.18f, sides: 16).Painted(Palette.Cream, Finishes.Plastic),
    ], occlusion: false);

    /// <summary>Round the middle of the handle, thumb on top, so that the arm leaves past the handle's end.</summary>
    public static SceneObject KnifeGrip()
    {
        Vector3 start = new(0, 0.42f, -1.6f), end = new(0, 0.68f, -3);
        return new SceneObject("Grip").At(Vector3.Mix(start, end, 0.5f)).Turned(Quaternion.LookRotation(start - end, Vector3.Up));
    }

    /// <summary>Of the right hand, scaled to the knife's handle, which is thinner than a spatula's.</summary>
    public const float KnifeHandSize = 0.8f;

    public static readonly Model Smear = Model.From(() => Shape
        .Cushion(Outline.Polar(angle => 1 + 0.13f * Sin(angle * 3) + 0.06f * Sin(angle * 5)).Scaled(0.32f, 0.44f), 0.15f)
        .FaceUp().At(-0.05f, 0.02f, 0.38f).Finished(Finishes.Icing), occlusion: false);

    /// <summary>It slides in under the pieces as they come down from their hop, so its feet reach down to the worktop.</summary>
    public static readonly Model Tray = Model.From(() => Shape.Group(
            Shape.Box(5.3f, 0.36f, 5.3f, 0.16f, divisions: 8).At(0, WaffleIron.Floor - 0.2f).Painted(Palette.Sky, Finishes.China),
            Shape.Cylinder(0.35f, 0.3f).At(2, 0, 2).Ring(4).Painted(Palette.Cream, Finishes.China),
            Shape.Extrude(Outline.Polar(Doily, 256), 0.03f, 0.01f, 1).FaceUp().At(0, WaffleIron.Floor - 0.015f)
                .Painted(Palette.Cream, Finishes.Paper))
        .At(0, WaffleLevelManager.PlateDrop - WaffleIron.Floor), occlusion: false);

    public static readonly Model ServingPlate = Model.From(() =>
    [
        Crockery.Plate(PlateRadius, Palette.Sky),
        Shape.Torus(PlateRadius - 0.03f, 0.04f, 64).At(0, 0.27f).Painted(Palette.Cream, Finishes.China),
        Fruit.Strawberry.Shape.Centred().Scaled(0.56f).Turned(-20, 0, -55).At(0.95f, 0.42f, -1.38f),
        Fruit.MintSprig.Shape.Scaled(0.5f).Turned(0, 30, 0).At(-1.2f, 0.26f, -1.15f),
        Shape.Many(3, i => Fruit.Blueberry.Shape.Scaled(0.3f).Turned(-15, i * 100, 0)
            .At(Plot.Around(1.68f - i % 2 * 0.08f, 2.52f + i * i * 0.19f, 0.17f))),
    ]);

    /// <summary>Its first part is what is in it.</summary>
    static readonly Model Jar = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.52f, 0), (0.52f, 0.8f), (0.4f, 0.92f), (0.4f, 1.02f), (0.2f, 1.14f), (0, 1.26f)], 0.14f)
            .Finished(Finishes.Icing).Tinted(Colour.White),
        Shape.Torus(0.44f, 0.07f).At(0, 0.96f).Painted(0xE6F7FF, Finishes.China),
        Shape.Lathe([(0.52f, 0.2f), (0.535f, 0.22f), (0.535f, 0.64f), (0.52f, 0.66f)], 0).Painted(Palette.Cream, Finishes.Paper),
    ]);

    /// <summary>A jar of spread with what it is made from before it.</summary>
    public static Icon JarOf(Colour spread, Model garnish, float tilt = 0) => new(() => Jar.Object("Jar").With(
        new SceneObject("Garnish").At(0.1f, 0.34f, -0.75f).Turned(-tilt, 0, 12).Scaled(0.62f)
            .With(garnish.Object("Piece").At(-garnish.Bounds.Centre))))
    { Tint = spread };

    static Vector3 Wire(float t) => new(0.1f * t + 0.5f * Plot.Bulge(Pow(t, 0.9f) * 0.98f, 1.2f) * (1.25f - t), 1.8f * Pow(t, 1.9f), 0);

    static float Doily(float angle) => (2.5f + 0.07f * Abs(Sin(angle * 16))) / Pow(Pow(Sin(angle), 8) + Pow(Cos(angle), 8), 0.125f);
}
