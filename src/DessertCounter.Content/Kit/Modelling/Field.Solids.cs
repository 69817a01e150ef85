/*
 * Makes solids as fields, each from bounds and a function that gives a point's distance to the
 * surface: negative inside, zero on it, positive outside. The bounds have to hold the whole solid,
 * so they change with the function. Chain is a union of capsules, while Extrude and Lathe get
 * their distance from a flat outline.
 */
namespace DessertCounter.Content.Kit;

// Measured and placed like the shapes of the same names.
public sealed partial class Field
{
    public static Field Ball(float radius) => new(Centred(new(radius)), p => p.Length() - radius);

    /// <summary>
    /// The distance is an estimate, exact along the axes: with radii 2, 1, 1, the point (4, 0, 0)
    /// has level 2 and slope 1, which gives 2.
    /// </summary>
    public static Field Ellipsoid(float x, float y, float z)
    {
        var radii = new Vector3(x, y, z);
        return new(Centred(radii), p =>
        {
            (float level, float slope) = ((p / radii).Length(), (p / (radii * radii)).Length());
            // At the centre the slope is zero and the division would fail, so the depth there is
            // given outright: the smallest radius, negated.
            return slope < 1e-9f ? -Min(x, Min(y, z)) : level * (level - 1) / slope;
        });
    }

    public static Field Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        (Vector3 axis, float growth) = (to - from, (endRadius ?? radius) - radius);
        // Dividing by the squared length makes the dot product below run from 0 at one end to 1 at
        // the other. The floor avoids a division by zero when both ends coincide, which leaves a
        // ball.
        Vector3 share = axis / Max(axis.LengthSquared(), 1e-12f);
        // The bounds grow by the larger of the two end radii.
        return new(Grown(Bounds.Around([from, to]), radius + Max(growth, 0)), p =>
        {
            float t = Clamp01(Vector3.Dot(p - from, share));
            return (p - from - axis * t).Length() - radius - growth * t;
        });
    }

    /// <summary>Capsules from point to point: a finger, a tail, a drizzle.</summary>
    public static Field Chain(Vector3[] points, float radius, float? endRadius = null)
    {
        // Neighbouring capsules get the same radius at their joint, so the taper has no steps:
        // four points from 0.3 to 0 have 0.3, 0.2, 0.1 and 0.
        float RadiusAt(int i) => float.Lerp(radius, endRadius ?? radius, i / (points.Length - 1f));
        return Union(points.Skip(1).Select((to, i) => Capsule(points[i], to, RadiusAt(i), RadiusAt(i + 1))));
    }

    public static Field Box(float width, float height, float depth, float rounding = 0.05f)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        return new(Centred(half), p =>
        {
            // The box is shrunk by the rounding and swelled again by the last subtraction, so its
            // faces stay at the given size. That holds only while the rounding is at most half the
            // shortest side.
            Vector3 beyond = Vector3.Abs(p) - half + new Vector3(rounding);
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + Min(Max(beyond.X, Max(beyond.Y, beyond.Z)), 0) - rounding;
        });
    }

    /// <summary>
    /// Stands on y 0 rather than around it, so the distance is measured from half the height.
    /// </summary>
    public static Field Cylinder(float radius, float height, float rounding = 0.04f) => new(
        Bounds.Between(new(-radius, 0, -radius), new(radius, height, radius)),
        p => Corner(p.XZ.Length() - radius, Abs(p.Y - height / 2) - height / 2, rounding));

    public static Field Torus(float radius, float thickness) => new(
        Centred(new(radius + thickness, thickness, radius + thickness)),
        p => new Vector2(p.XZ.Length() - radius, p.Y).Length() - thickness);

    public static Field Extrude(Outline outline, float thickness, float rounding = 0.04f) => new(
        outline.Bounds with { Size = outline.Bounds.Size with { Z = thickness } },
        p => Corner(outline.Distance(p.XY), Abs(p.Z) - thickness / 2, rounding));

    /// <summary>The profile of (radius, y) starts and ends at radius 0.</summary>
    public static Field Lathe(ReadOnlySpan<(float Radius, float Y)> profile, float rounding = 0.04f)
    {
        Vector2[] half = Polyline.Rounded(Polyline.From(profile), rounding, closed: false);
        // The mirrored half closes the outline across the axis. With one half alone, the closing
        // edge would run along the axis and count as surface inside the solid.
        var section = new Outline([.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })]);
        Bounds flat = section.Bounds;
        // Turning about y makes the solid as deep as it is wide.
        return new(flat with { Size = flat.Size with { Z = flat.Size.X } }, p => section.Distance(new(p.XZ.Length(), p.Y)));
    }

    static Bounds Centred(Vector3 extents) => new(Vector3.Zero, 2 * extents);

    /// <summary>The distance to the rounded edge where two faces meet squarely, from the distances to each.</summary>
    static float Corner(float a, float b, float rounding)
    {
        var beyond = new Vector2(a + rounding, b + rounding);
        // On a face, far from the edge, this gives 0. Where both faces are at 0 it gives 0.41
        // times the rounding, so the sharp edge lies outside.
        return Vector2.MaxNative(beyond, Vector2.Zero).Length() + Min(Max(beyond.X, beyond.Y), 0) - rounding;
    }
}
