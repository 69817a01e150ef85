/*
 * Builds the results set as one object that starts hidden, with the scenery as child 0 and the
 * desserts' places after it. Heights count from the stand's top, which its model puts at y = 0.
 * The view looks along +z, so a larger z lies further behind the dessert. The number of rays,
 * their colours and the clip that turns them depend on one another.
 */
namespace DessertCounter.Content.Rooms;

/// <summary>The stand on which a finished dessert turns, before a sunburst that fills the results view.</summary>
public static class ResultsSet
{
    /// <summary>
    /// Must stay even: bright and dim rays alternate, and ray 27, dim, meets ray 0, bright, where
    /// the circle closes.
    /// </summary>
    const int Rays = 28;
    const float BurstRadius = 14;

    const float ConeScale = 0.85f;

    public static readonly Model Stand = Model.From(() =>
    [
        Shape.Lathe([(0, -0.42f), (1.36f, -0.42f), (1.36f, -0.15f), (0, -0.15f)], 0.11f, 144, (angle, _) =>
            1 + 0.035f * Abs(Sin(angle * 12)))
            .Painted(Palette.Pink, Finishes.Candy),
        Shape.Lathe([(0, -0.18f), (1.22f, -0.18f), (1.22f, 0), (0, 0)], 0.06f, 56, step: 0.1f).Painted(0xFFF4E6, Finishes.Cream),
        Shape.Torus(1.24f, 0.04f, 56).At(0, -0.15f).Painted(Palette.Gold, Finishes.Gold),
        Shape.Many(16, i => Sweets.SprinkleOf(new Spot(default, Vector3.Up, i)).Scaled(0.13f).Turned(0, 180 * Noise.Hash(i), 0)
            .At(Plot.Around(0.92f + 0.18f * Noise.Hash(i, 1), i * Tau / 16))),
    ]);

    /// <summary>
    /// Laid out flat around the y axis, then turned upright within the model, so that the object's
    /// own turn about z spins it in its plane.
    /// </summary>
    public static readonly Model Sunburst = Model.From(() => Shape.Many(Rays, ray => Shape
        .Parametric(1, 28, (u, v) => Plot.Around(v * BurstRadius, (ray + u) * Tau / Rays), facing: Vector3.Up)
        .Painted(p => Sky(p.Length(), isBright: ray % 2 == 0), Finishes.Glowing))
        .Turned(-90, 0, 0).WithMaterial(material => material with { CastsShadow = false }), occlusion: false);

    static readonly Model Shade = Model.From(() => Shape.Sheet(4.6f, 1.7f).Textured(Sprites.Glow, Finishes.Glowing)
        .Tinted(new Colour(0.16f, 0.3f, 0.61f, 0.6f)), occlusion: false);

    /// <summary>
    /// Turns by two rays' width, 720 / 28 = 25.7 degrees, so that each bright ray ends where
    /// another began and the restart does not show. One ray's width would swap bright and dim.
    /// </summary>
    static readonly Clip Wheeling = new Clip("Wheel", 6)
    { Loops = true }.Turn("Sunburst", (0, 0, 0, 0), (6, 0, 0, -720f / Rays, Ease.Linear));

    public static SceneObject Build() => WithPlaces(new SceneObject("Results").At(Places.ResultsStand).Hidden().With(Scenery()));

    /// <summary>
    /// Gives a stand with one child its children 1 to 7: the desserts' places, whose own children are those of particular
    /// molds and cones. A dessert takes its place's pose and scale. The auction's plinth has the same places.
    /// </summary>
    public static SceneObject WithPlaces(SceneObject stand) => stand.With(
        new SceneObject("Cup").Scaled(0.78f),
        new SceneObject("Popsicle").At(0, -PopsicleShape.StickEnd - 0.1f).With(
            StickDown("Bar"), StickDown("Paw"), StickDown("Koala"), StickDown("Cactus"), StickDown("Butterfly", -1),
            StickDown("Flower", -1)),
        ConePlace("Rolled Cone", IceCreamConeType.Pattern1).With(ConeProps.Collar.Object("Collar").With(new ConeCollar())),
        new SceneObject("Filled Cone").With(
            ConePlace("Fish", IceCreamConeType.Fish), ConePlace("Tree", IceCreamConeType.XmasTree),
            ConePlace("Hand", IceCreamConeType.Hand), ConePlace("Tower", IceCreamConeType.EiffelTower)),
        new SceneObject("Waffle").Scaled(0.8f),
        new SceneObject("Snow Cone").Scaled(0.9f),
        new SceneObject("Cake").Scaled(0.86f));

    /// <summary>
    /// The lift is multiplied by the scale because the cone's bottom shrinks towards its origin
    /// too: a bottom at -2 needs a lift of 1.7 to rest at y = 0.
    /// </summary>
    static SceneObject ConePlace(string name, IceCreamConeType type) =>
        new SceneObject(name).At(0, -ConeShape.Bottom * ConeScale).Scaled(ConeScale)
            .Turned(Quaternion.Euler(0, -75, 0) * ConeShape.Standing(type));

    /// <param name="tip">Which way along its own x the popsicle's tip lies.</param>
    static SceneObject StickDown(string name, int tip = 1) => new SceneObject(name)
        .Turned(Quaternion.Euler(0, -55 * tip, 90 * tip) * Quaternion.Euler(90, 0, 0));

    /// <summary>
    /// The clip turns its target by name, so "Sunburst" must read the same here and there.
    /// </summary>
    static SceneObject Scenery() => new SceneObject("Scenery").With(new Animator(Wheeling)).With(
        Stand.Object("Stand"),
        Shade.Object("Shade").At(0.05f, -0.95f, 1.8f),
        Sunburst.Object("Sunburst").At(0, 1, 5),
        Fx.ConfettiRain(new Vector3(3.6f, 4.5f, 0.5f), size: 0.24f).At(0, 3, 3),
        Fx.Confetti(70, speed: 14, size: 0.26f, cone: 45).At(0, 0, 2.5f),
        Fx.Sparkles(new Vector3(2, 1.9f, 0.2f), size: 0.55f).At(0, 1.8f, 1.4f));

    /// <summary>
    /// With its edges reversed, SmoothStep falls as the radius grows. The bright rays' extra light
    /// is 0 at the centre, full from 1.2 to 1.5 and gone by 7.5, where the outer blue already
    /// covers everything, so the rays merge towards the rim.
    /// </summary>
    static Colour Sky(float radius, bool isBright) => Colour.Mix(0xB3F5F2, 0x4DCFE3, SmoothStep(0.2f, 3.6f, radius))
        .Under(0x5C8AF0, SmoothStep(2.6f, 7.4f, radius))
        .Lighter(isBright ? 0.2f * SmoothStep(7.5f, 1.5f, radius) * SmoothStep(0, 1.2f, radius) : 0);
}
