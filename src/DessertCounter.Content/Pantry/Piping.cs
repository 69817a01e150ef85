namespace DessertCounter.Content.Pantry;

/// <summary>Cream from a star nozzle, standing on the origin and one unit across. Repaint its shape for another flavour.</summary>
public static class Piping
{
    public static readonly Model Dollop = Model.From(() => DollopShape().Painted(Palette.WhippedCream, Finishes.Cream));

    public static readonly Model Swirl = Model.From(() => SwirlShape().Painted(Palette.WhippedCream, Finishes.Cream));

    /// <summary>The nozzle's mouth is at the origin. Its first part takes the colour of the cream.</summary>
    public static readonly Model Bag = Model.From(() =>
    [
        Shape.Lathe([(0, 0.2f), (0.17f, 0.25f), (0.5f, 1.15f), (0.4f, 1.42f), (0.08f, 1.64f), (0.1f, 1.98f), (0.27f, 2.25f), (0, 2.15f)],
                0.16f, 48,
                (angle, y) => 1 + 0.16f * SmoothStep(1.1f, 1.8f, y) * Cos(angle * 8 + y * 4), step: 0.12f)
            .Finished(Finishes.Plastic).Tinted(Palette.WhippedCream),
        Shape.Lathe([(0, 0.03f), (0.09f, 0), (0.19f, 0.3f), (0, 0.3f)], 0.02f, 36, (angle, y) => 1 + (0.3f - y) * 0.7f * Cos(angle * 6))
            .Painted(Palette.BrightSteel, Finishes.Steel),
        Shape.Cushion(Outline.Heart(0.17f), 0.07f).Turned(-18, 0, 0).At(0, 0.95f, -0.43f).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Torus(0.19f, 0.05f).At(0, 0.32f).Painted(Palette.Pink, Finishes.Plastic),
        Shape.Torus(0.13f, 0.06f).At(0, 1.64f).Painted(Palette.Pink, Finishes.Plastic),
    ]);

    /// <summary>A ridged rope along a path.</summary>
    /// <param name="sides">Four to a ridge; three still show the grooves where the rope is seen a few dozen pixels across.</param>
    public static Shape Rope(Func<float, Vector3> path, Func<float, float> radiusAt, int steps = 60, float twist = 16, int sides = 24) =>
        Shape.Sweep(path, (t, angle) => radiusAt(t) * (1 + 0.14f * Cos(angle * 6 + t * twist)), steps, sides);

    /// <summary>
    /// For where a dollop is seen a dozen pixels across: three points to a ridge still show its grooves, at half the triangles.
    /// </summary>
    public static Shape SmallDollop() => DollopShape(columns: 24, rows: 8);

    /// <summary>For where a swirl is seen a few dozen pixels across, as round a cake or on an ornament.</summary>
    public static Shape SmallSwirl() => SwirlShape(sides: 18);

    static Shape DollopShape(int columns = 32, int rows = 12) => Shape.Parametric(columns, rows, (u, v) =>
    {
        float rise = (v - 0.25f) / 0.75f;
        float girth = rise < 0 ? Sin(v * Tau) : Plot.Bulge(0.5f + rise / 2, 1.5f) * (1 + 0.45f * Plot.Bulge(rise));
        return Plot.Around(girth * (0.44f + 0.065f * Cos(u * Tau * 8)), u * Tau + v * 1.7f, 0.8f * Pow(v, 1.6f))
            + Vector3.Right * 0.09f * Pow(v, 5);
    });

    // Fewer steps would not do: the grooves already turn most of a ridge from one step to the next.
    static Shape SwirlShape(int sides = 24) => Rope(
        t => Plot.Around(0.32f * Pow(1 - t, 0.85f), t * Tau * 2.7f, 0.18f + t * 0.58f + 0.16f * SmoothStep(0.86f, 1, t)),
        t => (0.185f - 0.05f * t) * Pow(SmoothStep(1.005f, 0.88f, t), 0.6f),
        steps: 40, twist: 34, sides);
}
