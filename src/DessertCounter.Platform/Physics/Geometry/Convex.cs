using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DessertCounter.Platform.Physics;

/// <summary>
/// A convex shape in the world: a core, swollen all round by <see cref="Radius"/>. Shapes at rest on each other keep their
/// cores apart, and the distance between cores is far cheaper and steadier to find than the depth of an overlap.
/// </summary>
struct Convex : ISupportMappable
{
    const float Skin = 0.01f;

    // Half edges of a box, the half core of a capsule, corners of a triangle, or the axes of a hull.
    Vector3 x, y, z;
    Hull? hull;
    bool isTriangle;
    float swelling;

    public Vector3 Centre { get; private set; }
    public float Radius { get; private set; }

    /// <summary>A sphere or a capsule: it has no flat side.</summary>
    public bool IsRound { get; private set; }

    /// <summary>The library sees only the core, unless it is given this.</summary>
    public readonly Convex Whole => this with { swelling = Radius };

    public readonly Bounds Bounds => hull is null
        ? new Bounds(Centre, 2 * (Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z) + new Vector3(Radius)))
        : new Bounds(Centre, Vector3.Abs(x) * hull.Bounds.Size.X + Vector3.Abs(y) * hull.Bounds.Size.Y
            + Vector3.Abs(z) * hull.Bounds.Size.Z + new Vector3(2 * Radius));

    public static Convex Capsule(Vector3 centre, Vector3 halfCore, float radius) =>
        new() { Centre = centre, x = halfCore, Radius = radius, IsRound = true };

    public static Convex Box(Vector3 centre, Vector3 extents, in Matrix4x4 toWorld) =>
        Skinned(centre, extents, toWorld, extents);

    public static Convex Around(Hull hull, in Matrix4x4 toWorld) =>
        Skinned(hull.Bounds.Centre, hull.Bounds.Extents, toWorld, Vector3.One) with { hull = hull };

    public static Convex Of(in Triangle triangle)
    {
        Vector3 centre = (triangle.A + triangle.B + triangle.C) / 3;
        return new() { Centre = centre, x = triangle.A - centre, y = triangle.B - centre, z = triangle.C - centre, isTriangle = true };
    }

    /// <summary>The core's outermost point in a direction, relative to the centre.</summary>
    public readonly Vector3 Furthest(Vector3 direction)
    {
        (float alongX, float alongY, float alongZ) =
            (Vector3.Dot(x, direction), Vector3.Dot(y, direction), Vector3.Dot(z, direction));
        if (isTriangle)
            return alongX > alongY && alongX > alongZ ? x : alongY > alongZ ? y : z;
        Vector3 corner = hull?.Furthest(new Vector3(alongX, alongY, alongZ))
            ?? Vector3.CopySign(Vector3.One, new Vector3(alongX, alongY, alongZ));
        return x * corner.X + y * corner.Y + z * corner.Z;
    }

    /// <summary>The corners of the core's side that faces a direction, in the world. Returns how many: at most four.</summary>
    public readonly int CornersFacing(Vector3 direction, Span<Vector3> corners)
    {
        if (IsRound)
        {
            (corners[0], corners[1]) = (Centre + x, Centre - x);
            return x == default ? 0 : 2;
        }
        (Vector3 main, Vector3 u, Vector3 v) = (x.Normalised, y.Normalised, z.Normalised);
        if (MathF.Abs(Vector3.Dot(u, direction)) > MathF.Abs(Vector3.Dot(main, direction)))
            (main, u) = (u, main);
        if (MathF.Abs(Vector3.Dot(v, direction)) > MathF.Abs(Vector3.Dot(main, direction)))
            (main, v) = (v, main);
        Vector3 ahead = hull is null ? main * MathF.CopySign(1, Vector3.Dot(main, direction)) : direction * 2.5f;
        for (int i = 0; i < 4; i++)
            corners[i] = Centre + Furthest(ahead + (i < 2 ? u : -u) + (i % 2 == 0 ? v : -v));
        return 4;
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        result = swelling > 0 ? Furthest(towards) + towards.Normalised * swelling : Furthest(towards);
    }

    public readonly void GetCenter(out JVector point) => point = default;

    static Convex Skinned(Vector3 centre, Vector3 extents, in Matrix4x4 toWorld, Vector3 axisLengths)
    {
        Vector3 size = Vector3.Abs(extents) * new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        float skin = MathF.Min(Skin, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 core = axisLengths * (Vector3.One - new Vector3(skin) / Vector3.Max(size, new Vector3(1e-6f)));
        return new Convex
        {
            Centre = Vector3.Transform(centre, toWorld),
            Radius = skin,
            x = toWorld.X.AsVector3() * core.X,
            y = toWorld.Y.AsVector3() * core.Y,
            z = toWorld.Z.AsVector3() * core.Z,
        };
    }
}
