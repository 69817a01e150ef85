namespace DessertCounter.Content.Lines;

/// <summary>The six waffles.</summary>
public static class WaffleShapes
{
    static readonly Outline HeartLine = Outline.Heart(1.1f, 48);
    static readonly Outline CatEar = Outline.Polygon([(0.12f, 0.6f), (0.9f, 0.1f), (0.92f, 1.16f)], 0.14f);

    public static readonly WaffleShape Pie = new(p =>
        Field.SmoothMax(Disc(p, 0, -1.3f, 2.2f), (Abs(p.X) - p.Y - 1.3f) * Sqrt(0.5f) + 0.04f, 0.3f))
    { Reach = 1.42f, IsRadial = true, Pitch = 0.42f };

    public static readonly WaffleShape Heart = new(p => HeartLine.Distance(p) - 0.03f) { Reach = 1.45f, IsRadial = true, Pitch = 0.38f };

    public static readonly WaffleShape Square = new(p => Field.SmoothMax(Abs(p.X), Abs(p.Y), 0.3f) - 1.02f);

    public static readonly WaffleShape Teddy = new(p => Field.SmoothMin(Disc(p, 0, -0.08f, 0.92f), Disc(Folded(p), 0.66f, 0.66f, 0.38f), 0.08f))
    {
        Pitch = 0.35f,
        Face = () => [Eyes(), Blob(0.3f, 0.23f, Palette.Vanilla).At(0, 0, -0.5f), Blob(0.12f, 0.085f, Palette.Chocolate).At(0, 0.05f, -0.45f)],
    };

    public static readonly WaffleShape Smiley = new(p => p.Length() - 1.04f)
    {
        Pitch = 0.35f,
        Face = () => [Eyes(), Line(t => Plot.Around(0.62f, PI + (t - 0.5f) * 1.5f) + new Vector3(0, 0.02f, -0.08f), 0.06f)],
    };

    public static readonly WaffleShape Cat = new(p =>
        Field.SmoothMin(Disc(p with { Y = p.Y * 1.14f }, 0, -0.14f, 1.02f) * 0.93f, CatEar.Distance(Folded(p)), 0.08f))
    {
        Pitch = 0.35f,
        Face = () =>
        [
            Eyes(), Blob(0.12f, 0.09f, Palette.Pink).At(0, 0, -0.48f),
            Shape.Many(2, i => Line(t => new Vector3(0.3f + 0.42f * t, 0.02f, -0.5f - i * 0.1f - t * i * 0.12f), 0.03f)).Paired(),
        ],
    };

    static Vector2 Folded(Vector2 p) => p with { X = Abs(p.X) };

    static float Disc(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius;

    static Shape Blob(float width, float depth, Colour colour) =>
        Shape.Ellipsoid(width, 0.07f, depth, sides: 12).Painted(colour, Finishes.Candy);

    static Shape Line(Func<float, Vector3> path, float radius) =>
        Shape.Tube(path, radius, steps: 8, sides: 6).Painted(Palette.Chocolate, Finishes.Candy);

    static Shape Eyes() => Shape.Group(Blob(0.19f, 0.21f, Colour.White), Blob(0.11f, 0.13f, 0x4A2414).At(-0.02f, 0.035f, -0.03f))
        .At(0.38f, 0, -0.14f).Paired();
}
