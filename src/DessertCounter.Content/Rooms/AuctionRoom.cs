namespace DessertCounter.Content.Rooms;

/// <summary>
/// A small theatre: the dessert on a plinth in front, the bidders on a carpet behind it, and a curtain. The plinth is low
/// and the view looks down on it, so that the dessert shows below the bidders' feet and hides none of them. It is set small
/// and near them, so that on the usual screen its top and its heart stand above the offer's buttons.
/// </summary>
[ShownIn(Room.Auction)]
public static class AuctionRoom
{
    const float CurtainZ = 9;
    const float PlinthHeight = 1.8f;
    const float PlinthScale = 0.8f;

    /// <summary>
    /// As large as lets a cup's foot stand on the velvet pad, where the results stand's size overhangs the top: any smaller,
    /// the squat cup reads small beside the taller desserts. Its rim reaches out over the top's edge, as a waffle's plate does.
    /// </summary>
    const float CupScale = 0.72f;

    static readonly Vector3 PlinthFoot = new(0, 0, -8);
    static readonly Colour Velvet = 0xE8386A;

    static readonly Model Gavel = Model.From(() =>
    [
        Shape.Group(
            Shape.Lathe([(0, -0.6f), (0.4f, -0.6f), (0.4f, -0.4f), (0.3f, -0.3f), (0.3f, 0.3f), (0.4f, 0.4f), (0.4f, 0.6f), (0, 0.6f)],
                    0.07f)
                .Painted(0xB8642E, Finishes.Plastic),
            Shape.Cylinder(0.33f, 0.3f).At(0, -0.15f).Painted(Palette.Gold, Finishes.Gold)).Turned(0, 0, 90),
        Shape.Pill(Vector3.Zero, Vector3.Down * 1.6f, 0.08f, 0.15f).Painted(0xD9873F, Finishes.Plastic),
    ]);

    public static readonly Icon GavelPicture = new(Gavel) { Roll = -40, Yaw = 25, Pitch = 10 };

    public static readonly Model Curtain = Model.From(() => Shape.Group(
        Shape.Parametric(220, 8, (u, v) => new((u - 0.5f) * 26, v * 18, 0.45f * Fold((u - 0.5f) * 26)), -Vector3.Forward)
            .Painted(p => Colour.Mix(0xFF6C8E, 0x9A1C58, 0.45f + 0.4f * Fold(p.X) + 0.03f * Abs(p.X)), Finishes.Cloth),
        Swag().Row(7, Vector3.Right * 3.8f).At(0, 11.4f, -0.9f)).At(0, 0, CurtainZ), occlusion: false);

    public static readonly Model Floor = Model.From(() => Shape.Group(
            Shape.Sheet(30, 32, columns: 12, rows: 12).FaceUp().At(0, 0, CurtainZ - 15.4f)
                .Textured(Counter.Planks, p => new Vector2(p.Z / 14, p.X / 8), Finishes.Wood)
                .Dabbed(0xB8607A, p => SmoothStep(4, 14, p.Length())),
            Shape.Cylinder(7.2f, 0.05f, 0.02f, 64).Scaled(1, 1, 1.15f).At(0, 0, -1.2f).Painted(0x53308F, Finishes.Cloth),
            Shape.Torus(6.6f, 0.1f, 64).Scaled(1, 0.3f, 1.17f).At(0, 0.05f, -1.2f).Painted(Palette.Gold, Finishes.Cloth))
        .WithMaterial(material => material with { CastsShadow = false }), occlusion: false);

    /// <summary>
    /// A square pedestal of cream stone: a gilt foot, a fluted shaft with a heart on its front, and a gilt-edged top with a
    /// velvet pad.
    /// </summary>
    public static readonly Model Plinth = Model.From(() =>
    [
        Square([(0, 0.2f), (0.95f, 0.2f), (0.95f, 1.45f), (0, 1.45f)], 0.02f, (angle, _) => 1 + 0.025f * Abs(Sin(angle * 18)))
            .Painted(Palette.Cream, Finishes.China),
        Square([(0, 0), (1.38f, 0), (1.38f, 0.14f), (1.16f, 0.22f), (1.1f, 0.34f), (0, 0.34f)], 0.04f).Painted(Palette.Gold, Finishes.Gold),
        Square([(0, 1.38f), (1.1f, 1.38f), (1.18f, 1.5f), (0, 1.5f)], 0.03f).Painted(Palette.Gold, Finishes.Gold),
        Square([(0, 1.5f), (1.36f, 1.5f), (1.36f, PlinthHeight), (0, PlinthHeight)], 0.05f).Painted(Palette.Cream, Finishes.China),
        Square([(0, PlinthHeight - 0.12f), (1.39f, PlinthHeight - 0.12f), (1.39f, PlinthHeight - 0.04f), (0, PlinthHeight - 0.04f)], 0.02f)
            .Painted(Palette.Gold, Finishes.Gold),
        // A velvet pad on the top, piped in gold, for the dessert to be shown off on.
        Square([(0, PlinthHeight), (1.12f, PlinthHeight), (1.12f, PlinthHeight + 0.03f), (0, PlinthHeight + 0.03f)], 0.02f)
            .Painted(Velvet, Finishes.Cloth),
        Square([(1.06f, PlinthHeight), (1.16f, PlinthHeight), (1.16f, PlinthHeight + 0.05f), (1.06f, PlinthHeight + 0.05f)], 0.025f)
            .Painted(Palette.Gold, Finishes.Gold),
        Shape.Cushion(Outline.Heart(0.26f), 0.08f).At(0, 0.82f, -0.98f).Painted(Velvet, Finishes.Candy),
    ]);

    /// <summary>
    /// A lathe profile led round a square with softened corners, its faces towards the axes. Plain faces need few steps round;
    /// a fluted one needs four to a flute.
    /// </summary>
    static Shape Square(ReadOnlySpan<(float Radius, float Y)> profile, float rounding, Func<float, float, float>? ripple = null) =>
        Shape.Lathe(
            profile, rounding, ripple is null ? 48 : 96, (angle, y) => (ripple?.Invoke(angle, y) ?? 1) / SquareNorm(angle), step: 0.3f);

    static float SquareNorm(float angle) => Pow(Pow(Abs(Sin(angle)), 8) + Pow(Abs(Cos(angle)), 8), 1f / 8);

    public static readonly Model Barrier = Model.From(() => Shape.Group(
        Shape.Lathe([(0, 0), (0.42f, 0), (0.36f, 0.12f), (0.08f, 0.24f), (0.08f, 1.7f), (0, 1.7f)], 0.05f, 20)
            .With(Shape.Ball(0.21f).At(0, 1.8f)).Painted(Palette.Gold, Finishes.Gold),
        Shape.Tube(t => new(3.4f * t, 1.55f - 0.7f * Sin(t * PI), 1.4f * t), 0.1f).Painted(Velvet, Finishes.Cloth))
        .At(2.1f, 0).Paired());

    public static SceneObject Build()
    {
        SceneObject display = ResultsSet.WithPlaces(new SceneObject("Display").With(
            Fx.Sparkles(new Vector3(1.6f, 1.6f, 1), size: 0.6f).At(0, 1.6f))).At(PlinthFoot + Vector3.Up * PlinthHeight * PlinthScale);
        display.Child("Cup").Scaled(CupScale);
        SceneObject bidders = new SceneObject("Bidders").With(Spot(-1.5f, 0), Spot(1.6f, 0), Spot(4.2f, 3.2f), Spot(-4.0f, 3.2f));
        // Beside the plinth and beyond the barrier's post, so that neither hides the winner.
        SceneObject winner = Spot(2.9f, -4.5f);
        SceneObject room = new SceneObject("Auction Room").At(Places.AuctionRoom).Hidden().With(
            Curtain.Object("Curtain").With(new Backdrop()),
            Floor.Object("Floor"),
            Plinth.Object("Plinth").At(PlinthFoot).Scaled(PlinthScale),
            // Its ropes run forwards, below the feet of the winner, who stands behind them.
            Barrier.Object("Barrier").At(PlinthFoot + Vector3.Forward * 2.5f).Turned(0, 180, 0),
            display, bidders, winner);
        var manager = new AuctionManager
        {
            room = room,
            itemPositions = display,
            customerPositions = bidders,
            winnerPosition = winner,
            // Seen from the back of the room, they need less detail than at the counter.
            customerPrefabs = [.. Cast.Regulars.Select(person => person.FarTemplate)],
            customerMoveTime = 1.1f,
            customerServeTime = 0.45f,
        };
        return new SceneObject("Auction").With(LevelScene.Manager(manager), room);
    }

    static SceneObject Spot(float x, float z) => new SceneObject("Place").At(x, 0, z).Turned(0, Places.CustomerStandYaw, 0);

    static float Fold(float x) => Sin(x * 4.2f + Sin(x * 1.3f));

    /// <summary>One loop of the valance, with its golden fringe and a bulb.</summary>
    static Shape Swag()
    {
        static Vector3 Hem(float t) => new((t - 0.5f) * 3.8f, -1.1f * Sin(t * PI), -0.2f);
        return
        [
            Shape.Parametric(16, 24, (u, v) => Hem(u) + new Vector3(0, v * 8, 0.2f * Sin(v * 34)), -Vector3.Forward)
                .PaintedAlong((_, v) => Colour.Mix(0x8A4CD0, 0x542898, 0.5f + 0.5f * Sin(v * 34)), Finishes.Cloth),
            Shape.Tube(Hem, 0.17f).Painted(Palette.Gold, Finishes.Gold),
            Shape.Ball(0.3f).At(1.9f, -0.3f, -0.4f).Painted(0xFFF6B8, Finishes.Glowing),
        ];
    }
}
