/*
 * Puts together a room from wall, floor and furniture models, and Build hands them over as one
 * hidden scene object. The wall, desk, shelves, books and frames come from Furnishings; the
 * posters are drawn here with a pen, and private methods shape the planet, robot, flask and dice.
 * Those shapes are built round their own origins, so they are turned first and moved afterwards.
 */
using static DessertCounter.Content.Kit.Pen;
using static DessertCounter.Content.Rooms.Furnishings;

namespace DessertCounter.Content.Rooms;

/// <summary>A den of comics, dice and experiments, under posters of space.</summary>
[ShownIn(Room.NerdCorner)]
public static class NerdCorner
{
    static readonly Texture Night = Texture.Dots(0x5A5CC8, 0xB8C0FF, 0.06f);
    static readonly Texture Rug = Texture.Gingham(0xFFD27A, 0xFF9A4A);

    /// <summary>
    /// Later fills cover earlier ones: flame, then fins, then the hull over both, and the round
    /// window last. Only the rocket is turned; the stars stay upright.
    /// </summary>
    static readonly Texture RocketPoster = Glyph(pen => pen.Fill(Box(0, 0, 100, 100, 1), 0x2A2460)
        .Fill(Star(18, 20, 7, 2, 4) + Star(84, 76, 8, 2, 4) + Star(40, 10, 4, 1, 4) + Disc(90, 44, 2), Palette.Lemon)
        .Turned(40, rocket => rocket.Fill("M42 70Q50 108 58 70Z", Tone.Gold, 2).Fill("M38 52L26 78L50 68L74 78L62 52Z", Tone.Red, 2)
            .Fill("M50 4Q72 30 62 70H38Q28 30 50 4Z", Tone.Cream).Fill(Disc(50, 36, 8), Tone.Blue)));

    static readonly Texture AtomPoster = Glyph(pen =>
    {
        pen.Fill(Box(0, 0, 100, 100, 1), Tone.Mint).Fill(Disc(50, 50, 9), Tone.Red);
        // An oval looks the same after half a turn, so three steps of 60 degrees spread the orbits
        // evenly. The small disc at x = 90 sits on the oval's tip, 40 from the centre, and turns
        // with it.
        for (int orbit = 0; orbit < 3; orbit++)
            pen.Turned(60 * orbit, turned => turned.Line(Oval(50, 50, 40, 15), Tone.Ink, 4).Fill(Disc(90, 50, 5), Tone.Gold));
    });

    /// <summary>
    /// The string of lights at the end hangs in three swags: the sine is zero at lights 0, 7, 14
    /// and 21, which stay at height 12, and light 3 between them hangs at about 11.3. Taking 10.5
    /// from the index centres the 22 lights.
    /// </summary>
    public static readonly Model Walls = Model.From(() =>
    [
        Wall(Night, 2.2f),
        Framed(RocketPoster, 3.4f, 3.4f, Palette.Lemon).Turned(0, 0, 4).At(-3, 8.6f, WallZ - 0.2f),
        Framed(AtomPoster, 2.2f, 2.2f, Colour.White).Turned(0, 0, -6).At(0.5f, 7.7f, WallZ - 0.2f),
        Planet().At(3.2f, 10.2f, WallZ - 2),
        Shape.Group(Shelf(3.4f, Palette.Wood), Books(8)).At(4, 6.6f, WallZ - 0.7f),
        Shape.Group(Shelf(14, Palette.Wood), Books(36)).Row(2, Vector3.Up * 2.1f).At(0, 2.4f, WallZ - 0.7f),
        Shape.Many(22, i => Shape.Ball(0.17f, 8).At(0.62f * (i - 10.5f), 12 - 0.7f * Abs(Sin(i * PI / 7)), WallZ - 0.4f)
            .Painted(Palette.Candy(i), Finishes.Glowing)),
    ], occlusion: false);

    public static readonly Model Floor = Model.From(() => Carpet(Rug), occlusion: false);

    /// <summary>
    /// The pile gets Palette.Candy itself as its colour function, so each layer's colour comes from
    /// its index. Five layers of 0.2 stand 1 high.
    /// </summary>
    public static readonly Model Furniture = Model.From(() =>
    [
        Desk(0xFFE8C4, 0x4FB8D8, Palette.Lemon),
        Shape.Group(
            Pile(5, 0.2f, Palette.Candy).At(2.9f, 0, -4.9f),
            Robot().Turned(0, -20, 0).At(-2.9f, 0, -5.2f),
            Flask(Palette.Pink).At(1.6f, 0, -5.6f),
            Die(0xF2444F).Turned(0, 30, 0).At(-1.7f, 0, -5.8f),
            Die(Palette.Lilac).Turned(0, -15, 0).At(-1.1f, 0, -5.95f)).At(0, DeskHeight),
    ]);

    public static SceneObject Build() => new SceneObject("Nerd's Corner").At(Places.NerdRoom).Hidden()
        .With(Walls.Object("Walls").With(new Backdrop()), Floor.Object("Floor"), Furniture.Object("Furniture"));

    /// <summary>
    /// The ring is flattened before it is tilted, so it thins along its own axis. Its inner edge,
    /// at 1.3, clears the ball of 0.95. The thread runs up 8 units from the ball's centre.
    /// </summary>
    static Shape Planet() =>
    [
        Shape.Ball(0.95f, 24).Painted(p => Colour.Mix(0xFFB04A, 0xFF7A59, 0.5f + 0.5f * Sin(p.Y * 8)), Finishes.Candy),
        Shape.Torus(1.5f, 0.2f).Scaled(1, 0.25f, 1).Turned(-20, 0, 18).Painted(Palette.Cream, Finishes.Candy),
        Shape.Pill(Vector3.Zero, Vector3.Up * 8, 0.025f, sides: 5).Painted(Colour.White),
    ];

    /// <summary>
    /// Parts are grouped by paint rather than by limb. The chest light joins after the eyes are
    /// paired, so it is not doubled. Eyes and light are centred on the front faces, and half of
    /// each sinks in.
    /// </summary>
    static Shape Robot() =>
    [
        Shape.Group(
            Shape.Box(0.62f, 0.5f, 0.44f, 0.1f).At(0, 0.5f), Shape.Box(0.74f, 0.48f, 0.52f, 0.14f).At(0, 1.02f),
            Shape.Pill(new(0, 1.2f, 0), new(0, 1.45f, 0), 0.025f)).Painted(Palette.Steel, Finishes.Plastic),
        Shape.Group(
            Shape.Box(0.24f, 0.28f, 0.4f, 0.07f).At(0.17f, 0.14f).Paired(), Shape.Ball(0.08f).At(0, 1.48f),
            Shape.Pill(new(0.36f, 0.64f, 0), new(0.52f, 0.42f, -0.16f), 0.08f).Paired()).Painted(0xF2444F, Finishes.Plastic),
        Shape.Ellipsoid(0.1f, 0.1f, 0.04f).At(0.17f, 1.04f, -0.26f).Paired().With(Shape.Box(0.3f, 0.16f, 0.04f).At(0, 0.52f, -0.22f))
            .Painted(Palette.Lemon, Finishes.Glowing),
    ];

    /// <summary>
    /// The brew stays inside the glass: at height 0.42 it is 0.24 wide from the axis and the glass
    /// 0.29. A wider brew would poke through.
    /// </summary>
    static Shape Flask(Colour brew) =>
    [
        Shape.Lathe([(0, 0.03f), (0.42f, 0.03f), (0.24f, 0.42f), (0, 0.42f)], 0.08f).Painted(brew, Finishes.Jelly),
        Shape.Lathe([(0, 0), (0.5f, 0), (0.14f, 0.72f), (0.14f, 1), (0.2f, 1.05f)], 0.08f)
            .Painted(0xCDEBFF, Finishes.Glass).Translucent(0.45f),
    ];

    /// <summary>
    /// Three spots lie slantwise on the front face, and the ring repeats them on all four sides;
    /// the single spot on top is added after it. The cube is centred while the spots are set, then
    /// lifted by half its 0.42 to stand on the ground.
    /// </summary>
    static Shape Die(Colour colour) => Shape.Group(
        Shape.Box(0.42f, 0.42f, 0.42f, 0.08f).Painted(colour, Finishes.Plastic),
        Shape.Ellipsoid(0.045f, 0.045f, 0.015f, 8).Row(3, new Vector3(0.1f, 0.1f, 0)).At(0, 0, -0.21f).Ring(4)
            .With(Shape.Ellipsoid(0.06f, 0.015f, 0.06f, 8).At(0, 0.21f)).Painted(Colour.White)).At(0, 0.21f);
}
