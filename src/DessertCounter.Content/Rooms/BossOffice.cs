/*
 * Builds a room from three models, for walls, floor and furniture, which Build joins into one
 * scene object that starts hidden. The models read the colours and textures above them; static
 * fields are set in the order written, so those stay on top. Shared pieces come from Furnishings,
 * while the private methods shape the clock, trophy, chair and telephone round their own origins
 * for the models to move into place. Smaller z is nearer the viewer.
 */
using static DessertCounter.Content.Kit.Pen;
using static DessertCounter.Content.Rooms.Furnishings;

namespace DessertCounter.Content.Rooms;

/// <summary>A corner office: a big desk and a bigger chair, before a skyline and a chart that only goes up.</summary>
[ShownIn(Room.BossOffice)]
public static class BossOffice
{
    static readonly Colour Mahogany = 0xA85A32;
    static readonly Texture Pinstripes = Texture.Stripes(0xF7DDB0, 0xF0CC94, 0.3f);
    static readonly Texture Weave = Texture.Dots(0x3E8A86, 0x5AA89C, 0.2f);

    /// <summary>
    /// v grows downwards: the sky runs from blue at 0 to cream at 0.8, and a tower fills what lies
    /// below its roof.
    /// </summary>
    static readonly Texture Skyline = Texture.Painted(512, (u, v) =>
    {
        Colour seen = Colour.Mix(0x5CC0FF, 0xFFF0E0, SmoothStep(0, 0.8f, v));
        // The far row is painted first, so that the nearer, lower one covers it.
        for (int row = 0; row < 2; row++)
        {
            // Seven towers cross the far row and five the near one. The whole part of across
            // numbers the tower, and within is the place across it.
            float across = u * (7 - 2 * row) + 0.4f * row, within = Repeat(across, 1);
            // Roofs start from 0.25 in the far row and 0.52 in the near one, and a hash of the
            // tower's number lowers them, so each tower keeps one height over its whole width. The
            // last 0.12 of its share is the gap beside it.
            if (v < 0.25f + 0.27f * row + 0.3f * Abs(Noise.Hash((int)across, row + 4)) || within > 0.88f)
                continue;
            // 0.88 times 4.55 is just over 4, so four columns of windows fit before the gap.
            bool isPane = Repeat(within * 4.55f, 1) is > 0.3f and < 0.7f && Repeat(v * 16, 1) < 0.5f;
            seen = row == 0 ? isPane ? 0xD8ECFF : 0x9CC0EE : isPane ? 0xFFE9A0 : 0x5A7CC8;
        }
        return seen;
    });

    /// <summary>
    /// y grows downwards, so each bar's top and height add up to 90 to share a base line, as in 70
    /// + 20 and 58 + 32.
    /// </summary>
    static readonly Texture Chart = Glyph(pen => pen.Fill(Box(0, 0, 100, 100, 1), Colour.White)
        .Fill(Box(14, 70, 14, 20, 2) + Box(34, 58, 14, 32, 2) + Box(54, 62, 14, 28, 2) + Box(74, 40, 14, 50, 2), Tone.Blue)
        .Line("M12 58L38 34L54 46L84 14M66 13H85V32", Tone.Red, 7));

    public static readonly Model Walls = Model.From(() =>
    [
        Wall(Pinstripes, 1),
        Shape.Box(24, 3, 0.3f).At(0, 1.5f, WallZ).Painted(Mahogany, Finishes.Wood),
        Shape.Group(
            Framed(Skyline, 6, 6.4f, Colour.White),
            Shape.Box(0.14f, 6.4f, 0.3f).Painted(Colour.White),
            Shape.Box(6.2f, 0.24f, 0.3f).Row(5, Vector3.Up * 0.3f).At(0, 2.6f, -0.2f).Painted(Palette.Cream, Finishes.Paper))
            .At(-2.2f, 7.3f, WallZ - 0.2f),
        Framed(Chart, 2.7f, 2.7f, Palette.Gold).At(3.3f, 8.6f, WallZ - 0.2f),
        WallClock().At(-1.6f, 12.6f, WallZ - 0.2f),
        Shape.Box(24, 0.5f, 0.4f).At(0, 14.4f, WallZ).Painted(Mahogany, Finishes.Wood),
        Shape.Group(Shelf(4, Mahogany), Books(5).At(0.9f, 0), Trophy().At(-0.9f, 0)).At(3.7f, 4.5f, WallZ - 0.7f),
    ], occlusion: false);

    public static readonly Model Floor = Model.From(() => Carpet(Weave), occlusion: false);

    /// <summary>
    /// Things on the desk are grouped and raised together, so their own y counts from its top,
    /// while x and z are still the room's. The cloth sinks 0.01 into the top, which keeps the two
    /// faces from coinciding.
    /// </summary>
    public static readonly Model Furniture = Model.From(() =>
    [
        Desk(0xC47440, Mahogany, Palette.Gold),
        Shape.Extrude(Outline.Star(0.62f), 0.14f).At(0, 0.95f, DeskFront + 0.25f).Painted(Palette.Gold, Finishes.Gold),
        Chair().At(-Figure.HandOverDistance / 2, 0, 2.4f),
        Shape.Group(
            Shape.Box(4.2f, 0.04f, 2.8f, 0.02f, 1).At(0, 0.01f, -4).Painted(0x2F7A62, Finishes.Cloth),
            Telephone().Turned(0, -22, 0).At(-2.8f, 0, -5.1f),
            Pile(9, 0.1f, _ => Colour.White).At(2.9f, 0, -4.7f),
            Mug(Palette.Sky).At(1.7f, 0, -5.6f)).At(0, DeskHeight),
    ]);

    public static SceneObject Build() => new SceneObject("Boss's Office").At(Places.BossOffice).Hidden()
        .With(Walls.Object("Walls").With(new Backdrop()), Floor.Object("Floor"), Furniture.Object("Furniture"));

    /// <summary>
    /// The short hand points to (0.28, -0.46), about 149 degrees clockwise from the top, so the
    /// clock reads five.
    /// </summary>
    static Shape WallClock() =>
    [
        Shape.Extrude(Outline.Circle(1.15f), 0.2f).Painted(Mahogany, Finishes.Wood),
        Shape.Extrude(Outline.Circle(0.95f), 0.26f).Painted(Colour.White, Finishes.Paper),
        Shape.Pill(new(0, 0, -0.16f), new(0, 0.75f, -0.16f), 0.06f)
            .With(Shape.Pill(new(0, 0, -0.16f), new(0.28f, -0.46f, -0.16f), 0.08f)).Painted(Palette.Ink),
    ];

    static Shape Trophy() => Shape
        .Lathe([(0, 0), (0.4f, 0), (0.4f, 0.2f), (0.08f, 0.3f), (0.08f, 0.6f), (0.45f, 0.9f), (0.5f, 1.5f), (0, 1.5f)], 0.08f, 20)
        .With(Shape.Torus(0.26f, 0.06f).Turned(90, 0, 0).At(0.55f, 1.1f).Paired()).Painted(Palette.Gold, Finishes.Gold);

    /// <summary>
    /// Only a back, from 0.5 to 6.7 above the floor. The four pads are as wide as their spacing, so
    /// they meet without gaps.
    /// </summary>
    static Shape Chair() =>
    [
        Shape.Box(4, 6.2f, 0.8f, 0.4f, 4).At(0, 3.6f).Painted(0x1F5A50, Finishes.Candy),
        Shape.Box(0.82f, 5.2f, 0.5f, 0.25f, 3).Row(4, Vector3.Right * 0.82f).At(0, 3.75f, -0.35f).Painted(0x2F8470, Finishes.Candy),
    ];

    static Shape Telephone() =>
    [
        Shape.Group(
            Shape.Box(1.1f, 0.56f, 0.9f, 0.22f, 3).At(0, 0.28f),
            Shape.Tube(t => new((t - 0.5f) * 1.2f, 0.66f + 0.14f * Sin(t * PI), 0.1f), 0.11f),
            Shape.Ellipsoid(0.24f, 0.19f, 0.24f).At(0.62f, 0.58f, 0.1f).Paired()).Painted(0xF2444F, Finishes.Plastic),
        Shape.Cylinder(0.25f, 0.06f).Painted(Palette.Cream, Finishes.Plastic)
            .With(Shape.Ball(0.045f, 8).At(0.16f, 0.05f).Ring(8).Painted(Palette.Ink)).Turned(-70, 0, 0).At(0, 0.32f, -0.43f),
    ];
}
