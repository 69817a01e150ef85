namespace DessertCounter.Game.Deformation;

/// <summary>Where a plane meets a mesh's bounds, edges and triangles.</summary>
static class Intersections
{
    public static bool BoundPlaneIntersect(Mesh mesh, Plane plane) =>
        MathF.Abs(Plane.DotCoordinate(plane, mesh.Bounds.Centre)) <= Vector3.Dot(mesh.Bounds.Extents, Vector3.Abs(plane.Normal));

    /// <summary>
    /// Hands the triangle, or its pieces, to the two sides. If it was cut, gives the cut as the positive cap runs.
    /// </summary>
    public static Segment? TrianglePlaneIntersect(Mesh mesh, int startIdx, Plane plane, TempMesh posMesh, TempMesh negMesh)
    {
        ReadOnlySpan<int> t = mesh.Triangles.AsSpan(startIdx, 3);
        Span<bool> positive = stackalloc bool[3];
        posMesh.ContainsKeys(mesh.Triangles, startIdx, positive);
        if (positive[0] == positive[1] && positive[1] == positive[2])
        {
            (positive[0] ? posMesh : negMesh).AddOgTriangle(t[0], t[1], t[2]);
            return null;
        }

        int alone = positive[0] == positive[1] ? 2 : positive[0] == positive[2] ? 1 : 0;
        (int lonely, int next, int previous) = (t[alone], t[(alone + 1) % 3], t[(alone + 2) % 3]);
        Vector3 corner = mesh.Vertices[lonely];
        Vector3 normal = Vector3.Cross(mesh.Vertices[next] - corner, mesh.Vertices[previous] - corner).Normalised;
        MeshPoint a = Intersect(plane, MeshPoint.Of(mesh, lonely), MeshPoint.Of(mesh, previous)) with { Normal = normal };
        MeshPoint b = Intersect(plane, MeshPoint.Of(mesh, lonely), MeshPoint.Of(mesh, next)) with { Normal = normal };

        (TempMesh tip, TempMesh rest) = positive[alone] ? (posMesh, negMesh) : (negMesh, posMesh);
        tip.AddSlicedTriangle(lonely, b, a);
        rest.AddSlicedTriangle(previous, a, next);
        rest.AddSlicedTriangle(next, a, b);
        return positive[alone] ? new Segment(a, b) : new Segment(b, a);
    }

    /// <summary>Of an edge whose ends lie on different sides. It never leaves the edge, also when an end is on the plane.</summary>
    static MeshPoint Intersect(Plane plane, MeshPoint first, MeshPoint second)
    {
        (float from, float to) = (Plane.DotCoordinate(plane, first.Position), Plane.DotCoordinate(plane, second.Position));
        // Always measured from the same end, so that both triangles at an edge get the very same point.
        if (from < to)
            (first, second, from, to) = (second, first, to, from);
        float t = Scalar.Fraction(from, to, 0);
        return first with
        {
            Position = Vector3.Lerp(first.Position, second.Position, t),
            Uv = Vector2.Lerp(first.Uv, second.Uv, t),
            Colour = Vector4.Lerp(first.Colour, second.Colour, t),
        };
    }
}
