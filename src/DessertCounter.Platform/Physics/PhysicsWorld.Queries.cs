using Jitter2.Collision;
using Jitter2.LinearMath;

namespace DessertCounter.Platform.Physics;

// Queries see every running collider, triggers too, as its object stands at this very moment.
public sealed partial class PhysicsWorld
{
    /// <summary>Beyond everything in any scene.</summary>
    const float Unlimited = 500;

    /// <summary>Hits that differ by less are equally near.</summary>
    const float Tie = 1e-3f;

    readonly List<int> triangles = [];
    readonly List<(float Distance, float OffAxis, int Index)> prospects = [];

    /// <summary>A ray does not see a convex collider that it starts in.</summary>
    public bool Raycast(Ray ray, out CastHit hit, LayerMask? layers = null, float maxDistance = Unlimited) =>
        Cast(null, ray, out hit, layers, maxDistance);

    /// <summary>What the sphere overlaps from the start is hit at distance 0.</summary>
    public bool SphereCast(Ray ray, float radius, out CastHit hit, LayerMask? layers = null, float maxDistance = Unlimited) =>
        Cast(Convex.Capsule(ray.Origin, default, radius), ray, out hit, layers, maxDistance);

    /// <summary>A box along the world's axes. What it overlaps from the start is hit at distance 0.</summary>
    public bool BoxCast(Ray ray, Vector3 halfExtents, out CastHit hit, LayerMask? layers = null, float maxDistance = Unlimited) =>
        Cast(Convex.Box(ray.Origin, halfExtents, Matrix4x4.Identity), ray, out hit, layers, maxDistance);

    /// <summary>Replaces the list's content.</summary>
    public void OverlapSphere(Vector3 centre, float radius, List<Collider> found, LayerMask? layers = null) =>
        Overlap(Convex.Capsule(centre, default, radius), found, layers);

    /// <summary>Replaces the list's content.</summary>
    public void OverlapBox(Vector3 centre, Vector3 halfExtents, Quaternion rotation, List<Collider> found,
        LayerMask? layers = null) =>
        Overlap(Convex.Box(default, halfExtents, new Placement(centre, rotation).Matrix), found, layers);

    static bool IsWithin(Collider collider, in SweptBox space, LayerMask? layers)
    {
        if (!collider.IsRunning || layers?.Contains(collider.Object.Layer) == false)
            return false;
        Bounds bounds = collider.Bounds;
        return space.Meets(bounds.Min, bounds.Max);
    }

    void Overlap(in Convex shape, List<Collider> found, LayerMask? layers)
    {
        found.Clear();
        var space = new SweptBox(shape.Bounds, default);
        foreach (Proxy proxy in proxies)
        {
            if (IsWithin(proxy.Collider, space, layers) && Overlaps(shape, space, proxy.Collider))
                found.Add(proxy.Collider);
        }
    }

    bool Overlaps(in Convex shape, in SweptBox space, Collider collider)
    {
        Matrix4x4 toWorld = collider.Object.LocalToWorld;
        if (collider is not MeshCollider { IsConvex: false } concave)
            return Separation.Between(shape, collider.ShapeAt(toWorld)).Gap <= 0;
        concave.Triangles.Find(space, toWorld, triangles);
        foreach (int index in triangles)
        {
            if (Separation.Between(shape, Triangle.Of(concave.Mesh, index, toWorld)).Gap <= 0)
                return true;
        }
        return false;
    }

    /// <param name="probe">Null for a bare ray.</param>
    bool Cast(in Convex? probe, Ray ray, out CastHit hit, LayerMask? layers, float maxDistance)
    {
        hit = new CastHit { Distance = MathF.Min(maxDistance, Unlimited) };
        var space = new SweptBox(probe?.Bounds ?? new Bounds(ray.Origin, default), ray.Direction * hit.Distance);
        foreach (Proxy proxy in proxies)
        {
            Collider collider = proxy.Collider;
            if (!IsWithin(collider, space, layers))
                continue;
            if (collider is MeshCollider { IsConvex: false } concave)
                CastAtTriangles(probe, ray, space, concave, ref hit);
            else
                CastAtShape(probe, ray, collider, collider.ShapeAt(collider.Object.LocalToWorld), ref hit);
        }
        return hit.Collider is not null;
    }

    void CastAtTriangles(in Convex? probe, Ray ray, in SweptBox space, MeshCollider collider, ref CastHit nearest)
    {
        (Mesh mesh, Matrix4x4 toWorld) = (collider.Mesh, collider.Object.LocalToWorld);
        collider.Triangles.Find(space, toWorld, triangles);
        RankTriangles(mesh, toWorld, ray, space, probe is { } box ? Vector3.Dot(box.Bounds.Extents, Vector3.Abs(ray.Direction)) : 0);
        foreach ((float leastDistance, float leastOffAxis, int index) in prospects)
        {
            if (leastDistance > nearest.Distance + Tie)
                break;
            bool canOnlyTie = nearest.Collider is not null && leastDistance > nearest.Distance - Tie;
            if (canOnlyTie && leastOffAxis >= OffAxis(ray, nearest.Point))
                continue;
            Triangle triangle = Triangle.Of(mesh, index, toWorld);
            // A probe sunk in a heap ties at 0 with every triangle round it, and most lie wider of its middle than the best.
            if (canOnlyTie && triangle.DistanceFromLine(ray) - Tie >= OffAxis(ray, nearest.Point))
                continue;
            if (triangle.Normal == default)
                continue;
            if (probe is null && triangle.Raycast(ray, out float distance) && distance < nearest.Distance)
                nearest = new CastHit(collider, ray.PointAt(distance), triangle.NormalTowards(ray.Origin), distance);
            else if (probe is null || !CastAtShape(probe, ray, collider, Convex.Of(triangle), ref nearest))
                continue;

            Vector3 weights = triangle.Weights(nearest.Point);
            ReadOnlySpan<int> corners = mesh.Triangles.AsSpan(3 * index, 3);
            Vector2 uv = mesh.Uvs[corners[0]] * weights.X + mesh.Uvs[corners[1]] * weights.Y + mesh.Uvs[corners[2]] * weights.Z;
            nearest = nearest with { Triangle = index, Uv = uv };
        }
    }

    /// <summary>
    /// Orders the triangles found by the best that each could do, so that most need no sweep, which is dear. The tree finds
    /// them by groups in the mesh's own space, where the cast's box is wider; those beside the cast are left out.
    /// </summary>
    /// <param name="reach">How far ahead of the ray's origin the probe ends.</param>
    void RankTriangles(Mesh mesh, in Matrix4x4 toWorld, Ray ray, in SweptBox space, float reach)
    {
        prospects.Clear();
        foreach (int index in triangles)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Triangle.Of(mesh, index, toWorld);
            if (!space.Meets(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c))))
                continue;
            float distance = MathF.Min(Along(a), MathF.Min(Along(b), Along(c))) - reach;
            float size = MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c));
            prospects.Add((MathF.Max(distance, 0), OffAxis(ray, a) - size, index));
        }
        prospects.Sort();

        float Along(Vector3 point) => Vector3.Dot(point - ray.Origin, ray.Direction);
    }

    static float OffAxis(Ray ray, Vector3 point) => Vector3.Cross(point - ray.Origin, ray.Direction).Length();

    /// <summary>True if it is the nearest hit so far.</summary>
    static bool CastAtShape(in Convex? probe, Ray ray, Collider collider, in Convex shape, ref CastHit nearest)
    {
        CastHit hit;
        if (probe is not { } cast)
        {
            bool met = NarrowPhase.RayCast(shape.Whole, ray.Origin - shape.Centre, ray.Direction, out float distance,
                out JVector normal);
            if (!met || distance <= 0)
                return false;
            hit = new CastHit(collider, ray.PointAt(distance), normal, distance);
        }
        else
        {
            if (!Separation.Sweep(cast, shape, ray.Direction * Unlimited, out Separation at, out float fraction))
                return false;
            if (at.Normal == default)
                at = Separation.Between(cast, shape);
            hit = new CastHit(collider, at.OnSecond, -at.Normal, fraction * Unlimited);
        }

        // A flat probe meets a flat mesh all over at once; the place that its middle points at is then the one meant.
        bool isTie = nearest.Collider is not null && MathF.Abs(hit.Distance - nearest.Distance) < Tie;
        if (isTie ? OffAxis(ray, hit.Point) >= OffAxis(ray, nearest.Point) : hit.Distance > nearest.Distance)
            return false;
        nearest = hit;
        return true;
    }
}
