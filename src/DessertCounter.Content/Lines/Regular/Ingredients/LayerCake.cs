/*
 * Builds everything the cake ingredient shows, from its meshes to the templates handed to
 * RegularLevel.Of. One quarter is modelled once, with its tip shifted off the origin by Middle,
 * and Opening sets out four turned copies so that the tips meet in the centre of the stand. The
 * clips play on the animator in Opening and find "Stand", "Knife" and "Quarter 0" to "Quarter 3"
 * by name, so a renamed object has to be renamed in both places. The smash piece reuses the same
 * quarter mesh.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A sponge with cream, jam and pink icing on a cake stand, and the knife that quarters it.</summary>
[ShownIn(IngredientType.Cake)]
public static class LayerCake
{
    const float Radius = 2.55f;
    /// <summary>
    /// Shared by the stand's profile, the quarters' height and the knife's rest, so that the cake
    /// sits on the plate whatever the value.
    /// </summary>
    const float StandHeight = 1.5f;
    const float Top = 1.12f;
    /// <summary>
    /// How far a quarter moves out along each axis, so facing cut sides end 0.6 apart. "Cut1" opens
    /// the gap along z only, and "Cut2" starts from that pose and adds the gap along x.
    /// </summary>
    const float Gap = 0.3f;

    /// <summary>From a quarter's tip to its origin, along x and along z.</summary>
    const float Middle = 1.1f;

    static readonly Colour Sponge = 0xFFD27A;
    static readonly Colour Jam = 0xE8284F;

    /// <summary>
    /// The sprinkles' distance grows with the square root of i, which spreads them evenly by area,
    /// from 0.35 to 1.55, inside the ring of garnishes at 2.05. Their angles run from 0.2 to 1.37
    /// radians, which keeps their centres clear of both cut sides.
    /// </summary>
    public static readonly Model Quarter = Model.From(() => SoftFood.Mashable(Shape.Group(
        Layer(0, 0.3f, 0.98f).Graded(Palette.Toasted, Sponge, Finishes.Sponge),
        Layer(0.3f, 0.46f, 1).Painted(Palette.WhippedCream, Finishes.Cream),
        Layer(0.46f, 0.56f, 0.99f).Painted(Jam, Finishes.Candy),
        Layer(0.56f, 0.92f, 0.98f).Painted(Sponge, Finishes.Sponge),
        Layer(0.92f, Top, 1.01f).Painted(Palette.Strawberry, Finishes.Cream),
        Shape.Many(3, i => Garnish().At(Plot.Around(Radius - 0.5f, -(i + 0.5f) * PI / 6, Top - 0.02f))),
        Shape.Many(14, i => Shape.Pill(Vector3.Right * -0.07f, Vector3.Right * 0.07f, 0.035f, sides: 5).Turned(0, i * 67, 0)
            .At(Plot.Around(0.35f + 1.2f * Sqrt(i / 13f), -0.2f - 1.17f * Repeat(i * 0.618f, 1), Top + 0.01f))
            .Painted(Palette.Candy(i), Finishes.Candy)))
        .At(-Middle, 0, -Middle)), occlusion: false);

    public static readonly Model Bit = Model.From(() =>
        Shape.Ellipsoid(0.55f, 0.42f, 0.5f, sides: 8).Rough(0.14f, 3)
            .Painted(p => p.Y > 0.2f ? Palette.Strawberry : Sponge, Finishes.Sponge), occlusion: false);

    /// <summary>
    /// The ripple is limited to y above 1.3, so that only the plate's rim is scalloped, in 24
    /// waves, while the foot and stem stay round.
    /// </summary>
    public static readonly Model Stand = Model.From(() => Shape
        .Lathe([(0, 0), (1.3f, 0), (1.2f, 0.2f), (0.35f, 0.45f), (0.35f, 1.1f), (3.1f, 1.36f), (3.2f, 1.58f), (2.9f, StandHeight),
            (0, StandHeight)],
            rounding: 0.08f, sides: 96, ripple: (angle, y) => 1 + (y > 1.3f ? 0.015f * Cos(angle * 24) : 0))
        .Painted(Palette.Mint, Finishes.China), occlusion: false);

    /// <summary>Its edge is at y = 0, and its handle towards +x.</summary>
    public static readonly Model Knife = Model.From(() =>
    [
        Shape.Extrude(Outline.Polygon([(-3, 1.15f), (-2.5f, 0.35f), (-1.5f, 0), (2.7f, 0), (2.7f, 1.15f)], 0.15f), 0.08f)
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Box(1.9f, 0.55f, 0.36f, 0.16f).At(3.55f, 0.9f).Painted(Palette.Lilac, Finishes.Plastic),
        Shape.Ellipsoid(0.08f, 0.08f, 0.2f, sides: 8).Row(3, Vector3.Right * 0.5f).At(3.55f, 0.9f).Painted(Palette.Gold, Finishes.Gold),
    ], occlusion: false);

    // The knife waits above the cake, and is turned and lifted from there. It turns so that its handle stays on the near side.
    static readonly Clip[] Clips =
    [
        new Clip("Entry", 0.8f).Move("Stand", (0, 0, 13, 0), (0.35f, 0, Ease.InQuad))
            .Scale("Stand", (0.33f, 1), (0.43f, 1.08f, 0.82f, 1.08f, Ease.OutQuad), (0.7f, 1, Ease.OutBack))
            .Move("Knife", (0, 0, 13, 0), (0.3f, 0, 13, 0), (0.8f, 0, Ease.OutCubic)),
        Cutting("Cut1", from: Vector3.Zero, to: Vector3.Forward * Gap)
            .Move("Knife", (0, 0), (0.22f, 0, -2.1f, 0, Ease.InQuad), (0.32f, 0, -2.1f, 0), (0.55f, 0))
            .Turn("Knife", (0.5f, 0), (0.72f, 0, 90, 0)),
        Cutting("Cut2", from: Vector3.Forward * Gap, to: new Vector3(Gap, 0, Gap))
            .Move("Knife", (0, 0), (0.22f, 0, -2.1f, 0, Ease.InQuad), (0.32f, 0, -2.1f, 0), (0.68f, 0, 20, 0, Ease.InQuad))
            .Turn("Knife", (0, 0, 90, 0)).Show("Knife", 0, 0.68f),
    ];

    static readonly Template Crumb = Smashables.Crumb(Bit, 0.4f);
    static readonly Template SmashPiece = new(() => SoftFood.Piece(Quarter, Crumb, Sponge, softness: 3, coatHeight: 1.05f));

    public static readonly Texture Specks = Flecks.Of(Sponge, Palette.Toasted, Jam, Palette.Pink);
    /// <summary>
    /// Static fields are initialised from top to bottom, and SmashPiece and Specks are passed by
    /// value here, so both must stay declared above this line.
    /// </summary>
    public static readonly Template Level = RegularLevel.Of(IngredientType.Cake, Opening, SmashPiece, Specks);

    public static readonly Icon Icon = new(() =>
        new SceneObject("Cake").With(Quarter.Object("Slice").Turned(0, -20, 0).Scaled(1, 1.5f, 1)))
    { Pitch = 26 };

    /// <summary>A square slab, rounded off into a quarter of a disc with its tip at the origin.</summary>
    /// <remarks>Neither the rounding nor the mashing bends it upwards, so its sides need no rows but at their edges.</remarks>
    static Shape Layer(float from, float to, float share) =>
        Shape.Box(Radius, to - from + 0.03f, Radius, 0.03f, detail: 1, divisions: 8, upright: 1)
        .At(Radius / 2, (from + to) / 2, Radius / 2)
        .Deformed(p =>
        {
            // Pulls the square's edge onto a circle: the corner (2.55, 2.55) is scaled by 2.55 /
            // 3.61, or 0.71, and lands 2.55 from the tip, while (2.55, 0) keeps its place. The
            // lower bound on the length avoids dividing by zero at the tip.
            float inwards = share * Max(p.X, p.Z) / Max(new Vector2(p.X, p.Z).Length(), 1e-4f);
            // The shift carries the cut sides slightly past the seam, so that neighbouring
            // quarters overlap while the cake is whole.
            return new(p.X * inwards - 0.02f, p.Y, p.Z * inwards - 0.02f);
        });

    /// <summary>
    /// The fruit's centre is 0.32 up and its radius 0.18, so it sinks into the cream, whose top is
    /// at 0.26.
    /// </summary>
    static Shape Garnish() =>
    [
        Shape.Lathe([(0, 0), (0.38f, 0), (0.36f, 0.14f), (0.15f, 0.26f), (0, 0.26f)], 0.08f, 24, (angle, y) => 1 + 0.12f * Cos(angle * 8))
            .Painted(Palette.WhippedCream, Finishes.Cream),
        Shape.Ball(0.18f, sides: 10).At(0, 0.32f).Painted(Jam, Finishes.Fruit),
    ];

    /// <summary>
    /// Signs for x and z: quarters 0 to 3 give (1, 1), (1, -1), (-1, -1) and (-1, 1), the same
    /// order as their turns of i * 90 degrees. Multiplied by (0, 0, 0.3), they send quarters 0 and
    /// 3 one way and 1 and 2 the other.
    /// </summary>
    static Vector3 Outwards(int quarter) => new(quarter < 2 ? 1 : -1, 0, quarter is 0 or 3 ? 1 : -1);

    /// <summary>The quarters flinch under the knife and move apart.</summary>
    static Clip Cutting(string name, Vector3 from, Vector3 to) => Enumerable.Range(0, 4).Aggregate(new Clip(name, 0.75f), (clip, i) => clip
        .Move($"Quarter {i}", (0.14f, from * Outwards(i)), (0.4f, to * Outwards(i), Ease.OutBack))
        .Scale($"Quarter {i}", (0.08f, 1), (0.18f, 1.02f, 0.85f, 1.02f), (0.45f, 1, Ease.OutBack)));

    static SceneObject Opening()
    {
        // Turns the stand and knife together, so the cuts run diagonally. Each quarter's own turn
        // comes on top, and Packed is given the sum: 45 degrees for quarter 1.
        const float Yaw = -45;
        SceneObject stand = Stand.Object("Stand").With(Enumerable.Range(0, 4).Select(i =>
            SoftFood.Packed(Quarter, $"Quarter {i}", Yaw + i * 90).At(Outwards(i) * Middle + Vector3.Up * StandHeight)
                .Turned(0, i * 90, 0)));
        // Round the handle, with the blade ahead and the thumb on top.
        SceneObject grip = new SceneObject("Grip").At(3.4f, 0.9f, 0).Turned(Quaternion.LookRotation(-Vector3.Right, Vector3.Up));
        // The 2.1 matches the drop in both cutting clips, which brings the edge down exactly to
        // the top of the stand. Change them together.
        SceneObject knife = Knife.Object("Knife").At(0, StandHeight + 2.1f).With(grip);
        // The offset cancels the one on the root below, so the cake stands at the plate's centre
        // while the root's pivot lies 3.2 to its right.
        SceneObject cake = new SceneObject("Cake").At(-3.2f, 0)
            .With(new SceneObject("Turn").Turned(0, Yaw, 0).With(stand, knife))
            .With(new Animator(Clips));
        return new SceneObject("Layer Cake").At(ColdPlate.Centre + Vector3.Right * 3.2f).With(cake)
            .With(new CakeCutting { anim = cake.Get<Animator>(), rotateAngle = new(0, 0, -16), knifeHandPoint = grip });
    }
}
