/*
 * Makes the small painted shapes that PopsicleShapes combines into faces and patterns, centred on
 * z = 0 until PopsicleShape moves them out to the popsicle's faces.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Dabs of icing on the plane z = 0, from which a popsicle gets its face.</summary>
[ShownIn(LevelType.Popsicle)]
static class Icing
{
    public static readonly Colour Cocoa = 0x4A2418;
    public static readonly Colour Blush = 0xFF7FA6;

    public static Shape Spot(float x, float y, float radius, Colour colour) =>
        Shape.Ellipsoid(radius, radius, 0.03f + radius * 0.2f, sides: 14).At(x, y).Painted(colour, Finishes.Icing);

    public static Shape Stroke(float x, float y, float toX, float toY, float radius, Colour colour) =>
        Shape.Pill(new(x, y, 0), new(toX, toY, 0), radius, radius * 0.5f).Scaled(1, 1, 0.5f).Painted(colour, Finishes.Icing);

    /// <summary>
    /// The highlights are repeated by a step of 2x, not mirrored, so both sit on the same side of
    /// their eyes: for x = 0.34 they are at -0.365 and 0.315.
    /// </summary>
    public static Shape Eyes(float x, float y) =>
        [Spot(x, y, 0.085f, Cocoa).Paired(), Spot(-x - 0.025f, y + 0.03f, 0.028f, Colour.White).At(0, 0, -0.02f)
            .Row(2, Vector3.Right * 2 * x)];

    public static Shape Cheeks(float x, float y) => Spot(x, y, 0.09f, Blush).Paired();

    public static Shape Smile(float y) =>
        Shape.Tube(t => new Vector3(0.2f * t - 0.1f, y - 0.06f * Sin(t * PI), -0.01f), 0.022f, 8, 5).Painted(Cocoa, Finishes.Icing);
}
