namespace DessertCounter.Content.Lines;

/// <summary>The swirl on top of a waffle, one unit across, and the bag that pipes it.</summary>
[ShownIn(LevelType.Waffle)]
public static class WhippedCream
{
    const int Steps = 72;
    const float Twist = 40;
    const float PipingTime = 1.7f;
    const float Length = PipingTime + 0.55f;

    /// <summary>The share of the rope over which it swells behind the nozzle.</summary>
    const float Taper = 0.03f;

    public static readonly Model Swirl = Model.From(() => Piping
        .Rope(Path, t => (0.19f - 0.05f * t) * Pow(SmoothStep(1.02f, 0.88f, t), 0.6f), Steps, Twist)
        // White on white would lose the nozzle's ridges, so the grooves are shaded.
        .PaintedAlong((u, v) => Colour.Mix(0xE9D6CE, Colour.White, 0.75f + 0.75f * Cos(u * Tau * 6 + RopeAt(v) * Twist)), Finishes.Cream)
        .Tinted(Palette.WhippedCream));

    static readonly Model Cone = Model.From(() =>
        Shape.Lathe([(0, 0), (0.48f, 0), (0.48f, 0.24f), (0.12f, 0.84f), (0, 0.86f)], 0, sides: 8), false);

    static readonly Clip Pipe = new Clip("Pipe", Length)
        .Drive("Cream", Property.Number(_ => 0, Reveal), time => new Vector3(Piped(time)))
        .Scale("Solid", time => new Vector3(Mix(0.05f, 1, Piped(time))))
        .Move("Bag", time => Path(Piped(time)) + Vector3.Up * Mix(0.4f, 0.04f, time / 0.15f))
        .Move("Bag", (PipingTime, 0, 0, 0), (PipingTime + 0.3f, 0.7f, 0.7f, 0))
        .Scale("Squeezed", (0, 1), (PipingTime, 0.82f, 1, 0.82f))
        .Show("Cherry", PipingTime + 0.1f)
        .Move("Cherry", (PipingTime + 0.1f, 0, 4, 0), (Length, 0, 0, 0, Ease.OutBounce))
        .Event<WaffleAnim>(Length, receiver => receiver.FinishWhippedCream());

    public static SceneObject Cherry() => Fruit.Cherry.Object("Cherry").At(0, 0.8f).Scaled(0.3f);

    /// <summary>Of the right hand on a bag of the piping's own size.</summary>
    public const float HandSize = 0.72f;

    /// <param name="grip">Where the right hand squeezes the bag; it follows the bag but is not squeezed with it.</param>
    public static SceneObject Build(out SceneObject cream, out SceneObject grip)
    {
        cream = Swirl.Object("Cream").Hidden().With(
            new SceneObject("Solid").Tagged("Waffle").With(new MeshCollider(Cone.Parts[0].Mesh) { IsConvex = true }), Cherry());
        // A fist round the twisted neck, above the shoulder, the arm going up and to the right from there.
        grip = ChefHands.GripFromAbove(Vector3.Up * 1.92f);
        return new SceneObject("Piping").Hidden().With(new Animator(Pipe) { Enabled = false }, new WaffleAnim())
            .With(new SceneObject("Bag").Turned(14, 0, -34).With(Piping.Bag.Object("Squeezed"), grip), cream);
    }

    /// <summary>The rope's texture also runs over the two rows that round off each of its ends.</summary>
    static float RopeAt(float v) => (v * (Steps + 4) - 2) / Steps;

    static float Piped(float time) => Fraction(0.12f, PipingTime, time);

    static Vector3 Path(float t) =>
        Plot.Around(0.33f * Pow(1 - t, 0.85f), t * Tau * 2.8f, 0.15f + t * 0.58f + 0.14f * SmoothStep(0.86f, 1, t));

    // What has yet to be piped is drawn together at the nozzle.
    static void Reveal(SceneObject cream, float piped)
    {
        Mesh whole = Swirl.Parts[0].Mesh, shown = cream.Get<MeshRenderer>().EditMesh();
        float front = piped * (1 + Taper);
        Vector3 nozzle = Path(piped);
        for (int i = 0; i < whole.Vertices.Length; i++)
            shown.Vertices[i] = Vector3.Mix(nozzle, whole.Vertices[i], (front - whole.Uvs[i].Y) / Taper);
        shown.MarkChanged();
    }
}
