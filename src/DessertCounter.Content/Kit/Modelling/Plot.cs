namespace DessertCounter.Content.Kit;

/// <summary>Points and paths for shapes. Angles are in radians.</summary>
public static class Plot
{
    /// <summary>The turn between neighbours that spreads seeds most evenly.</summary>
    public const float GoldenAngle = 2.39996f;

    /// <summary>On a circle about the y axis: at the back at angle 0, at the front at π.</summary>
    public static Vector3 Around(float radius, float angle, float y = 0) => new(-radius * Sin(angle), y, radius * Cos(angle));

    /// <summary>The angle that <see cref="Around"/> takes to give this point, from 0 to τ.</summary>
    public static float Angle(Vector3 point) => Repeat(Atan2(-point.X, point.Z), Tau);

    public static Vector3 Bezier(Vector3 from, Vector3 pull, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);

    /// <summary>A smooth path through all the points, from t = 0 to 1.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points) => t =>
    {
        float place = t * (points.Length - 1);
        int i = Math.Clamp((int)place, 0, points.Length - 2);
        (Vector3 from, Vector3 to, float s) = (points[i], points[i + 1], place - i);
        Vector3 leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        Vector3 arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2 : to - from;
        return Vector3.Lerp(from, to, s * s * (3 - 2 * s)) + (leaving * (1 - s) - arriving * s) * s * (1 - s);
    };

    /// <summary>One of <paramref name="count"/> points spread evenly over a flat disc.</summary>
    public static Vector3 OnDisc(int index, int count, float radius) =>
        Around(radius * Sqrt((index + 0.5f) / count), index * GoldenAngle);

    /// <summary>One of <paramref name="count"/> directions spread evenly, from the top down.</summary>
    public static Vector3 OnSphere(int index, int count)
    {
        float y = 1 - 2 * (index + 0.5f) / count;
        return Around(Sqrt(1 - y * y), index * GoldenAngle, y);
    }

    /// <summary>0 at t = 0 and 1, and 1 halfway. A power below 1 makes it plumper, one above more pointed.</summary>
    public static float Bulge(float t, float power = 1) => t is <= 0 or >= 1 ? 0 : Pow(Max(0, Sin(t * PI)), power);

    /// <summary>Some direction at right angles to the given one.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Vector3.Cross(direction, Abs(direction.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalised;
}
