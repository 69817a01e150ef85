namespace DessertCounter.Desktop.Graphics;

/// <summary>Fewer triangles over a mesh's own vertices: good enough for a soft shadow, at a fraction of the cost.</summary>
static class CoarseMesh
{
    /// <summary>All vertices within one cell of a grid become the first of them; triangles that collapse are dropped.</summary>
    public static int[] Triangles(Mesh mesh, float cell)
    {
        Dictionary<Vector3, int> firstInCell = [];
        int[] standIns = new int[mesh.Vertices.Length];
        for (int i = 0; i < standIns.Length; i++)
        {
            Vector3 place = Vector3.Round(mesh.Vertices[i] / cell);
            firstInCell.TryAdd(place, i);
            standIns[i] = firstInCell[place];
        }

        List<int> kept = [];
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (standIns[mesh.Triangles[i]], standIns[mesh.Triangles[i + 1]], standIns[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                kept.AddRange(a, b, c);
        }
        return [.. kept];
    }
}
