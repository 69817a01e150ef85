namespace DessertCounter.Platform.Maths;

/// <summary>Seeded random numbers.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>The current world's dice. Everything that changes play draws from these.</summary>
    public static Dice Shared => World.Current.Dice;

    /// <summary>From 0 to 1.</summary>
    public float Value => random.NextSingle();

    public Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            float radius = MathF.Sqrt(1 - y * y);
            return new Vector3(radius * cos, y, radius * sin);
        }
    }

    /// <summary>Never <paramref name="limit"/> itself; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 PointIn(Bounds box) =>
        new(Range(box.Min.X, box.Max.X), Range(box.Min.Y, box.Max.Y), Range(box.Min.Z, box.Max.Z));
}
