/*
 * Builds the cup, its ball of ice and the straw, and the clip that fills the cup. Assembled makes
 * the tree for two uses: Build adds the animator for play, while Sample leaves it out and lays
 * three syrups on the ice for the icon. The ice is a smooth ball covered in grains, and both look
 * up their colour in one texture laid out as the ball is seen from above. FromAbove defines that
 * layout, so the ball, the grains and the sample texture must all keep to it.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The dessert: a ball of shaved ice in a paper cone, which stands in a little foot on the origin.</summary>
[ShownIn(LevelType.SnowCone)]
public static class SnowCone
{
    public const float RimY = 1.85f;
    /// <summary>
    /// The grains lie at about this radius. The smooth ball is 0.06 smaller, so it shows only
    /// between them, and the collider is 0.1 larger, so it encloses most of their roughness.
    /// </summary>
    public const float IceRadius = 1.14f;

    /// <summary>
    /// The clip's length at normal speed; the heap and the straw are timed as parts of it.
    /// </summary>
    const float BlendSeconds = 3.6f;
    const int Grains = 860;

    /// <summary>The ball's middle, above the rim.</summary>
    const float IceLift = 0.42f;

    /// <summary>Radians from the top at which the ball enters the cup.</summary>
    const float IceDepth = 1.95f;

    /// <summary>The ice as seen from above, before any syrup.</summary>
    static readonly Texture Frost = Texture.Painted(96, (_, _) => 0xE9F7FF);

    static readonly Texture Stripes = Texture.Stripes(Colour.White, 0x4CC2F7);
    static readonly Texture StrawStripes = Texture.Stripes(Colour.White, 0xFF5C9A);

    static readonly Colour[] SampleSyrups = [0xFF4571, 0xFFD22E, 0x45C4FF];

    /// <summary>
    /// Three bands side by side, blending between 0.1 and 0.22 from the middle. The outermost ring
    /// stays the colour of bare ice, because the hem's grains take their colour from there.
    /// </summary>
    static readonly Texture ThreeSyrups = Texture.Centred(64, p =>
        SampleSyrups[1].Under(SampleSyrups[0], SmoothStep(-0.1f, -0.22f, p.X)).Under(SampleSyrups[2], SmoothStep(0.1f, 0.22f, p.X))
            .Under(0xE9F7FF, SmoothStep(0.95f, 1, p.Length())));

    /// <summary>
    /// The cup is not hollow to its foot: its inside closes in a shallow cone 0.6 below the rim,
    /// and the pale lining lies just above that.
    /// </summary>
    public static readonly Model Cup = Model.From(() =>
    [
        Shape.Lathe([(0, 0.1f), (0.2f, 0.1f), (1.22f, RimY), (0, RimY - 0.6f)], 0.02f, 48, step: 0.2f)
            .Wrapped(Stripes, new Finish(0.4f, 0.6f, Glow: 0.2f)).Tiled(1, 2.6f, slant: 4),
        Shape.Torus(1.23f, 0.08f, 48).At(0, RimY).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Parametric(32, 3, (u, v) => Plot.Around(1.2f * v, u * Tau, RimY - 0.5f + 0.52f * v), facing: Vector3.Up)
            .Graded(0xBFE6FA, Colour.White, Finishes.Paper).AsDetail(),
        Shape.Lathe([(0, 0), (0.62f, 0), (0.6f, 0.1f), (0.2f, 0.17f), (0.3f, 0.3f), (0.43f, 0.46f), (0, 0.46f)], 0.06f, 40)
            .Painted(Palette.Pink, Finishes.Plastic),
    ]);

    static readonly Model Pellet = Model.From(() => Shape.Ball(0.12f, sides: 6).Scaled(1, 0.8f, 0.9f), occlusion: false);

    /// <summary>Its flat faces catch the light one by one.</summary>
    static readonly Model Crystal = Model.From(() =>
    {
        // The sheet is pushed out by half its width, so four round the axis and two turned up and
        // down close into a cube.
        Shape face = Shape.Sheet(0.15f, 0.15f).At(0, 0, -0.075f);
        return [face.Ring(4), face.Turned(90, 0, 0), face.Turned(-90, 0, 0)];
    }, occlusion: false);

    /// <summary>
    /// The smooth ball takes the paint. Each grain on it shows the one texel below it, so the syrups meet grain by grain.
    /// </summary>
    public static readonly Model Ice = Model.From(() =>
    [
        Shape.Parametric(24, 10, (u, v) => Plot.Around(Sin(v * IceDepth), u * Tau, Cos(v * IceDepth)) * (IceRadius - 0.06f))
            .Textured(Frost, p => FromAbove(p, Polar(p)), Finishes.Ice),
        Shape.Many(Grains, Grain),
    ], occlusion: false);

    /// <summary>
    /// Its foot is at the origin, so when the clip scales it up it grows out of the ice.
    /// </summary>
    public static readonly Model Straw = Model.From(() =>
    [
        Shape.Tube(Plot.Through(new(0, 0, 0), new(0, 0.8f, 0), new(0, 1.5f, 0), new(0.1f, 1.76f, 0), new(0.42f, 1.94f, 0)), 0.075f, 28, 10)
            .Textured(StrawStripes, Finishes.Plastic).Tiled(1, 7, slant: 1),
    ]);

    /// <summary>
    /// The heap starts 0.3 low, inside the cup, and reaches its place at 2.16 seconds. The straw
    /// springs up in the last 0.3 seconds. Scales start at 0.001, as a scale of zero could not be
    /// inverted. The names must match those in Assembled.
    /// </summary>
    static readonly Clip Filling = new Clip("Fill", BlendSeconds) { SpeedParameter = "Speed" }
        .Scale("Heap", time => HeapSize(time / BlendSeconds))
        .Move("Heap", time => Vector3.Down * 0.3f * SmoothStep(BlendSeconds * 0.6f, 0, time))
        .Scale("Straw", (BlendSeconds - 0.3f, 0.001f), (BlendSeconds, 1, Ease.OutBack));

    public static readonly Icon Picture = new(Sample, size: 384) { Pitch = 14, Roll = -8 };

    public static SceneObject Build() => Assembled().With(new Animator(Filling));

    static SceneObject Assembled() => new SceneObject("Snow Cone").With(Cup.Object("Cup").With(
        new SceneObject("Heap").At(0, RimY).With(
            Ice.Object("Ice").At(0, IceLift).OnLayer(Layers.IceCream).With(new SphereCollider(IceRadius + 0.1f), new PaintableSurface())),
        Straw.Object("Straw").At(0.1f, RimY + 0.25f, 0.35f).Turned(24, -20, -12)));

    static SceneObject Sample()
    {
        SceneObject cone = Assembled();
        // The ball and its grains read the same texture, so replacing it here colours both.
        cone.GetInChildren<PaintableSurface>(includeInactive: true).Object.Get<MeshRenderer>().Material.Texture = ThreeSyrups;
        return cone;
    }

    /// <summary>
    /// The heap spreads before it rises: halfway through, it has about 0.88 of its width but only
    /// 0.57 of its height. Clamping holds it at its first or last size outside the range 0 to 1.
    /// </summary>
    static Vector3 HeapSize(float done)
    {
        float width = 0.001f + 0.999f * Ease.OutCubic.At(Clamp01(done));
        return new Vector3(width, 0.001f + 0.999f * Pow(Clamp01(done), 0.8f), width);
    }

    /// <summary>
    /// The angle from the top, in radians. Rounding can take a unit vector's Y just past 1, for
    /// which Acos would give NaN, hence the clamp.
    /// </summary>
    static float Polar(Vector3 point) => Acos(Math.Clamp(point.Normalised.Y, -1, 1));

    /// <summary>
    /// The distance from the texture's middle grows evenly with the angle: the top is at the
    /// centre, 0.975 radians is 0.25 out, and IceDepth is at the edge, 0.5 out. The angle is passed
    /// separately so that a grain can borrow the colour of a higher place.
    /// </summary>
    static Vector2 FromAbove(Vector3 point, float polar) => new Vector2(0.5f) + point.XZ.Normalised * polar / IceDepth * 0.5f;

    static Shape Grain(int index)
    {
        // The ball's visible cap is (1 - cos 1.95) / 2, or about 0.685, of a whole sphere. Spacing
        // the points for 1255 on the sphere therefore lets the 860 that are made cover just the
        // cap.
        Vector3 direction = (Plot.OnSphere(index, (int)(Grains * 2 / (1 - Cos(IceDepth)))) + Jitter(index, 1) * 0.03f).Normalised;
        float polar = Polar(direction);
        // No stream reaches the steep sides: they show the syrup above them, as if it had soaked down, all but a snowy hem.
        bool isHem = polar > IceDepth - 0.22f + 0.14f * Noise.At(direction * 3) + 0.08f * Noise.Hash(index, 2);
        // A grain far below 0.92 radians reads the texture near 0.92, while a hem grain reads its
        // very edge.
        Vector2 texel = FromAbove(direction, isHem ? IceDepth : Field.SmoothMin(polar, 0.92f, 0.4f) + 0.05f * Noise.Hash(index, 3));
        float lift = Noise.Hash(index, 4);
        // The grain is shaped and turned about its own middle before it is moved out. Painting
        // comes after the move, so the shade goes by distance from the ball's centre, and deeper
        // parts are darker. The one texel gives the whole grain a single syrup.
        return (index % 3 == 0 ? Crystal : Pellet).Shape.Scaled(1 + 0.2f * Noise.Hash(index, 5))
            .Turned(Quaternion.Euler(Jitter(index, 6) * 180))
            .At(direction * (IceRadius + 0.035f * lift + 0.05f * Noise.At(direction * 2.6f)))
            .Painted(p => Colour.Mix(0xD0DAF0, Colour.White, SmoothStep(IceRadius - 0.08f, IceRadius + 0.08f, p.Length())))
            .Textured(Frost, _ => texel, Finishes.Jelly with { Glow = 0.14f + 0.14f * Noise.Hash(index, 7) });
    }

    /// <summary>
    /// Each use in Grain has its own seed, so that a grain's shift, turn, size and glow do not vary
    /// together.
    /// </summary>
    static Vector3 Jitter(int index, int seed) => new(Noise.Hash(index, seed, 1), Noise.Hash(index, seed, 2), Noise.Hash(index, seed, 3));
}
