namespace DessertCounter.Content.Lines;

/// <summary>A flat cardboard box with a hinged lid and a picture of what is in it.</summary>
/// <param name="print">Covers the lid.</param>
/// <param name="emblem">Lies face up, up to two units in radius. It is pressed flat on both sides of the lid.</param>
[ShownIn(LevelType.Regular)]
sealed class TakeawayBox(float height, Colour card, Texture print, Func<Shape> emblem)
{
    const float Side = 6.1f;
    const float Card = 0.08f;

    // Short of upright: a lid flung back would reach up behind the progress bar.
    static readonly Clip Lifting = new Clip("Open", 0.5f).Turn(Clip.Self, (0, 0), (0.5f, 75, 0, 0, Ease.OutBack));

    // The box is whipped away like a tablecloth, and the food drops where it was.
    static readonly Clip[] Clips =
    [
        new Clip("Arrive", 0.75f).Move("Order", (0, 0, 13, 0), (0.4f, 0, Ease.InQuad)).Turn("Order", (0, 0, 35, 0), (0.4f, 0, Ease.OutQuad))
            .Scale("Order", (0.38f, 1), (0.48f, 1.05f, 0.75f, 1.05f, Ease.OutQuad), (0.75f, 1, Ease.OutBack)),
        new Clip("Fall", 1.7f)
            .Move("Box", (0.35f, 0), (0.6f, 0, 0.9f, 0, Ease.OutQuad), (0.7f, 0, 0.7f, 0), (1.15f, 18, 0.7f, 0, Ease.InQuad))
            .Show("Box", 0, 1.15f)
            .Move("Food", (0.35f, 0), (0.85f, 0, 2.9f, 0, Ease.OutQuad), (1.25f, 0, -Card, 0, Ease.InQuad))
            .Turn("Food", (0.5f, 0), (1.25f, 0, 360, 0))
            .Scale("Food", (1.23f, 1), (1.35f, 1.08f, 0.7f, 1.08f, Ease.OutQuad), (1.7f, 1, Ease.OutBack)),
    ];

    public Model Tray { get; } = Model.From(() =>
    [
        Shape.Box(Side, Card, Side, 0.03f).At(0, Card / 2).Painted(0xFFEFD6, Finishes.Paper),
        Shape.Box(Side, height, Card, 0.03f).At(0, height / 2, Side / 2).Ring(4).Painted(card, Finishes.Paper),
    ], occlusion: false);

    /// <summary>Its origin is on the hinge.</summary>
    public Model Lid { get; } = Model.From(() =>
    {
        Shape badge =
        [
            Shape.Cylinder(2.45f, 0.02f, 0.005f, sides: 48).Painted(card, Finishes.Paper),
            Shape.Cylinder(2.28f, 0.04f, 0.005f, sides: 48).Painted(Palette.Cream, Finishes.Paper),
            emblem().Scaled(1, 0.12f, 1).At(0, 0.04f),
        ];
        return Shape.Group(
            Shape.Box(Side + 0.2f, Card, Side + 0.2f, 0.03f).Textured(print, p => p.XZ, Finishes.Paper),
            badge.At(0, Card / 2),
            badge.Turned(180, 0, 0).At(0, -Card / 2),
            Shape.Box(Side + 0.2f, 0.36f, Card, 0.03f).At(0, -0.17f, Side / 2 + 0.09f).Ring(4).Painted(card.Darker(0.1f), Finishes.Paper),
            Shape.Cylinder(0.55f, Card, 0.02f).At(0, -Card / 2 - 0.01f, -Side / 2 - 0.1f).Painted(card, Finishes.Paper))
                .At(0, 0, -Side / 2);
    }, occlusion: false);

    /// <summary>Lays pieces out as they lie once the box has gone.</summary>
    public static SceneObject OnPlate(string name, params IEnumerable<SceneObject> pieces) =>
        new SceneObject(name).At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(pieces);

    public SceneObject Opening(SceneObject[] pieces)
    {
        // The fingers point into the box: at the lid's tab, away from the player; on the right side, to the left.
        SceneObject lidGrip = new SceneObject("Grip").At(0, 0, -Side - 0.1f);
        SceneObject boxGrip = new SceneObject("Grip").At(Side / 2, height, 0).Turned(0, -90, 0);
        SceneObject lid = Lid.Object("Lid").At(0, height + Card / 2, Side / 2).With(lidGrip), served = new("Served");
        SceneObject order = new SceneObject("Order").With(Tray.Object("Box").With(lid, boxGrip),
            new SceneObject("Food").At(0, Card).With(pieces));
        SceneObject stage = OnPlate("Takeaway", order, served);
        return stage.With(new PizzaOpening
        {
            anim = stage.Add(new Animator(Clips)),
            boxAnim = lid.Add(new Animator(Lifting) { Enabled = false }),
            pizzaPieces = pieces,
            lidGrip = lidGrip,
            boxGrip = boxGrip,
            piecesParent = served,
        });
    }
}
