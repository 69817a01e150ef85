namespace DessertCounter.Content.People;

/// <summary>
/// The chef's hands. Under a grip point, a hand closes round what lies along the point's z axis, with the tool's working
/// end at +z and the thumb at +y. Hand 0 is the left one and hand 1 the right.
/// </summary>
public static class ChefHands
{
    public const float HandleRadius = 0.26f;
    public const float BottleRadius = 0.75f;

    /// <summary>A grip that points down, with the thumb away from the player, so that the arm comes from above.</summary>
    public static readonly Quaternion FromAbove = Quaternion.LookRotation(Vector3.Down, Vector3.Forward);

    /// <summary>Of the right hand: at the near edge of the worktop, out of view.</summary>
    static readonly Vector3 Rest = new(4, 0, -16);

    public static readonly HandStyle[] Styles =
    [
        new(
            "Candy Stripes", 0xFCC4A4, 0xFFB09C, Finishes.Skin, Texture.Stripes(0xFF6FA0, Colour.White, 0.3f),
            () => Cuff(Colour.White)),
        new("Head Chef", Palette.BrownSkin, 0xD08C66, Finishes.Skin, Texture.Stripes(Colour.White, 0xDCE8FF, 0.12f), () =>
            [
                Cuff(0x3E5AA8),
                Shape.Ellipsoid(0.11f, 0.11f, 0.06f).At(0, 0.62f, -0.58f).Row(2, Vector3.Right * 0.3f)
                    .Painted(Palette.Gold, Finishes.Gold),
            ]),
        new("Picnic", Palette.TanSkin, 0xF5A080, Finishes.Skin, Texture.Gingham(Palette.Cream, 0xF2444F), () =>
            [Cuff(Palette.Cream), Beads(0.44f, 0.22f, Palette.Candy)]),
        new("Rubber Gloves", 0xFFD83D, 0xFFC424, Finishes.Plastic, Texture.Dots(0x4CC4F5, Colour.White), () => Frill(0xFFD83D)),
        new("Kitten Paws", 0xFFAE5A, Palette.Cream, Finishes.Cloth, Texture.Stripes(0xFFAE5A, 0xE07A2A, 0.35f), () =>
            [Cuff(0xE8305A), Shape.Ball(0.2f).At(0, 0.6f, -0.68f).Painted(Palette.Gold, Finishes.Gold)]),
        new("Royal", 0xFFD24A, 0xFFEC8A, Finishes.Gold, Texture.Dots(0x7A4CD8, Palette.Gold, 0.09f), () =>
            [Frill(Colour.White), Beads(0.46f, 0.16f, i => i % 2 == 0 ? 0xFF2E63 : 0x2FB8FF)]),
    ];

    static readonly Clip[] Clips =
    [
        Showing(HandPose.Open, new Clip("Idle", 3) { Loops = true }).Move("Wrist", time => Vector3.Up * 0.08f * Sin(time / 3 * Tau)),
        Closing(HandPose.Handle, "Spatula_Hold_Idle"),
        Closing(HandPose.Handle, "Spatula_Holding"),
        Closing(HandPose.Handle, "Spatula_Smash"),
        Closing(HandPose.Bottle, "Bottle_Holding"),
        Showing(HandPose.Pinch, new Clip("Unwrap", 0.4f)).Move("Wrist", (0, 0, 0.5f, 0), (0.3f, 0, 0, 0, Ease.OutBack)),
        Showing(HandPose.Edge, new Clip("Edge_Holding", 0.25f)),
    ];

    /// <summary>A grip point for a tool held from above.</summary>
    public static SceneObject GripFromAbove(Vector3 at) => new SceneObject("Grip").At(at).Turned(FromAbove);

    /// <summary>One child for each style, each with a left and a right hand; only the first is shown.</summary>
    public static SceneObject Sets() => new SceneObject("Hands").With(Styles.Select((style, index) =>
    {
        SceneObject set = new SceneObject(style.Name).With(Hand(style, "LeftHand", -1), Hand(style, "RightHand", 1));
        return index == 0 ? set : set.Hidden();
    }));

    static SceneObject Hand(HandStyle style, string name, int side)
    {
        Dictionary<HandPose, SceneObject> models =
            HandPose.All.ToDictionary(pose => pose, pose => style.In(pose).Object(pose.Name).Hidden());
        return new SceneObject(name)
            .At(Rest with { X = Rest.X * side })
            .With(new SceneObject("Wrist")
                .Scaled(side, 1, 1)
                .With(new SceneObject("Pose").With(models.Values).With(new GripBlend(models))))
            .With(new Animator(Clips) { ReturnsToRest = true });
    }

    static Clip Showing(HandPose pose, Clip clip) => clip.Event<GripBlend>(0, hand => hand.Take(pose));

    static Clip Closing(HandPose pose, string state) =>
        Showing(pose, new Clip(state, 0.25f)).Scale("Wrist", (0, 1.12f, 1.12f, 1), (0.25f, 1, Ease.OutBack));

    static Shape Cuff(Colour colour) => Shape.Cylinder(0.58f, 0.44f, 0.16f, 24).At(0, 0.4f).Painted(colour, Finishes.Cream);

    static Shape Frill(Colour colour) => Shape
        .Lathe([(0.36f, 0.2f), (0.52f, 0.5f), (0.78f, 0.95f), (0.5f, 1)], 0.12f, 54, (angle, y) => 1 + 0.09f * y * Cos(angle * 9))
        .Painted(colour, Finishes.Candy);

    static Shape Beads(float radius, float y, Func<int, Colour> colourOf) =>
        Shape.Many(
            12, i => Shape.Ball(0.115f, sides: 8).At(Plot.Around(radius, i * Tau / 12, y)).Painted(colourOf(i), Finishes.Icing));
}
