namespace DessertCounter.Tests.Game.RegularLevel;

/// <summary>
/// How much of what one set of objects shows the camera another set hides, on a coarse grid of the screen: each cell holds the
/// depth of the nearest triangle of each set that covers the cell's middle.
/// </summary>
static class Cover
{
    const float Cell = 16;

    /// <summary>The share of the cells where <paramref name="hidden"/> is seen in which <paramref name="hider"/> lies in front.</summary>
    public static float Share(IEnumerable<MeshRenderer> hidden, IEnumerable<MeshRenderer> hider)
    {
        Dictionary<(int, int), float> behind = Depths(hidden), before = Depths(hider);
        int covered = behind.Count(cell => before.TryGetValue(cell.Key, out float depth) && depth < cell.Value);
        return behind.Count == 0 ? 0 : (float)covered / behind.Count;
    }

    static Dictionary<(int, int), float> Depths(IEnumerable<MeshRenderer> renderers)
    {
        Camera camera = Camera.Main;
        Dictionary<(int, int), float> nearest = [];
        foreach (MeshRenderer renderer in renderers)
        {
            for (int part = 0; part < renderer.Model.Parts.Count; part++)
            {
                Mesh mesh = renderer.PartToDraw(part).Mesh;
                Vector3[] seen = [.. mesh.Vertices.Select(vertex => camera.WorldToScreen(renderer.Object.TransformPoint(vertex)))];
                for (int i = 0; i < mesh.Triangles.Length; i += 3)
                    Fill(nearest, seen[mesh.Triangles[i]], seen[mesh.Triangles[i + 1]], seen[mesh.Triangles[i + 2]]);
            }
        }
        return nearest;
    }

    static void Fill(Dictionary<(int, int), float> nearest, Vector3 a, Vector3 b, Vector3 c)
    {
        if (a.Z <= 0 || b.Z <= 0 || c.Z <= 0)
            return;
        float area = Edge(a, b, c.XY);
        if (Math.Abs(area) < 1e-3f)
            return;
        (Vector2 low, Vector2 high) = (Vector2.Min(a.XY, Vector2.Min(b.XY, c.XY)), Vector2.Max(a.XY, Vector2.Max(b.XY, c.XY)));
        for (int x = (int)MathF.Floor(low.X / Cell); x * Cell <= high.X; x++)
        {
            for (int y = (int)MathF.Floor(low.Y / Cell); y * Cell <= high.Y; y++)
            {
                Vector2 middle = new((x + 0.5f) * Cell, (y + 0.5f) * Cell);
                (float u, float v, float w) = (Edge(b, c, middle) / area, Edge(c, a, middle) / area, Edge(a, b, middle) / area);
                if (u < 0 || v < 0 || w < 0)
                    continue;
                float depth = u * a.Z + v * b.Z + w * c.Z;
                if (!nearest.TryGetValue((x, y), out float other) || depth < other)
                    nearest[(x, y)] = depth;
            }
        }
    }

    static float Edge(Vector3 from, Vector3 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
