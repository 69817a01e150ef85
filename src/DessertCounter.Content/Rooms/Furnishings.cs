/*
 * Supplies the wall, floor covering, desk and small props from which rooms are put together, along
 * with the measurements that place them. Each method returns a fresh shape. Wall, Carpet and Desk
 * come already placed in the room, with the floor at y = 0, whereas the smaller things are made
 * round their own origin and the caller moves them.
 */
namespace DessertCounter.Content.Rooms;

/// <summary>What the victims' rooms have in common. They are laid out round the middle of the line on which the two stand.</summary>
static class Furnishings
{
    public const float WallZ = 7;

    /// <summary>As high as the counter, so that the same acting suits both.</summary>
    public const float DeskHeight = Places.CounterTopY - Places.FloorY;

    /// <summary>
    /// The desk's top stretches between these two, but the 4.2 depth of its body and the -2.12 of
    /// its drawer fronts are fixed numbers, so a change here needs those changed too.
    /// </summary>
    public const float DeskBack = -1.5f;
    public const float DeskFront = -6.3f;

    /// <summary>
    /// A larger repeat makes a larger pattern, and zero would divide by zero. Height comes first in
    /// the coordinates, which lays the pattern on its side.
    /// </summary>
    public static Shape Wall(Texture paper, float repeat) => Shape.Sheet(24, 20).At(0, 10, WallZ)
        .Textured(paper, p => new Vector2(p.Y, p.X) / repeat, new Finish(0, 0.6f, Glow: 0.3f));

    /// <summary>
    /// The far edge meets the wall: 26 deep round WallZ - 13. Adding and subtracting x and z turns
    /// the pattern by 45 degrees, and its tiles come out 2.4 / √2, about 1.7, wide.
    /// </summary>
    public static Shape Carpet(Texture pattern) => Shape.Sheet(24, 26).FaceUp().At(0, 0, WallZ - 13)
        .Textured(pattern, p => new Vector2(p.X + p.Z, p.X - p.Z) / 2.4f, Finishes.Cloth)
        .WithMaterial(material => material with { CastsShadow = false });

    /// <summary>A top on two chests of drawers.</summary>
    public static Shape Desk(Colour top, Colour body, Colour handles) => Shape.Group(
            Shape.Box(10.4f, 0.36f, DeskBack - DeskFront, 0.14f).At(0, DeskHeight - 0.18f).Painted(top, Finishes.Plastic),
            Shape.Box(9.8f, DeskHeight - 0.3f, 4.2f, 0.1f, divisions: 6).At(0, DeskHeight / 2 - 0.15f).Painted(body, Finishes.Wood),
            Shape.Box(1.9f, 0.62f, 0.16f, 0.07f).Painted(body.Lighter(0.15f), Finishes.Wood)
                .With(Shape.Pill(new(-0.25f, 0, -0.15f), new(0.25f, 0, -0.15f), 0.07f).Painted(handles, Finishes.Gold))
                .Row(2, Vector3.Up * 0.78f).At(2.5f, 0.95f, -2.12f).Paired())
        .At(0, 0, (DeskBack + DeskFront) / 2);

    /// <summary>
    /// The frame shows 0.18 on each side. Its front is at z = -0.1, so the picture lies 0.02 before
    /// it rather than in the same plane.
    /// </summary>
    public static Shape Framed(Texture picture, float width, float height, Colour frame) =>
    [
        Shape.Box(width + 0.36f, height + 0.36f, 0.2f, 0.08f).Painted(frame, Finishes.Plastic),
        Shape.Sheet(width, height).Printed(picture, new Finish(0, Glow: 0.7f)).At(0, 0, -0.12f),
    ];

    /// <summary>
    /// The inside is only 0.12 deep: the profile closes at 0.6, where the drink lies, still below
    /// the rim at 0.72.
    /// </summary>
    public static Shape Mug(Colour colour) =>
    [
        Shape.Lathe([(0, 0), (0.34f, 0), (0.37f, 0.72f), (0.3f, 0.72f), (0.3f, 0.6f), (0, 0.6f)], 0.04f)
            .With(Shape.Torus(0.2f, 0.06f).Turned(90, 0, 0).At(0.42f, 0.38f)).Painted(colour, Finishes.China),
        Shape.Cylinder(0.3f, 0.04f, 0.01f).At(0, 0.6f).Painted(Palette.Chocolate, Finishes.Chocolate),
    ];

    /// <summary>An untidy pile of flat things.</summary>
    public static Shape Pile(int count, float thickness, Func<int, Colour> colourOf) => Shape.Many(count, i => Shape
        .Box(1.3f, thickness, 1, 0.02f, 1).Painted(colourOf(i), Finishes.Paper)
        .With(Shape.Box(1.22f, thickness * 0.6f, 1.02f, 0.01f, 1).Painted(Palette.Cream, Finishes.Paper))
        .Turned(0, 30 * Noise.Hash(i, count) - 15, 0).At(0, (i + 0.5f) * thickness));

    /// <summary>
    /// The top face is at y = 0, so that whatever is set at height zero stands on it.
    /// </summary>
    public static Shape Shelf(float width, Colour colour) =>
        Shape.Box(width, 0.22f, 1.2f, 0.08f).At(0, -0.11f).Painted(colour, Finishes.Wood);

    /// <summary>
    /// Books stand 0.33 apart round x = 0: five run from -0.66 to 0.66. Dividing by 2f keeps the
    /// half step that an even count needs. Heights differ, so each book is grounded before it is
    /// moved.
    /// </summary>
    public static Shape Books(int count) => Shape.Many(count, i => Shape.Box(0.3f, 1.1f + 0.4f * Noise.Hash(i, 3), 0.8f, 0.04f, 1)
        .Grounded().At(0.33f * (i - (count - 1) / 2f), 0).Painted(Palette.Candy(i), Finishes.Paper));
}
