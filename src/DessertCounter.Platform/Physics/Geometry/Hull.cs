using System.Runtime.CompilerServices;

namespace DessertCounter.Platform.Physics;

/// <summary>The few outermost vertices that stand in for a mesh's convex hull. Worked out once for all who use the mesh.</summary>
sealed class Hull
{
    static readonly ConditionalWeakTable<Mesh, Hull> Known = [];
    static readonly Vector3[] Directions =
    [
        .. from x in Enumerable.Range(-2, 5)
           from y in Enumerable.Range(-2, 5)
           from z in Enumerable.Range(-2, 5)
           where Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z))) == 2
           select new Vector3(x, y, z),
    ];

    readonly Vector3[] corners = new Vector3[Directions.Length];
    readonly Lock fitting = new();
    int count;
    int version = -1;

    /// <summary>Of the mesh. The corners are relative to its centre.</summary>
    public Bounds Bounds { get; private set; }

    public static Hull Of(Mesh mesh)
    {
        Hull hull = Known.GetValue(mesh, static _ => new Hull());
        lock (hull.fitting)
        {
            if (hull.version != mesh.Version)
                hull.Fit(mesh);
        }
        return hull;
    }

    public Vector3 Furthest(Vector3 direction) => Furthest(corners.AsSpan(0, count), direction);

    static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        (Vector3 best, float bestReach) = (default, float.NegativeInfinity);
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }
        return best;
    }

    void Fit(Mesh mesh)
    {
        (version, count, Bounds) = (mesh.Version, 0, mesh.Bounds);
        // Stretching the directions spreads the corners evenly over flat and long meshes too.
        Vector3 stretch = Vector3.One / Vector3.Max(Bounds.Size, new Vector3(1e-3f));
        foreach (Vector3 direction in Directions)
        {
            Vector3 corner = Furthest(mesh.Vertices, direction * stretch) - Bounds.Centre;
            if (!corners.AsSpan(0, count).Contains(corner))
                corners[count++] = corner;
        }
    }
}
