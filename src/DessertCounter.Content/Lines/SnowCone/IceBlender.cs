/*
 * Models the blender and assembles it as one scene object, which SnowConeLevel hands to its
 * manager. Build takes the fixed Stand as the root, hangs the jar and blades under the head so
 * that they shake with it, and adds the jar's colliders and the hidden ice effects. The Running
 * clip finds its objects by the names Head and Blades, and the level finds Bottom and Effects by
 * theirs, so a child must be renamed in both places. Heights are measured from the blender's
 * origin, over which the cup stands.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The blender: a polar bear with a glass jar on its head, under whose chin the cup stands.</summary>
[ShownIn(LevelType.SnowCone)]
public static class IceBlender
{
    /// <summary>
    /// The level lifts the cup by this much here and at the main station, where its coaster has a
    /// plate of the same height, so the cup neither sinks in nor floats at either place.
    /// </summary>
    public const float PlateTop = 0.16f;
    public const float JarTop = JarFloor + 1.75f;

    /// <summary>
    /// HeadY is where the head's own origin lies, so parts of the head take it off their heights:
    /// the jar's floor, at 5.6, is 0.75 in the head's coordinates.
    /// </summary>
    const float HeadY = 4.85f, JarFloor = 5.6f, JarRadius = 1.2f, SpoutY = 3.85f;

    static readonly Colour Fur = 0xFFFDFA;

    public static readonly Model Stand = Model.From(() =>
    [
        Shape.Box(3, 0.3f, 3.7f, 0.14f).At(0, PlateTop - 0.17f, 0.55f).Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Cylinder(1.05f, PlateTop, 0.03f).Painted(Palette.Cream, Finishes.China),
        Shape.Box(1.9f, 5, 0.8f, 0.36f, divisions: 6).At(0, 2.5f, 1.85f).Painted(Palette.Lilac, Finishes.Plastic),
    ]);

    public static readonly Model Head = Model.From(() =>
    {
        Field skull = Field.Ellipsoid(1.55f, 0.95f, 1.45f).With(Field.Ball(0.42f).At(1.42f, 0.6f, -0.25f).Paired(), 0.08f);
        Field face = skull.With(Field.Ellipsoid(0.55f, 0.38f, 0.45f).At(0, -0.2f, -1.25f), 0.12f);
        // The features are placed from points on the blended face, so they follow when the skull
        // or snout changes size. The glint is offset from this same point and moves with the eye.
        Vector3 eye = face.Front(0.62f, 0.16f);
        return Shape.Group(
            face.ToShape(5000, cells: 70).Painted(Fur, Finishes.Plastic)
                .Dabbed(0xFFA3C0, p => p.Z < 0 ? SmoothStep(0.34f, 0.1f, float.Hypot(Abs(p.X) - 0.98f, p.Y + 0.2f)) : 0),
            Shape.Ellipsoid(0.23f, 0.23f, 0.1f).At(face.Front(1.45f, 0.66f) + Vector3.Forward * 0.04f).Paired()
                .Painted(0xFFA3C0, Finishes.Plastic),
            Shape.Ellipsoid(0.12f, 0.15f, 0.08f).At(eye).Paired().Painted(Icing.Cocoa, Finishes.Icing),
            Shape.Ball(0.04f, 8).At(eye + new Vector3(0, 0.06f, -0.07f)).Paired().Painted(Colour.White, Finishes.Glowing),
            Shape.Ellipsoid(0.18f, 0.12f, 0.1f).At(face.Front(0, -0.06f)).Painted(Icing.Cocoa, Finishes.Icing),
            Shape.Tube(t => face.Front(0.26f * t, -0.2f - 0.13f * Sin(t * 2.5f)), 0.025f, 10, 6).Paired().Painted(Icing.Cocoa),
            Shape.Lathe([(0, SpoutY - HeadY), (0.36f, SpoutY - HeadY), (0.7f, -0.7f), (0, -0.7f)], 0.05f)
                .Painted(Palette.BrightSteel, Finishes.Steel),
            Shape.Cylinder(JarRadius - 0.04f, 0.36f, 0.12f, 40).At(0, JarFloor - HeadY - 0.3f).Painted(Palette.Pink, Finishes.Plastic));
    });

    /// <summary>
    /// Its origin is the middle of the jar's floor. The glass widens from 1.1 to 1.3, while the
    /// colliders that hold the ice stand upright, so the two only roughly agree.
    /// </summary>
    public static readonly Model Jar = Model.From(() =>
    [
        Shape.Torus(JarRadius + 0.1f, 0.08f, 44).At(0, JarTop - JarFloor).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Lathe([(JarRadius - 0.1f, 0), (JarRadius + 0.1f, JarTop - JarFloor)], 0, 72, (angle, _) => 1 + 0.012f * Cos(angle * 12))
            .Painted(0xBFE9FF, Finishes.Glass).Translucent(0.24f).TwoSided(),
    ], occlusion: false);

    /// <summary>
    /// The blade is moved out from the axis before the ring repeats it, so the set turns about its
    /// own origin.
    /// </summary>
    public static readonly Model Blades = Model.From(() => Shape.Group(
        Shape.Ellipsoid(0.42f, 0.03f, 0.13f).Turned(20, 0, 14).At(0.42f, 0.22f).Ring(3),
        Shape.Pill(Vector3.Zero, new(0, 0.2f, 0), 0.15f)).Painted(Palette.BrightSteel, Finishes.Steel));

    static readonly Model Flake = Model.From(() => Shape.Ball(0.5f, sides: 5).Painted(0xE9F7FF, Finishes.Ice), occlusion: false);

    /// <summary>
    /// The loop lasts one second, so each motion has to end as it began: 1440 degrees is four whole
    /// turns, and the sines run 9, 7 and 11 whole cycles. A fraction would show as a jerk at each
    /// repeat.
    /// </summary>
    static readonly Clip Running = new Clip("Run", 1) { Loops = true, SpeedParameter = "Speed" }
        .Turn("Blades", time => Vector3.Up * time * 1440)
        .Turn("Head", time => new Vector3(0.7f * Sin(time * Tau * 9), 0, 1.3f * Sin(time * Tau * 7)))
        .Move("Head", time => Vector3.Up * 0.02f * Sin(time * Tau * 11));

    /// <summary>Its first collider marks the jar's inside.</summary>
    public static SceneObject Build() => Stand.Object("Blender").With(new Animator(Running)).With(
        new SceneObject("Inside").At(0, JarFloor + 1.5f).With(new BoxCollider(2 * JarRadius, 3, 2 * JarRadius) { IsTrigger = true }),
        new SceneObject("Floor").At(0, JarFloor - 0.44f).With(new BoxCollider(2 * JarRadius, 1, 2 * JarRadius)),
        new SceneObject("Walls").With(Enumerable.Range(0, 8).Select(Wall)),
        new SceneObject("Bottom").At(0, JarFloor + 0.15f),
        Head.Object("Head").At(0, HeadY).With(Jar.Object("Jar").At(0, JarFloor - HeadY), Blades.Object("Blades").At(0, JarFloor - HeadY)),
        new SceneObject("Effects").With(
            Fx.Of("Snow", new()
            {
                Model = Flake,
                Loops = true,
                Rate = 170,
                Area = new(0.32f, 0, 0.32f),
                Direction = Vector3.Down,
                Cone = 32,
                Speed = (2, 3.5f),
                Gravity = 14,
                Life = 0.38f,
                Size = (0.08f, 0.19f),
                Spin = 300,
            }).At(0, SpoutY).Hidden(),
            Fx.Of("Chips", new()
            {
                Model = Flake,
                Loops = true,
                Rate = 60,
                Area = new(0.6f, 0, 0.6f),
                Cone = 14,
                Speed = (3, 6.5f),
                Gravity = 22,
                Life = 0.4f,
                Size = (0.08f, 0.2f),
                Spin = 400,
            }).At(0, JarFloor + 0.2f).Hidden(),
            Fx.Sparkles(new Vector3(1.3f, 0.7f, 1.3f), size: 0.5f, rate: 10).At(0, 2.8f).Hidden()));

    /// <summary>Those away from the scooper go on unseen above the rim, to catch a lively pour.</summary>
    static SceneObject Wall(int index)
    {
        // The sine exceeds 0.5 only for indices 1, 2 and 3, whose walls stop at the rim, 1.75
        // high. The other five are 3.35 high.
        float angle = index * Tau / 8, height = JarTop - JarFloor + (Sin(angle) < 0.5f ? 1.6f : 0);
        // Centring each box at half its height makes short and tall walls alike start at the jar's
        // floor. Eight sides at radius 1.18 need a width of about 0.98; at 1.15 they overlap,
        // which leaves no gap at the corners.
        return new SceneObject("Wall").At(Plot.Around(JarRadius - 0.02f, angle, JarFloor + height / 2)).Turned(0, index * 45, 0)
            .With(new BoxCollider(1.15f, height, 0.3f) { Friction = 0.05f });
    }
}
