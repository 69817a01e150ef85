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

    public bool Raycast(Ray ray, out float distance)
    {
        Vector3 normal = Normal;
        distance = Vector3.Dot(A - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        // A little generous, so that no ray slips through the seam between two triangles.
        return distance >= 0 && Vector3.GreaterThanAll(Weights(ray.PointAt(distance)), new Vector3(-1e-3f));
    }
}
