/*
 * Turns one outline into a cutter, five variants of its piece and a clip that puffs a piece up.
 * When the template is built, Build lays out 36 dies' worth of pieces under the cutter, both
 * placed by Cell so that they line up, and hands the two hidden objects to a ShapeCutter. The
 * clips find children by name, so "Frost" and "Shape" must match the objects made in Build and
 * Piece.
 */
namespace DessertCounter.Content.Lines;

/// <summary>A shape that the sheet is cut into, six by six: its cutter and its pieces.</summary>
[ShownIn(LevelType.Regular)]
public sealed class CutShape
{
    /// <summary>
    /// Also the height of a piece's centre above the plate, so that its ball starts out just
    /// touching the surface.
    /// </summary>
    public const float PieceRadius = 0.37f;

    const int Across = 6;
    const float Side = 2 * ColdPlate.Reach + 0.3f;
    const float Hover = 2.1f;
    const float Thickness = 0.46f;

    /// <summary>
    /// Moves are offsets from the cutter's place at Hover, so -Hover sets it on the plate, from 0.2
    /// to 0.47 in Cut, and the sideways shake falls within that time. Cut ends at (0.8, 1, 0),
    /// where CutterExit begins, so the cutter does not jump between them.
    /// </summary>
    static readonly Clip[] CutterClips =
    [
        new Clip("Enter", 0.8f) { Next = "Wait" }.Move(Clip.Self, (0, 16, 2, 0), (0.8f, 0, Ease.OutCubic)),
        new Clip("Wait", 2) { Loops = true }.Move(Clip.Self, time => Vector3.Up * 0.08f * Sin(time * PI)),
        new Clip("CutterStart", 1.2f) { Loops = true }.Move(Clip.Self, (0, 0), (0.5f, 0, -0.8f, 0), (1.2f, 0)),
        new Clip("Cut", 0.8f) { FadeIn = 0.08f }
            .Move(Clip.Self, (0, 0), (0.08f, 0, 0.4f, 0), (0.2f, 0, -Hover, 0, Ease.InQuad), (0.47f, 0, -Hover, 0),
                (0.75f, 0, 1, 0, Ease.OutCubic))
            .Move(Clip.Self, (0.2f, 0), (0.28f, 0, 0, 0.05f), (0.36f, 0, 0, -0.05f), (0.44f, 0))
            .Move(Clip.Self, (0.6f, 0), (0.8f, 0.8f, 0, 0))
            .Show("Frost", 0.2f),
        new Clip("CutterExit", 0.6f).Move(Clip.Self, (0, 0.8f, 1, 0), (0.6f, 20, 3, 0, Ease.InQuad)),
    ];

    public static readonly CutShape Grid = new(Outline.Rectangle(1.16f, 1.16f, 0.12f), Palette.Pink, shrink: 0.66f);
    public static readonly CutShape Star = new(Outline.Star(0.66f, waist: 0.55f, rounding: 0.1f), Palette.Gold);
    public static readonly CutShape Flower = new(Outline.Polar(angle => 0.39f + 0.19f * Pow(Abs(Cos(angle * 3)), 0.7f), 72), Palette.Lilac);

    public static readonly CutShape Swirl = new(Outline.Polygon(
    [
        (-0.58f, -0.5f), (0.58f, -0.5f), (0.58f, -0.18f), (0.36f, -0.14f), (0.44f, 0.12f), (0.17f, 0.18f), (0.24f, 0.42f), (0.02f, 0.62f),
        (-0.04f, 0.42f), (-0.24f, 0.36f), (-0.19f, 0.18f), (-0.44f, 0.12f), (-0.36f, -0.14f), (-0.58f, -0.18f),
    ], 0.1f), Palette.Caramel);

    readonly Clip puffing;

    /// <param name="shrink">A piece draws together by this much as it puffs up.</param>
    CutShape(Outline outline, Colour frame, float shrink = 0.9f)
    {
        Cutter = Model.From(() => Tool(outline, frame), occlusion: false);
        Pieces = [.. Enumerable.Range(0, 5).Select(i => Model.From(() => Upright(Shape.Extrude(outline.Scaled(shrink), Thickness, 0.07f))
            .Textured(Flecks.None, p => Mixture.Uv(p + new Vector3(i * 1.2f + p.Y, 0, p.Y)), Finishes.Cream)
            .Graded(new(0.9f, 0.86f, 0.88f), new(1.04f, 1.04f, 1.04f)), occlusion: false))];
        // Undoes the shrinking at first: a grid piece, 0.77 wide, is stretched by 1 / 0.66 to the
        // 1.16 of its outline and flattened to 0.35 of its height, then springs to its own size.
        puffing = new Clip("Puff", 0.5f).Scale("Shape", (0.05f, 1 / shrink, 0.35f, 1 / shrink), (0.5f, 1, Ease.OutBack));
        Template = new(Build);
    }

    public Model Cutter { get; }

    /// <summary>The same shape with different flecks.</summary>
    public Model[] Pieces { get; }

    public Template Template { get; }

    /// <summary>
    /// Counts along x first: index 8 is lane 2 in x and lane 1 in z.
    /// </summary>
    static Vector3 Cell(int index) => new(SpatulaRig.Lane(index % Across), 0, SpatulaRig.Lane(index / Across));

    static Shape Upright(Shape facingFront) => facingFront.FaceUp().Turned(0, ColdPlate.FacingYaw, 0);

    /// <summary>
    /// The tube in Tool starts 1.5 inwards and 0.6 below this point, at x 3.75 and y 0.35, which is
    /// on the frame. Build puts the grips here too, so moving it keeps hands and handles together.
    /// </summary>
    static Vector3 Handle(int side) => new(Side / 2 + 1.5f, 0.95f, 2.3f * side);

    static Shape Tool(Outline outline, Colour frame)
    {
        Shape die = Upright(Shape.Parametric(outline.Points.Length, 3, (u, v) =>
        {
            // Rows 0 and 1 follow the outside of the wall and rows 2 and 3 the inside, leaving the
            // cutting side open. Once upright, the depth of -0.42 is the height at which the
            // struts lie. The remainder above brings the last column back to the first point and
            // closes the ring.
            int row = RoundToInt(v * 3);
            return new(outline.Points[RoundToInt(u * outline.Points.Length) % outline.Points.Length] * (row < 2 ? 1.03f : 0.93f),
                row is 0 or 3 ? 0 : -0.42f);
        })).TwoSided();
        // Five struts, 1.2 apart, divide the 7.2 of the work area into six. Reach / 3 fits only
        // while Across is 6.
        Shape strut = Shape.Box(Side, 0.1f, 0.07f, 0.03f, detail: 1).At(0, 0.42f).Row(Across - 1, Vector3.Forward * ColdPlate.Reach / 3);
        return
        [
            Shape.Many(Across * Across, i => die.At(Cell(i))).Painted(Palette.BrightSteel, Finishes.Steel with { Metal = 0.35f }),
            Shape.Group(strut, strut.Turned(0, 90, 0), ColdPlate.Frame(Side, 0.4f, 0.22f).At(0, 0.35f)).Painted(frame, Finishes.Plastic),
            Shape.Many(2, i => Shape.Tube(Plot.Through(new(-1.5f, -0.6f, 0), new(-0.9f, -0.08f, 0), Vector3.Zero, Vector3.Right * 1.1f),
                ChefHands.HandleRadius, sides: 12)
                .At(Handle(2 * i - 1))).Painted(frame, Finishes.Plastic),
        ];
    }

    SceneObject Build()
    {
        SceneObject cutter = Cutter.Object("Cutter").At(ColdPlate.Centre + Vector3.Up * Hover).Hidden()
            .With(new Animator(CutterClips)).With(
            new SceneObject("Left Grip").At(Handle(-1)).Turned(0, ColdPlate.FacingYaw, 0),
            new SceneObject("Right Grip").At(Handle(1)).Turned(0, ColdPlate.FacingYaw, 0),
            new SceneObject("Frost").Hidden().With(Fx.Pop(Sprites.Snowflake, 22, size: 0.6f, reach: 5, cone: 88)));
        // Pieces start kinematic, so they stay put until that is cleared. Their variant, index * 3
        // % 5, runs 0, 3, 1, 4, 2 along a row and also shifts by 3 from row to row, so side
        // neighbours differ.
        SceneObject pieces = new SceneObject("Pieces").Hidden().With(Enumerable.Range(0, Across * Across).Select(Piece));
        return new SceneObject("Shape Cutter").With(cutter, pieces)
            .With(new ShapeCutter { JellyCutter = cutter, JellyPiecesParent = pieces });
    }

    // Balls heap up in the cup without jamming or shooting out, whatever is drawn round them.
    SceneObject Piece(int index) => new SceneObject("Piece").Tagged("JellyPiece").OnLayer(Layers.ScrapeCubes)
        .At(ColdPlate.Centre + Cell(index) + Vector3.Up * PieceRadius)
        .With(
            new RigidBody
            {
                Mass = 10,
                IsKinematic = true,
                Constraints = Frozen.Rotation | Frozen.PositionX | Frozen.PositionZ,
                MaxAngularSpeed = 4,
            },
            new SphereCollider(PieceRadius) { Friction = 0.3f },
            new JellyCubeRb(),
            new Animator(puffing))
        .With(Pieces[index * 3 % Pieces.Length].Object("Shape").At(0, Thickness / 2 - PieceRadius));
}
