/*
 * Gives each waffle as a distance function over the plane, negative inside, from which WaffleShape
 * works out the edge, the pockets and the body. Outlines join simple distances with smooth minima
 * and maxima, and must keep the origin inside, since EdgeAt marches out from there. Faces are
 * lambdas, run only when a piece is modelled, in coordinates where the outline's y is z.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The six waffles.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleShapes
{
    static readonly Outline HeartLine = Outline.Heart(1.05f, 48);
    static readonly Outline CatEar = Outline.Polygon([(0.12f, 0.6f), (0.9f, 0.1f), (0.92f, 1.16f)], 0.14f);

    /// <summary>
    /// A quarter disc with its corner at (0, -1.3): the second distance is zero where Abs(x) = y +
    /// 1.3, and the 0.04 draws both straight sides in. The corner lies towards -z, which IsRadial
    /// turns to the iron's middle.
    /// </summary>
    public static readonly WaffleShape Pie = new(p =>
        Field.SmoothMax(Disc(p, 0, -1.3f, 2.2f), (Abs(p.X) - p.Y - 1.3f) * Sqrt(0.5f) + 0.04f, 0.3f))
    { Reach = 1.42f, IsRadial = true, Pitch = 0.42f };

    public static readonly WaffleShape Heart = new(p => HeartLine.Distance(p) - 0.03f) { Pitch = 0.36f };

    public static readonly WaffleShape Square = new(p => Field.SmoothMax(Abs(p.X), Abs(p.Y), 0.3f) - 1.02f);

    public static readonly WaffleShape Teddy = new(p =>
        Field.SmoothMin(Disc(p, 0, -0.08f, 0.92f), Disc(Folded(p), 0.66f, 0.66f, 0.38f), 0.08f))
    {
        Pitch = 0.35f,
        Face = () => [Eyes(), Blob(0.3f, 0.23f, Palette.Vanilla).At(0, 0, -0.5f),
            Blob(0.12f, 0.085f, Palette.Chocolate).At(0, 0.05f, -0.45f)],
    };

    public static readonly WaffleShape Smiley = new(p => p.Length() - 1.04f)
    {
        Pitch = 0.35f,
        Face = () => [Eyes(), Line(t => Plot.Around(0.3f, PI + (t - 0.5f) * 2.2f) + new Vector3(0, 0.03f, -0.38f), 0.055f)],
    };

    /// <summary>
    /// Stretching y by 1.14 flattens the head but steepens its distance, so the 0.93 brings the
    /// slope back near one.
    /// </summary>
    public static readonly WaffleShape Cat = new(p =>
        Field.SmoothMin(Disc(p with { Y = p.Y * 1.14f }, 0, -0.14f, 1.02f) * 0.93f, CatEar.Distance(Folded(p)), 0.08f))
    {
        Pitch = 0.35f,
        Face = () =>
        [
            Eyes(), Blob(0.16f, 0.14f, Palette.Vanilla).At(0.13f, 0, -0.53f).Paired(),
            Blob(0.1f, 0.075f, Palette.Pink).At(0, 0.05f, -0.42f),
            Shape.Many(2, i => Line(t => new Vector3(0.72f + 0.3f * t, 0.04f, -0.3f - i * 0.16f - t * (i - 0.5f) * 0.14f), 0.028f))
                .Paired(),
        ],
    };

    /// <summary>
    /// Mirrors the left half onto the right, so one ear serves for both.
    /// </summary>
    static Vector2 Folded(Vector2 p) => p with { X = Abs(p.X) };

    static float Disc(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius;

    static Shape Blob(float width, float depth, Colour colour) =>
        Shape.Ellipsoid(width, 0.07f, depth, sides: 12).Painted(colour, Finishes.Candy);

    static Shape Line(Func<float, Vector3> path, float radius) =>
        Shape.Tube(path, radius, steps: 8, sides: 6).Painted(Palette.Chocolate, Finishes.Candy);

    // With a glint in each, and rosy cheeks under them.
    static Shape Eyes() =>
    [
        Blob(0.14f, 0.17f, 0x42200F).At(0.38f, 0.02f, -0.14f).Paired(),
        Shape.Ball(0.045f, sides: 8).At(-0.04f, 0.085f, -0.08f).Row(2, new(0.76f, 0, 0)).Painted(Colour.White, Finishes.Glowing),
        Blob(0.15f, 0.11f, 0xFF9DB8).At(0.56f, 0, -0.47f).Paired(),
    ];
}
