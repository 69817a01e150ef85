using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DessertCounter.Platform.Physics;

/// <summary>Where two shapes come closest.</summary>
/// <param name="Normal">From the first towards the second.</param>
readonly record struct Separation(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    /// <summary>Negative when they overlap.</summary>
    public float Gap => Vector3.Dot(OnSecond - OnFirst, Normal);

    public static Separation Between(in Convex first, in Convex second)
    {
        if (BetweenCores(first, second, out Separation apart))
            return apart;
        bool overlap = NarrowPhase.MprEpa(first.Whole, second.Whole, JQuaternion.Identity, second.Centre - first.Centre,
            out JVector onFirst, out JVector onSecond, out JVector normal, out _);
        return overlap
            ? new Separation(first.Centre + (Vector3)onFirst, first.Centre + (Vector3)onSecond, normal)
            : new Separation(first.Centre, first.Centre, Vector3.Up);
    }

    /// <summary>A shape that cuts through the triangle is sent back to the side that its centre is on.</summary>
    public static Separation Between(in Convex first, in Triangle second)
    {
        if (BetweenCores(first, Convex.Of(second), out Separation apart))
            return apart;
        Vector3 normal = -second.NormalTowards(first.Centre);
        Vector3 deepest = first.Centre + first.Furthest(normal) + normal * first.Radius;
        return new Separation(deepest, deepest + normal * Vector3.Dot(second.A - deepest, normal), normal);
    }

    /// <summary>The points, as they stand now, that will meet when the first shape has gone that fraction of its travel.</summary>
    public static bool Sweep(in Convex first, in Convex second, Vector3 travel, out Separation meeting, out float fraction)
    {
        bool hit = NarrowPhase.Sweep(first.Whole, second.Whole, JQuaternion.Identity, second.Centre - first.Centre, -travel,
            out JVector onFirst, out _, out JVector normal, out fraction);
        Vector3 point = first.Centre + (Vector3)onFirst;
        meeting = new Separation(point, point + travel * fraction, normal);
        return hit && fraction <= 1;
    }

    static bool BetweenCores(in Convex first, in Convex second, out Separation separation)
    {
        bool apart = NarrowPhase.Distance(first, second, JQuaternion.Identity, second.Centre - first.Centre,
            out JVector onFirst, out _, out JVector direction, out float distance);
        // The library's second point is not set when the centres themselves are the closest points.
        (Vector3 point, Vector3 normal) = (first.Centre + (Vector3)onFirst, direction);
        separation = new Separation(point + normal * first.Radius, point + normal * (distance - second.Radius), normal);
        return apart && distance > 2e-4f;
    }
}
