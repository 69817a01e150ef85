namespace DessertCounter.Game.Deformation;

/// <summary>One side of a slice, while it is being put together.</summary>
public sealed class TempMesh(int vertexCapacity)
{
    readonly List<MeshPoint> points = new(vertexCapacity);
    readonly List<int> triangles = new(3 * vertexCapacity);

    /// <summary>From a vertex's index in the mesh being cut to its index here.</summary>
    readonly Dictionary<int, int> vMapping = new(vertexCapacity);

    public float surfacearea { get; private set; }

    public Mesh ToMesh() => new([.. points.Select(point => point.Position)], [.. triangles])
    {
        Normals = [.. points.Select(point => point.Normal)],
        Uvs = [.. points.Select(point => point.Uv)],
        Colours = [.. points.Select(point => point.Colour)],
        Finishes = [.. points.Select(point => point.Finish)],
    };

    internal void Clear()
    {
        points.Clear();
        triangles.Clear();
        vMapping.Clear();
        surfacearea = 0;
    }

    internal void AddVertex(Mesh original, int index) => vMapping[index] = AddPoint(MeshPoint.Of(original, index));

    /// <summary>Which corners of the cut mesh's triangle at <paramref name="startIdx"/> came to this side.</summary>
    internal void ContainsKeys(ReadOnlySpan<int> triangles, int startIdx, Span<bool> isTrue)
    {
        for (int k = 0; k < 3; k++)
            isTrue[k] = vMapping.ContainsKey(triangles[startIdx + k]);
    }

    internal void AddOgTriangle(int first, int second, int third) => Join(vMapping[first], vMapping[second], vMapping[third]);

    internal void AddSlicedTriangle(int first, MeshPoint second, int third) =>
        Join(vMapping[first], AddPoint(second), vMapping[third]);

    internal void AddSlicedTriangle(int first, MeshPoint second, MeshPoint third) =>
        Join(vMapping[first], AddPoint(second), AddPoint(third));

    /// <summary>A triangle of the cap.</summary>
    internal void AddTriangle(MeshPoint first, MeshPoint second, MeshPoint third, Vector3 normal)
    {
        Join(OnCap(first), OnCap(second), OnCap(third));

        int OnCap(MeshPoint point) => AddPoint(point with { Normal = normal, Uv = default });
    }

    int AddPoint(MeshPoint point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    void Join(int a, int b, int c)
    {
        triangles.AddRange(a, b, c);
        surfacearea += GetTriangleArea(triangles.Count - 3);
    }

    /// <param name="i">Where the triangle starts in the list of triangles.</param>
    float GetTriangleArea(int i)
    {
        Vector3 corner = points[triangles[i]].Position;
        return Vector3.Cross(points[triangles[i + 1]].Position - corner, points[triangles[i + 2]].Position - corner).Length() / 2;
    }
}
