namespace DessertCounter.Content.Lines;

/// <summary>The bowl of batter, once for whisking and once for pouring. Its spout is on the left.</summary>
[ShownIn(LevelType.Waffle)]
public static class MixingBowl
{
    public const float Level = 1.55f;

    /// <summary>Its size above the iron, where it is nearer the camera.</summary>
    public const float PouringScale = 0.7f;

    const float Rim = 2.1f;
    const float Fall = 4.7f;
    const float PourTime = 2.5f;

    static readonly Vector3 Lip = new(-2.36f, Rim - 0.06f, 0);

    /// <summary>Where the bowl waits, above the worktop, so that its clip brings the spout over the middle of the iron.</summary>
    public static readonly Vector3 PouringPlace = new(0.9f, 3.7f, 0.6f);

    static readonly Vector3 Approach = (new Vector3(0.14f, WaffleIron.Floor + Fall * PouringScale, 0) - PouringPlace) / PouringScale - Lip;

    static readonly Texture Spots = Texture.Dots(Palette.Pink, Palette.Cream, 0.16f);

    static readonly Model China = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0), (1.2f, 0), (1.15f, 0.14f), (1.95f, 0.5f), (2.16f, Rim - 0.05f)], 0.7f, 72, step: 0.14f)
            .Textured(Spots, p => new Vector2(Acos(Math.Clamp(p.Z / Max(p.XZ.Length(), 0.01f), -1, 1)) / PI * 7, p.Y * 1.1f),
                Finishes.China),
        Shape.Lathe([(2.02f, Rim - 0.05f), (1.8f, 0.62f), (1, 0.3f), (0, 0.3f)], 0.7f, 72, step: 0.14f).InsideOut()
            .Painted(0xFFC4DA, Finishes.China),
        Shape.Torus(2.1f, 0.11f, 72).At(0, Rim - 0.05f).Painted(Palette.Cream, Finishes.China)).Deformed(Spouted));

    /// <summary>The surface, with a spiral that the whisk turns. Its morph target is the whirlpool.</summary>
    static readonly Model Surface = Model.From(() => Whirl(0.035f, 0).MorphingTo(Whirl(0.085f, 0.16f))
        .PaintedAlong((u, v) => Colour.Mix(0xF2E2DA, Colour.White, 0.6f + 0.6f * Spiral(u, v)))
        .Textured(Batters.Plain, p => Batters.UvAt(p), Finishes.Icing with { Gloss = 0.7f }).Tinted(Batters.Unmixed), occlusion: false);

    static readonly Model Contents = Model.From(() => Shape
        .Lathe([(0, 0.26f), (1.02f, 0.26f), (1.85f, 0.58f), (2.07f, Rim), (0, Rim)], 0.05f, 72, step: 0.2f).Deformed(Spouted)
        .Textured(Batters.Plain, p => Batters.UvAt(p), Finishes.Icing with { Gloss = 0.7f })
        .WithMaterial(material => material with { Height = Level - 0.1f }), occlusion: false);

    static readonly Model Stream = Model.From(() => Shape
        .Tube(t => new Vector3(0.3f * Pow(1 - t, 14) - 0.2f * Sqrt(t), 0.1f - (Fall + 0.1f) * t * t, 0),
            t => 0.3f - 0.12f * Plot.Bulge(t * 0.8f), 20, 12)
        .Textured(Batters.Plain, p => new Vector2(p.X + p.Z, p.Y * 0.4f) * 0.4f, Finishes.Icing)
        .WithMaterial(material => material with { FlowSpeed = 1.5f }), occlusion: false);

    static readonly Curve Tilt = new((0f, 0f), (0.5f, 32f), (2f, 82f), (PourTime, 10f));

    static readonly Clip Stir = new Clip("Stir", 360 / WaffleLevelManager.SwirlSpeed) { Loops = true, SpeedParameter = "Speed" }
        .Turn("Batter", time => new Vector3(0, time * WaffleLevelManager.SwirlSpeed, 0))
        .Morph("Batter", 0, (0, 0), (0.3f, 100), (0.9f, 60), (1.4f, 100), (1.8f, 0));

    static readonly Clip Pour = new Clip("Pour", PourTime)
        .Move("Lip", (0, Vector3.Zero), (0.4f, Approach))
        .Turn("Tilt", time => new Vector3(0, 0, Tilt.Evaluate(time)))
        .Drive("Contents", Property.Number(_ => 0, KeepLevel), time => new Vector3(time))
        .Show("Batter", 0, 0.1f)
        .Show("Stream", 0.4f, 2.2f)
        .Scale("Stream", (0.4f, 0.7f, 0.02f, 0.7f), (0.62f, 1, Ease.InQuad), (1.85f, 1), (2.2f, 0.05f, 1, 0.05f))
        .Event<WaffleAnim>(0.6f, receiver => receiver.StartDoughSpread())
        .Event<WaffleAnim>(0.6f, receiver => receiver.PlayPouringSound())
        .Event<WaffleAnim>(PourTime, receiver => receiver.FinishDoughSpread());

    public static SceneObject ForStirring() => new SceneObject("Stirring").With(new Animator(Stir)).With(
        new SceneObject("Whisk Area").At(0, Level).With(new BoxCollider(2.1f, 0.1f, 1.9f) { Enabled = false }),
        China.Object("China"),
        Surface.Object("Batter").At(0, Level));

    /// <param name="grip">Where the right hand holds it to tip it.</param>
    public static SceneObject ForPouring(out SceneObject grip)
    {
        grip = Grip();
        return new SceneObject("Pouring").Hidden()
            .With(new Animator(Pour) { Enabled = false }, new WaffleAnim())
            .With(new SceneObject("Lip").At(Lip).With(
                Stream.Object("Stream").Hidden(),
                new SceneObject("Tilt").With(new SceneObject("Bowl").At(-Lip).With(
                    China.Object("China"),
                    Contents.Object("Contents"),
                    Surface.Object("Batter").At(0, Level),
                    new SceneObject("Depths").At(0, Level - 0.6f),
                    grip))));
    }

    /// <summary>
    /// A pinch on the near rim, right of the middle, thumb inside and fingers over it, so that the arm leaves towards the
    /// player and to the right, nearly along the line the bowl tips about, and stays in view as long as the bowl does. The arm
    /// also leaves a little downwards: tipping turns right into up, so an arm that rose from the rim swung up over the bowl
    /// and came in from beyond the iron as the bowl emptied, where this one comes round to leave to the right.
    /// </summary>
    static SceneObject Grip() => new SceneObject("Grip").At(0.9f, Rim - 0.05f, -1.9f)
        .Turned(Quaternion.LookRotation(new Vector3(-0.2f, 0.35f, 0.9f).Normalised, Vector3.Up));

    /// <summary>A wall for the floating pieces, and a floor that stops them soon after they dip under.</summary>
    public static SceneObject Colliders() => new SceneObject("Colliders").Hidden().With(
    [
        new SceneObject("Floor").At(0, Level - 0.85f).With(new BoxCollider(4, 1, 4)),
        .. Enumerable.Range(0, 10).Select(i =>
            new SceneObject("Wall").At(Plot.Around(2.2f, i * Tau / 10, Level + 1)).Turned(0, -i * 36, 0).With(new BoxCollider(2, 4, 1))),
    ]);

    static Vector3 Spouted(Vector3 p) =>
        p + new Vector3(-0.3f, -0.1f, 0) * SmoothStep(Level - 0.1f, Rim + 0.3f, p.Y) * 1.3f * SmoothStep(0.75f, 0, Abs(p.Z))
            * SmoothStep(0, -1.8f, p.X);

    static float Spiral(float u, float v) => Sin(u * Tau * 2 + v * 15);

    static Shape Whirl(float waves, float dip) => Shape.Parametric(64, 32, (u, v) =>
        Plot.Around(v * 2, u * Tau, waves * Spiral(u, v) * Plot.Bulge(v, 0.5f) + dip * (v * v - 0.6f)), Vector3.Up);

    // The batter stays level while the bowl tips: as high as it was, until it reaches the lip and runs out.
    static void KeepLevel(SceneObject contents, float time)
    {
        (float sin, float cos) = SinCos(Tilt.Evaluate(time) * DegreesToRadians);
        ref Material material = ref contents.Get<MeshRenderer>().Material;
        material.HeightAxis = new Vector3(sin, cos, 0);
        float overLip = Vector3.Dot(Lip, material.HeightAxis) + Mix(0.42f, 0.1f, Fraction(1.5f, 2.1f, time));
        material.Height = Min((Level - Mix(0.04f, 1.1f, Fraction(1, 2.2f, time))) * cos, overLip);
    }
}
