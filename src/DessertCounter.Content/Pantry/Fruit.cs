/*
 * Builds each fruit from surfaces given as formulas, where u runs once round and v from end to
 * end. The skin and stalk functions are shared by the surface and by whatever sits on it, so seeds
 * and leaves follow when a curve changes.
 */
namespace DessertCounter.Content.Pantry;

/// <summary>Whole fruit, each standing on the origin with a body about one unit across.</summary>
public static class Fruit
{
    public static readonly Model Strawberry = Model.From(() =>
    [
        Shape.Parametric(18, 14, StrawberrySkin).Graded(0xEE1838, 0xFF4A48, Finishes.Fruit),
        Shape.Many(42, StrawberrySeed).Painted(0xFFE08A).AsDetail(),
        Leaf(0.42f, 0.11f, 0.16f, steps: 4).Turned(-22, 0, 0).At(0, 0.93f).Ring(7),
        Shape.Pill(new(0, 0.9f, 0), new(0.04f, 1.1f, 0), 0.033f, 0.04f, sides: 6).Painted(Palette.Leaf, Finishes.Leaf),
    ]);

    /// <summary>
    /// The crown's floor, at 0.89, lies just over the berry's top at 0.88; any lower and the skin
    /// would cover it.
    /// </summary>
    public static readonly Model Blueberry = Model.From(() =>
    [
        Shape.Ellipsoid(0.5f, 0.44f, 0.5f, sides: 14).At(0, 0.44f).Graded(0x3B3FA8, 0x6478E0, new Finish(0.55f)),
        Shape.Lathe([(0.2f, 0.8f), (0.19f, 0.94f), (0.1f, 0.895f), (0, 0.89f)], 0, 10, (angle, _) => 1 + 0.22f * Cos(5 * angle))
            .Painted(0x2E2C7C),
    ]);

    public static readonly Model Cherry = Model.From(() =>
    [
        Shape.Parametric(20, 16, CherrySkin).Graded(0xC80A30, 0xFF2445, Finishes.Fruit with { Gloss = 1 }),
        Shape.Tube(CherryStalk, t => 0.036f + 0.022f * SmoothStep(0.75f, 1, t), steps: 8, sides: 6).Painted(0x6DB53A, Finishes.Leaf),
        Leaf(0.6f, 0.18f, 0.12f).Turned(-25, -80, 55).At(CherryStalk(0.68f)),
    ]);

    public static readonly Model Raspberry = Model.From(() => Bramble(0xD81B54, 0xFF5580));

    public static readonly Model Blackberry = Model.From(() => Bramble(0x35184F, 0x6A3596));

    public static readonly Model MintSprig = Model.From(() =>
    [
        Leaf(0.7f, 0.25f, 0.22f).Turned(-35, 70, 0).Paired(),
        Leaf(0.45f, 0.17f, 0.12f).Turned(-55, 0, 0).Ring(2),
    ]);

    /// <summary>Grows from the origin along +z, its tip hanging by <paramref name="droop"/>.</summary>
    public static Shape Leaf(float length, float halfWidth, float droop, int steps = 8) => Shape.Parametric(steps, steps, (u, v) =>
    {
        float width = halfWidth * Plot.Bulge(Pow(v, 0.8f), 0.75f);
        float x = Sin(u * Tau) * width;
        // Abs(x) folds the two halves up into a shallow V. The droop grows with the square of v,
        // so half way along only a quarter of it shows.
        return new(x, Cos(u * Tau) * width * 0.12f + Abs(x) * 0.25f - droop * v * v, v * length);
    }).PaintedAlong((_, v) => Colour.Mix(0x2FA84A, 0x7ADB5A, v), Finishes.Leaf);

    /// <summary>
    /// The height would reach 1.06 at v = 1, but the dent takes off 0.14, leaving 0.92, just under
    /// the leaves at 0.93.
    /// </summary>
    static Vector3 StrawberrySkin(float u, float v) => Plot.Around(
        Plot.Bulge(v, 0.85f) * (0.29f + 0.24f * v), u * Tau, 0.53f - 0.53f * Cos(v * PI) - 0.14f * SmoothStep(0.75f, 1, v));

    /// <summary>
    /// The arc cosine undoes the cosine in the skin's height, so seeds climb in even steps of about
    /// 0.02, from 0.05 to 0.88. The last has v near 0.73, short of the dent. An index beyond 50
    /// would leave the arc cosine's range and give NaN.
    /// </summary>
    static Shape StrawberrySeed(int index) =>
        Shape.Ellipsoid(0.02f, 0.034f, 0.02f, sides: 4).At(StrawberrySkin(index * 0.382f, Acos(0.9f - index * 0.038f) / PI));

    static Vector3 CherrySkin(float u, float v) => Plot.Around(
        Sin(v * PI) * (0.5f + 0.015f * Cos(2 * u * Tau)), u * Tau,
        0.47f - 0.47f * Cos(v * PI) - 0.15f * Exp(-36 * (1 - v) * (1 - v)));

    /// <summary>
    /// Starts at 0.76, a little below the bottom of the cherry's dent at 0.79, so no gap shows.
    /// </summary>
    static Vector3 CherryStalk(float t) => Plot.Bezier(new(0, 0.76f, 0), new(0, 1.35f, 0), new(0.42f, 1.62f, 0), t);

    static Shape Bramble(Colour dark, Colour light) => Shape.Many(32, i =>
    {
        Vector3 direction = Plot.OnSphere(i, 34);
        // Narrower above than below: 0.26 at the top and 0.4 at the bottom.
        float girth = 0.33f - 0.07f * direction.Y;
        return Shape.Ball(0.155f, sides: 7).Pointing(direction).At(direction * new Vector3(girth, 0.38f, girth));
    }).With(Shape.Ball(0.33f, sides: 6)).Grounded().Graded(dark, light, Finishes.Fruit);
}
