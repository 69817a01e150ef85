namespace DessertCounter.Platform.Physics;

readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalised;

    public static Triangle Of(Mesh mesh, int index, in Matrix4x4 toWorld) => new(
        Vector3.Transform(mesh.Vertices[mesh.Triangles[3 * index]], toWorld),
        Vector3.Transform(mesh.Vertices[mesh.Triangles[3 * index + 1]], toWorld),
        Vector3.Transform(mesh.Vertices[mesh.Triangles[3 * index + 2]], toWorld));

    public Vector3 NormalTowards(Vector3 point) => Vector3.Dot(Normal, point - A) < 0 ? -Normal : Normal;

    /// <summary>How much each corner counts at a point of its plane. Outside the triangle one weight is negative.</summary>
    public Vector3 Weights(Vector3 point)
    {
        Vector3 facing = Vector3.Cross(B - A, C - A);
        float b = Vector3.Dot(Vector3.Cross(point - A, C - A), facing) / facing.LengthSquared();
        float c = Vector3.Dot(Vector3.Cross(B - A, point - A), facing) / facing.LengthSquared();
        return new Vector3(1 - b - c, b, c);
    }

    /// <summary>How near it comes to the line that the ray runs along, ahead of its origin or behind.</summary>
    public float DistanceFromLine(Ray ray)
    {
        // Seen along the line, the line is a point and the triangle a flat one around it or beside it.
        (Vector3 a, Vector3 b, Vector3 c) = (Across(A), Across(B), Across(C));
        (float ab, float bc, float ca) = (Turn(a, b), Turn(b, c), Turn(c, a));
        if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
            return 0;
        return MathF.Min(ToEdge(a, b), MathF.Min(ToEdge(b, c), ToEdge(c, a)));

        Vector3 Across(Vector3 point) => point - ray.Origin - ray.Direction * Vector3.Dot(point - ray.Origin, ray.Direction);
        float Turn(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction);

        static float ToEdge(Vector3 from, Vector3 to)
        {
            Vector3 edge = to - from;
            float along = edge == default ? 0 : Math.Clamp(-Vector3.Dot(from, edge) / edge.LengthSquared(), 0, 1);
            return (from + edge * along).Length();
        }
    }

    public bool Raycast(Ray ray, out float distance)
    {
        Vector3 normal = Normal;
        distance = Vector3.Dot(A - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        // A little generous, so that no ray slips through the seam between two triangles.
        return distance >= 0 && Vector3.GreaterThanAll(Weights(ray.PointAt(distance)), new Vector3(-1e-3f));
    }
}
