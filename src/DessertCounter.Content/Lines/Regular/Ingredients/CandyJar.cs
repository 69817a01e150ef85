namespace DessertCounter.Content.Lines;

/// <summary>Sugar-coated chocolate drops in a glass jar.</summary>
[ShownIn(IngredientType.MNM)]
public static class CandyJar
{
    const float Height = 3.5f;
    const float Thickness = 0.56f;
    const int PerLayer = 6;

    static readonly Colour[] Colours = [0xFF3B4E, 0xFF9420, 0xFFD92B, 0x45CF52, 0x2F9BFF, 0xB06BFF];

    public static readonly Model Drop = Model.From(
        () => Shape.Ellipsoid(0.48f, Thickness / 2, 0.48f, sides: 18).Finished(Finishes.Icing).Tinted(Colours[0]), occlusion: false);

    /// <summary>A piece of shell with the chocolate still under it.</summary>
    public static readonly Model Splinter = Model.From(() =>
    [
        Shape.Cushion(Outline.Polygon([(-0.3f, -0.2f), (0.3f, -0.2f), (0.05f, 0.3f)], 0.08f), 0.16f, 3).FaceUp().At(0, 0.08f)
            .Finished(Finishes.Icing).Tinted(Colours[0]),
        Shape.Ellipsoid(0.24f, 0.15f, 0.22f, sides: 6).At(0, -0.05f, -0.04f).Painted(Palette.Chocolate, Finishes.Baked),
    ], occlusion: false);

    public static readonly Model Jar = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (1.62f, 0), (1.62f, 2.95f), (1.25f, 3.15f), (1.25f, Height)], 0.3f, 40)
            .Painted(0xDDF3FF, Finishes.Glass).Translucent(0.24f),
        Shape.Torus(1.27f, 0.08f).At(0, Height).Painted(0xEAF8FF, Finishes.China),
        Shape.Torus(1.44f, 0.09f).At(0, 0.09f).Painted(0xEAF8FF, Finishes.China),
        Shape.Pill(new(-1.1f, 0.7f, -1.2f), new(-1.1f, 2.4f, -1.2f), 0.05f).Painted(Colour.White, Finishes.Glowing),
        Shape.Extrude(Outline.Polar(angle => 0.58f + 0.03f * Cos(angle * 12), 96), 0.05f).At(0, 1.5f, -1.64f)
            .Painted(Palette.Cream, Finishes.Paper),
        Shape.Cushion(Outline.Heart(0.36f), 0.14f).At(0, 1.5f, -1.68f).Painted(Colours[0], Finishes.Candy),
    ], occlusion: false);

    static readonly Colour LidPink = 0xFF5C7C;

    public static readonly Model Lid = Model.From(() =>
    [
        Shape.Lathe([(0, -0.3f), (1.42f, -0.3f), (1.42f, 0.14f), (0, 0.26f)], 0.1f, 48).Painted(LidPink, Finishes.Plastic),
        Shape.Pill(new(1.41f, -0.2f, 0), new(1.41f, 0.02f, 0), 0.06f, sides: 6).Ring(28).Painted(LidPink, Finishes.Plastic),
        Shape.Ellipsoid(0.17f, 0.04f, 0.17f, sides: 10).At(0.92f, 0.18f).Ring(9).Painted(Palette.Cream, Finishes.Plastic),
        // A slim knob for a fist to close round, on a foot that shows below the fist, darker than the lid so that it stands out
        // from it and from any hand.
        Shape.Lathe([(0, 0.2f), (0.36f, 0.2f), (0.3f, 0.32f), (ChefHands.HandleRadius / Snacks.Enlarged, 0.46f),
                (ChefHands.HandleRadius / Snacks.Enlarged, 1.1f), (0.17f, 1.2f), (0, 1.24f)], 0.08f, 24)
            .Painted(LidPink.Darker(0.45f), Finishes.Plastic),
    ]);

    /// <summary>Round the knob, from above.</summary>
    const float KnobMiddle = 1;

    static readonly Clip[] Clips =
    [
        Snacks.Arriving(),
        // The hand twists the lid loose, lifts it and takes it away, up to the right and out of view.
        new Clip("Open", 1.1f).Turn("Lid", (0, 0), (0.35f, 0, -80, 0, Ease.InOutQuad))
            .Move("Lid", (0, 0), (0.35f, 0, 0.12f, 0), (0.6f, 0, 0.7f, 0, Ease.OutQuad), (1.1f, 6, 10, 0, Ease.InQuad)),
        Snacks.Pouring(Height),
    ];

    static readonly Template SmashPiece = Snacks.Breaking(Drop, Splinter, fragments: 7, spread: 0.3f, maxHits: 7, coatHeight: 0.2f);

    public static readonly Texture Specks = Flecks.Of([.. Colours, Palette.Chocolate]);
    public static readonly Template Level = RegularLevel.Of(IngredientType.MNM, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(() => Jar.Object("Jar").With(Lid.Object("Lid").At(0, Height)).With(Drops())) { Pitch = 12 };

    /// <summary>Five layers, from the top down.</summary>
    static SceneObject[] Drops() => [.. Enumerable.Range(0, 5 * PerLayer).Reverse().Select(i =>
    {
        (int layer, int seat) = Math.DivRem(i, PerLayer);
        SceneObject drop = Snacks.Loose(Drop, Thickness)
            .At(Plot.Around(1.02f - 0.12f * (i % 2), (seat + layer / 2f) * Tau / PerLayer, 0.42f + layer * 0.53f))
            .Turned(28, 360 * Noise.Hash(i), 0);
        drop.Get<MeshRenderer>().Material.Colour = Colours[(i + 2 * layer) % Colours.Length];
        return drop;
    })];

    static SceneObject Opening()
    {
        SceneObject[] drops = Drops();
        // Turned so that the arm leans to the right, clear of the hint's words above the jar, until the twist takes it round.
        SceneObject lidGrip = new SceneObject("Grip").At(0, KnobMiddle).Turned(Quaternion.Euler(0, 35, 0) * ChefHands.FromAbove);
        SceneObject lid = Lid.Object("Lid").At(0, Height).With(lidGrip);
        SceneObject mouth = new SceneObject("Mouth").At(0, Height), grip = Snacks.UnderFoot();
        return Snacks.OnPlate("Candy Jar").With(Jar.Object(Snacks.Package).With(lid, mouth, grip).With(drops)).With(
            new Animator(Clips),
            new MnMOpening
            {
                pieces = drops,
                mouth = mouth,
                grip = grip,
                hold = "Idle",
                landings = Snacks.Landings(5, 6, 1.08f, 0.24f),
                chocolateColours = Colours,
                lid = lid,
                lidGrip = lidGrip,
            });
    }
}
