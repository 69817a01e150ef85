/*
 * Describes each popsicle as a PopsicleShape made of up to three functions: a silhouette, a relief
 * for its faces and icing trimmings. Silhouettes are joined by Blend from Dot, Oval, Line and
 * Turn; only their cut at z = 0 counts, and what lies below y = -1.2 is taken off. Reliefs are
 * built from Mound and Groove, trimmings from Icing. All three share the same x and y, so a
 * feature that is moved in one has to be moved in the others.
 */
using static DessertCounter.Content.Lines.Icing;

namespace DessertCounter.Content.Lines;

/// <summary>The twelve popsicles.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleShapes
{
    /// <summary>
    /// The upper end is at 0.52 + 0.68 = 1.2, which is exactly PopsicleShape.Half.
    /// </summary>
    public static readonly PopsicleShape Bar = new(PopsicleMoldType.Bar, Palette.Pink,
        () => Line(0, -1.2f, 0, 0.52f, 0.74f, 0.68f),
        _ => 0);

    /// <summary>
    /// The relief repeats the turns' start of -0.98, step of 0.46 and slope of a quarter, so it
    /// peaks at 0.4 along the middle of each turn and sinks between them. Change these numbers in
    /// both places.
    /// </summary>
    public static readonly PopsicleShape Twirl = new(PopsicleMoldType.Twirl, Flavours.Orange,
        () => Blend(0.04f, [.. Enumerable.Range(0, 5).Select(i => Turn(-0.98f + i * 0.46f, 0.52f - i * i * 0.026f)),
            Dot(0.06f, 0.98f, 0.22f)]),
        p => 1.6f * Sqrt(Abs(Cos((p.Y + 0.98f - p.X * 0.25f) * PI / 0.46f))) - 1.2f);

    /// <summary>
    /// Each of the last five lines is a toe, and each spot sits near the end of one, so they move
    /// together.
    /// </summary>
    public static readonly PopsicleShape Foot = new(PopsicleMoldType.Foot, 0xFFA9A0,
        () => Blend(0.06f, Line(0, -0.78f, 0, 0.1f, 0.54f, 0.72f), Line(-0.46f, 0.6f, -0.48f, 0.92f, 0.27f),
            Line(-0.02f, 0.6f, 0.02f, 0.98f, 0.17f),
            Line(0.26f, 0.5f, 0.36f, 0.88f, 0.155f), Line(0.45f, 0.3f, 0.64f, 0.68f, 0.14f), Line(0.55f, 0.1f, 0.8f, 0.38f, 0.13f)),
        p => Mound(p, 0, -0.75f, 0.4f) + Mound(p, 0, 0.15f, 0.55f) - 0.4f,
        () => [Spot(-0.48f, 0.98f, 0.14f, Blush), Spot(0.02f, 1.02f, 0.08f, Blush), Spot(0.37f, 0.91f, 0.07f, Blush),
            Spot(0.65f, 0.7f, 0.06f, Blush), Spot(0.8f, 0.39f, 0.05f, Blush)]);

    /// <summary>
    /// Grooves run where x + y or x - y is a multiple of 0.5, as at (0.25, 0.25), and cross into
    /// diamonds. Above 0.45 the leaves stay flat for their icing.
    /// </summary>
    public static readonly PopsicleShape Pineapple = new(PopsicleMoldType.Pineapple, Flavours.Pineapple,
        () => Blend(0.05f, Line(0, -0.6f, 0, -0.2f, 0.8f, 0.74f), Line(0, 0.55f, 0, 1.12f, 0.26f, 0.08f),
            Line(0.12f, 0.5f, 0.55f, 0.98f, 0.24f, 0.08f).Paired()),
        p => p.Y > 0.45f ? 0 : -Max(Groove((p.X + p.Y) / 0.5f), Groove((p.X - p.Y) / 0.5f)),
        () => [Stroke(0, 0.52f, 0, 1.04f, 0.13f, Palette.Leaf), Stroke(0.1f, 0.5f, 0.49f, 0.92f, 0.12f, Palette.Leaf).Paired()]);

    /// <summary>
    /// Taking Abs of x lets one Mound press in both ears. Scaling acts about the origin, so it also
    /// moves the nose, from y = 0.22 to 0.286.
    /// </summary>
    public static readonly PopsicleShape Koala = new(PopsicleMoldType.Mickey, Palette.Lilac,
        () => Blend(0.08f, Oval(0, 0.35f, 0.76f, 0.68f), Dot(0.62f, 0.8f, 0.38f).Paired(), Line(0, -0.9f, 0, -0.45f, 0.62f, 0.52f)),
        p => -Mound(p with { X = Abs(p.X) }, 0.68f, 0.86f, 0.24f) + Mound(p, 0, -0.7f, 0.42f),
        () => [Eyes(0.34f, 0.42f), Spot(0, 0.22f, 0.14f, Cocoa).Scaled(1, 1.3f, 1.5f), Cheeks(0.48f, 0.16f),
            Spot(0.68f, 0.86f, 0.15f, Blush).Paired()]);

    /// <summary>
    /// Three overlapping balls bite off one upper corner. The grooves fall at x = 0 and at
    /// multiples of 0.6 in y, which marks two columns of four pieces.
    /// </summary>
    public static readonly PopsicleShape ChocolateBar = new(PopsicleMoldType.ChocoBar, Flavours.Chocolate,
        () => Field.Box(1.44f, 2.4f, 2, 0.12f).Without(Blend(0, Dot(0.7f, 1.1f, 0.34f), Dot(0.36f, 1.26f, 0.24f), Dot(0.84f, 0.76f, 0.24f)),
            0.04f),
        p => 0.5f - 2 * Max(Groove(p.X / 0.72f), Groove(p.Y / 0.6f)));

    public static readonly PopsicleShape Paw = new(PopsicleMoldType.PawHand, Flavours.Vanilla,
        () => Blend(0.05f, Line(0, -1.1f, 0, -0.2f, 0.52f), Oval(0, 0.15f, 0.8f, 0.7f), Dot(0.26f, 0.88f, 0.31f).Paired(),
            Dot(0.68f, 0.5f, 0.28f).Paired()),
        _ => 0,
        () => [Shape.Cushion(Outline.Heart(0.36f), 0.12f).Turned(0, 0, 180).At(0, 0.1f).Painted(Blush, Finishes.Icing),
            Spot(0.25f, 0.84f, 0.15f, Blush).Paired(), Spot(0.64f, 0.48f, 0.13f, Blush).Paired()]);

    /// <summary>
    /// The added 0.5 puts the grooves at x = -0.18 and 0.18 instead of down the middle; the arms,
    /// from 0.4 outwards, stay smooth.
    /// </summary>
    public static readonly PopsicleShape Cactus = new(PopsicleMoldType.Cactus, Flavours.Kiwi,
        () => Blend(0.05f, Line(0, -1.2f, 0, 0.68f, 0.52f), Line(0.3f, -0.4f, 0.84f, -0.32f, 0.22f),
            Line(0.84f, -0.32f, 0.86f, 0.25f, 0.22f),
            Line(-0.3f, 0, -0.84f, 0.08f, 0.22f), Line(-0.84f, 0.08f, -0.86f, 0.6f, 0.22f)),
        p => Abs(p.X) < 0.4f ? -Groove(p.X / 0.36f + 0.5f) : 0,
        () => [Eyes(0.2f, 0.42f), Smile(0.26f), Shape.Many(5,
            i => Spot(0.2f + 0.11f * Sin(i * Tau / 5), 0.9f + 0.11f * Cos(i * Tau / 5), 0.08f, Blush)),
            Spot(0.2f, 0.9f, 0.07f, Palette.Lemon).At(0, 0, -0.02f)]);

    /// <summary>
    /// Both mounds are mirrored through Abs, one for the upper wings and one for the lower; away
    /// from them the face sinks to -0.6.
    /// </summary>
    public static readonly PopsicleShape Butterfly = new(PopsicleMoldType.Butterfly, Palette.Sky,
        () => Blend(0.06f, Dot(0.5f, 0.62f, 0.56f).Paired(), Dot(0.42f, -0.62f, 0.52f).Paired(), Line(0, -0.9f, 0, 0.6f, 0.48f, 0.4f)),
        p => Mound(p with { X = Abs(p.X) }, 0.56f, 0.62f, 0.42f) + Mound(p with { X = Abs(p.X) }, 0.48f, -0.62f, 0.34f) - 0.6f,
        () => [Stroke(0, 0.35f, 0, -0.6f, 0.12f, Cocoa), Spot(0, 0.52f, 0.15f, Cocoa), Spot(0.6f, 0.68f, 0.17f, Palette.Cream).Paired(),
            Spot(0.5f, -0.64f, 0.12f, Blush).Paired()]);

    /// <summary>
    /// Petals and grooves both count their angle from straight up. The added 0.5 moves the grooves
    /// between the petals: at 0 degrees Groove gets 0.5 and gives 0, at 30 degrees it gets 1 and
    /// gives 1.
    /// </summary>
    public static readonly PopsicleShape Flower = new(PopsicleMoldType.Flower, Flavours.Rainbow,
        () => Blend(0.04f, [.. Enumerable.Range(0, 6).Select(i => Dot(0.58f * Sin(i * Tau / 6), 0.25f + 0.58f * Cos(i * Tau / 6), 0.37f)),
            Dot(0, 0.25f, 0.5f), Line(0, -1.2f, 0, -0.4f, 0.48f), Line(0.3f, -1, 0.72f, -0.78f, 0.22f, 0.1f).Paired()]),
        p => p.Y < -0.62f ? -0.6f : -Groove(Atan2(p.X, p.Y - 0.25f) / Tau * 6 + 0.5f),
        () => [Spot(0, 0.25f, 0.3f, Palette.Lemon), Stroke(0.12f, -1.02f, 0.62f, -0.82f, 0.1f, Palette.Leaf).Paired()]);

    /// <summary>
    /// Narrowing x by 0.65 widens the muzzle's mound to 0.55 each side. The last row of spots
    /// arches from y = 0.28 at its ends to 0.38, and takes five colours from Flavours.Candy.
    /// </summary>
    public static readonly PopsicleShape Unicorn = new(PopsicleMoldType.Unicorn, 0xE3CCFF,
        () => Blend(0.07f, Line(0, -0.62f, 0, -0.15f, 0.76f), Line(0, 0.55f, 0, 1.14f, 0.22f, 0.06f),
            Line(0.46f, 0.4f, 0.64f, 0.8f, 0.22f, 0.08f).Paired()),
        p => Mound(p with { X = p.X * 0.65f }, 0, -0.78f, 0.36f),
        () => [Eyes(0.34f, -0.18f), Cheeks(0.52f, -0.44f), Spot(0.14f, -0.74f, 0.04f, Cocoa).At(0, 0, -0.04f).Paired(),
            Shape.Many(5, i => Spot(0, 0.54f + i * 0.13f, 0.15f - i * 0.024f, Palette.Gold)),
            Shape.Many(5, i => Spot(-0.4f + i * 0.2f, 0.38f - 0.025f * (i - 2) * (i - 2), 0.13f, Flavours.Candy[i]).At(0, 0, -0.02f))]);

    /// <summary>
    /// Nose and smile are brought forward by 0.04, as much as PopsicleShape raises a relief of 1,
    /// so that the muzzle's mound does not swallow them.
    /// </summary>
    public static readonly PopsicleShape GummyBear = new(PopsicleMoldType.GummyBear, 0xFF6B6B,
        () => Blend(0.07f, Oval(0, 0.55f, 0.64f, 0.54f), Dot(0.48f, 0.97f, 0.23f).Paired(), Oval(0, -0.5f, 0.66f, 0.8f),
            Dot(0.66f, -0.18f, 0.22f).Paired(), Dot(0.52f, -0.94f, 0.27f).Paired()),
        p => Mound(p, 0, -0.5f, 0.42f) + Mound(p, 0, 0.4f, 0.24f) - Mound(p with { X = Abs(p.X) }, 0.5f, 1, 0.14f),
        () => [Eyes(0.27f, 0.66f), Spot(0, 0.46f, 0.08f, Cocoa).At(0, 0, -0.04f), Smile(0.33f).At(0, 0, -0.04f), Cheeks(0.42f, 0.42f)]);

    static Field Dot(float x, float y, float radius) => Field.Ball(radius).At(x, y);

    static Field Oval(float x, float y, float width, float height) => Field.Ellipsoid(width, height, height).At(x, y);

    static Field Line(float x, float y, float toX, float toY, float radius, float? endRadius = null) =>
        Field.Capsule(new(x, y, 0), new(toX, toY, 0), radius, endRadius);

    /// <summary>
    /// Rises by a quarter of its run: for y = -0.98 and a reach of 0.52 it goes from (-0.52, -1.11)
    /// to (0.52, -0.85).
    /// </summary>
    static Field Turn(float y, float reach) => Line(-reach, y - reach / 4, reach, y + reach / 4, 0.27f);

    static Field Blend(float blend, params Field[] parts) => Field.Union(parts, blend);

    /// <summary>
    /// Full within half the radius and gone at the radius: for 0.4, a distance of 0.2 gives 1, 0.3
    /// gives 0.5 and 0.4 gives 0.
    /// </summary>
    static float Mound(Vector2 point, float x, float y, float radius) =>
        SmoothStep(radius, radius * 0.5f, Vector2.Distance(point, new(x, y)));

    /// <summary>1 at every whole number and 0 between them.</summary>
    static float Groove(float along) => SmoothStep(0.16f, 0.03f, Abs(along - Round(along)));
}
