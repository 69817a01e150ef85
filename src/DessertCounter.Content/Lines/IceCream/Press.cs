/*
 * Builds the press from a housing and a plate that the caller models, using each twice, once for
 * the base and once for the lid. Both are modelled with the plate's top at y = 0, and Build raises
 * that level to the given height above the worktop. The lid hangs from a pivot at the back edge,
 * and the mold component receives the lid, the liquid, the effects and the mark for the cone.
 * Housing must be given the same plate size as Build, or the hinge will miss the tray's edge.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The hinged iron in which every cone is made. Its lid is its base's mirror image.</summary>
[ShownIn(LevelType.IceCreamCone)]
static class Press
{
    public static readonly Colour Iron = 0x9AA6D8;
    public static readonly Finish IronFinish = new(0.45f, 0.1f, Metal: 0.08f);

    const float Border = 0.26f;
    const float OpenDegrees = 104;

    static readonly Model Handle = Model.From(() => Shape.Tube(
        Plot.Through(new(-0.6f, 0, 0.2f), new(-0.55f, 0, -0.25f), new(0, 0, -0.36f), new(0.55f, 0, -0.25f), new(0.6f, 0, 0.2f)),
            0.11f, 28, 12)
        .Painted(Palette.Cream, Finishes.Plastic));

    static readonly Model Badge = Model.From(() =>
    [
        Shape.Cylinder(0.8f, 0.07f, 0.04f, 48).Painted(Palette.Cream, Finishes.China),
        Shape.Cushion(Outline.Heart(0.46f), 0.16f).FaceUp().At(0, 0.07f).Painted(0xFF4F7E, Finishes.Candy),
    ]);

    /// <summary>A tray round a plate whose top is at y = 0.</summary>
    public static Shape Housing(Vector2 plate, float depth)
    {
        Vector2 size = plate + new Vector2(2 * Border);
        return
        [
            Tray(size, depth).Painted(Palette.Pink, Finishes.Plastic),
            Shape.Pill(new(0.5f, 0, 0), new(1.1f, 0, 0), 0.17f).At(0, 0, size.Y / 2).Paired()
                .Painted(Palette.Cream, Finishes.Plastic),
            Shape.Many(4, i => Shape.Ellipsoid(0.26f, 0.13f, 0.26f)
                .At((i % 2 - 0.5f) * (size.X - 1), -depth - 0.03f, (i / 2 - 0.5f) * (size.Y - 1)))
                .Painted(Palette.Cream, Finishes.Plastic),
        ];
    }

    /// <param name="height">Of the plate's top above the worktop.</param>
    /// <param name="liquid">As it is before the first drop, placed from the middle of the plate's top.</param>
    /// <param name="pressed">Marks how the pressed thing lies, from the same point.</param>
    public static SceneObject Build(
        ConeMoldType type, Model housing, Model plate, Vector2 size, float height, SceneObject liquid, SceneObject pressed)
    {
        // The back edge of the tray, half the plate plus the border.
        float hinge = size.Y / 2 + Border;
        // The lid's origin is on the hinge, so that turning it swings the lid; its contents are
        // moved back by the same distance to lie over the base when closed. The two offsets of
        // 0.02 then leave 0.04 between the plates.
        SceneObject lid = new SceneObject("Lid").At(0, 0.02f, hinge).Turned(OpenDegrees, 0, 0).With(
            new SceneObject("Upper").At(0, 0.02f, -hinge).Scaled(1, -1, 1).With(housing.Object("Housing"), plate.Object("Plate")),
            Handle.Object("Handle").At(0, 0.25f, -2 * hinge),
            Badge.Object("Badge").At(0, height - 0.11f, -hinge));
        // In a filled mold the splash starts below the plate's top, down in the hollow.
        SceneObject splash = Fx.Splash(0.45f, playsWhenShown: true).At(0, type == ConeMoldType.Filled ? -0.2f : 0.1f).Hidden();
        SceneObject steam = Fx.Frost(size.X * 0.42f).Hidden();
        SceneObject fumes = Fx.Stink(0.7f).Hidden(), fire = Fx.Fire(0.6f).Hidden();
        var mold = new IceCreamConeMold
        {
            moldType = type,
            moldTop = lid,
            liquid = liquid.Hidden(),
            liquidFillPos = Vector3.Down * 0.03f,
            coneSpawnPosition = pressed,
            splashEffects = splash.Get<ParticleSystem>(),
            steamEffects = steam.Get<ParticleSystem>(),
            poisonEffects = fumes.Get<ParticleSystem>(),
            fireEffects = fire.Get<ParticleSystem>(),
        };
        return new SceneObject("Press").At(Places.SideStation).With(mold).With(new SceneObject("Lower").At(0, height).With(
            housing.Object("Housing"), plate.Object("Plate"), lid, liquid, pressed, splash, steam, fumes, fire));
    }

    /// <summary>A turned dish, quartered and pulled apart into a rounded rectangle.</summary>
    static Shape Tray(Vector2 size, float depth)
    {
        // The plate's edge is Border inside the tray's, and the inner wall goes 0.08 further, so
        // the rim runs into the plate and leaves no gap.
        const float Corner = 0.55f, Inner = Corner - Border - 0.08f;
        (float top, float bottom) = (-0.03f, -0.03f - depth);
        // Half of one of the 48 segments, so that no point of the rim lies on an axis, where Sign
        // gives 0 and the point would stay behind.
        Mesh dish = Shape.Lathe([(0, bottom), (Corner, bottom), (Corner, top), (Inner, top), (Inner, -depth)], 0.16f, 48)
            .Turned(0, 3.75f, 0).ToMesh();
        foreach (ref Vector3 point in dish.Vertices.AsSpan())
        {
            // Moves each point into its own corner: for a tray 3.52 wide, a point at 0.55 moves by
            // 1.21 to 1.76, the edge. Points at the centre stay, as they belong to no corner.
            if (point.XZ.Length() > 0.01f)
                point += new Vector3(Sign(point.X) * (size.X / 2 - Corner), 0, Sign(point.Z) * (size.Y / 2 - Corner));
        }
        dish.MarkChanged();
        return Shape.Of(dish);
    }
}
