namespace DessertCounter.Content.Lines;

/// <summary>The objects that show the dessert on the plate, one for each stage.</summary>
[ShownIn(LevelType.Regular)]
static class PlateFood
{
    /// <summary>What the blades' probe finds.</summary>
    public const int Layer = Layers.IceCream;

    // A little reaches every vertex, so that a pile always comes together and no corner of the sheet can hold the player up.
    static readonly Curve Falloff = new((0f, 0.04f), (0.75f, 1f));

    static readonly Clip Rising = new Clip("Rise", 0.25f).Scale(Clip.Self, (0, 1, 0.75f, 1), (0.25f, 1, Ease.OutBack));

    static readonly Texture Hoar = Texture.Centred(384, p =>
    {
        float edge = Max(Abs(p.X), Abs(p.Y));
        float crystals = 0.5f * Noise.Layered(new Vector3(p * 5, 3)) + 0.45f * Noise.At(p.X * 60, p.Y * 60);
        return Colour.White.WithAlpha(0.1f + 0.62f * SmoothStep(0.25f, 1.35f, edge * edge + crystals * 0.6f));
    });

    static readonly Model Rime = Model.From(() => Mixture.Sheet.Shape.At(0, 0.008f).Textured(Hoar, Mixture.Frozen).Translucent(0)
        .WithMaterial(material => material with { Bump = 0.6f }), occlusion: false);

    static readonly Clip Freezing = new Clip("Freeze", 1.4f).Drive("Rime",
        Property.Number(rime => rime.Get<MeshRenderer>().Material.Colour.A,
            (rime, alpha) => rime.Get<MeshRenderer>().Material.Colour = Colour.White.WithAlpha(alpha)),
        (0, 0), (1.4f, 0.99f));

    /// <summary>The models of the food that its tools reshape; see <see cref="RegularStock"/>.</summary>
    public static readonly Model[] Forms = [Mixture.Puddle, Mixture.Mash, Mixture.Heap];

    public static SceneObject Puddle(SpatulaBoxCast probe)
    {
        SceneObject puddle = OnPlate(Mixture.Puddle, "Puddle", out MeshCollider solid).Scaled(0.3f, 0.6f, 0.3f);
        solid.Enabled = false;
        return puddle.With(solid, Gathering(Mixture.Puddle, Mixture.GatheredPuddle, probe, strength: 110, enabled: false),
                new Yielding(settleTime: 0.3f))
            .With(new SceneObject("Splash Zone").With(new BoxCollider(1.5f, 0.5f, 1.5f) { IsTrigger = true },
                new LiquidSmash { Enabled = false }));
    }

    public static SceneObject Pile(SpatulaBoxCast probe) => OnPlate(Mixture.Mash, "Pile", out MeshCollider solid)
        .With(solid, Gathering(Mixture.Mash, Mixture.Heap, probe, strength: 80, enabled: true), new Animator(Rising),
            new Yielding(settleTime: 0.8f));

    public static SceneObject Spread(SpatulaBoxCast probe) => OnPlate(Mixture.Heap, "Spread", out MeshCollider solid)
        .With(solid, new Yielding(settleTime: 2.2f), new SpreadShapesMorpher
        {
            startMesh = MeshOf(Mixture.Heap),
            endMesh = MeshOf(Mixture.Sheet),
            tool = probe,
            radius = 2.5f,
            falloffCurve = Falloff,
            touch = new(Strength: 17, Horizontal: 1, Vertical: 1.25f),
            afterFlow = new(Strength: 17, Duration: 0.7f),
        });

    public static SceneObject FrozenSheet() => Mixture.Sheet.Object("Sheet").At(ColdPlate.Centre).Hidden()
        .With(new Animator(Freezing) { Enabled = false }).With(Rime.Object("Rime"));

    static Mesh MeshOf(Model model) => model.Parts[0].Mesh;

    /// <summary>
    /// Hidden until its stage. The mesh that its tools reshape, and the collider's grouping of it, are given here from the
    /// stock: made when it first showed, they cost the stage some hundreds of kilobytes.
    /// </summary>
    static SceneObject OnPlate(Model model, string name, out MeshCollider solid)
    {
        SceneObject food = model.Object(name).At(ColdPlate.Centre).OnLayer(Layer).Hidden();
        solid = RegularStock.Fill(food);
        return food;
    }

    static PileShapesMorpher Gathering(Model from, Model to, SpatulaBoxCast probe, float strength, bool enabled) => new()
    {
        startMesh = MeshOf(from),
        endMesh = MeshOf(to),
        tools = [probe],
        UpdateInterval = 0,
        radius = 3.4f,
        falloffCurve = Falloff,
        touch = new(strength),
        afterFlow = new(strength / 2, Duration: 0.3f),
        Enabled = enabled,
    };
}
