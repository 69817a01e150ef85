namespace DessertCounter.Platform.Meshes;

/// <summary>Triangles over vertices. A triangle (a, b, c) faces the way of Cross(b - a, c - a).</summary>
public sealed class Mesh
{
    Bounds bounds;
    int boundsVersion;

    public Mesh(Vector3[] vertices, int[] triangles)
        : this(vertices, triangles, new Vector3[vertices.Length], new Vector2[vertices.Length],
            Filled(vertices.Length, Vector4.One), Filled(vertices.Length, Finish.Plain))
    {
    }

    // A copy brings all its lists, and defaults made only to be replaced would double what it costs.
    Mesh(Vector3[] vertices, int[] triangles, Vector3[] normals, Vector2[] uvs, Vector4[] colours, Finish[] finishes)
    {
        (Vertices, Triangles, Normals, Uvs, Colours, Finishes) = (vertices, triangles, normals, uvs, colours, finishes);
        bounds = Bounds.Around(vertices);
    }

    public Vector3[] Vertices { get; }

    /// <summary>Three vertex indices for each triangle.</summary>
    public int[] Triangles { get; set; }

    public Vector3[] Normals { get; init; }
    public Vector2[] Uvs { get; init; }

    /// <summary>Red, green and blue in sRGB; w is the baked occlusion, 1 in the open and 0 deep in a crease.</summary>
    public Vector4[] Colours { get; init; }

    public Finish[] Finishes { get; init; }
    public IReadOnlyList<MorphTarget> MorphTargets { get; init; } = [];

    /// <summary>Tells the renderer and the colliders when what they know of it is out of date.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Bounds.Around(Vertices), Version);
            return bounds;
        }
    }

    public void MarkChanged() => Version++;

    /// <summary>
    /// Its own vertices, normals and colours, which are what gets edited. Triangles, uvs and finishes are shared: they are
    /// never changed in place, and a new list of triangles is set instead.
    /// </summary>
    public Mesh Copy() => new([.. Vertices], Triangles, [.. Normals], Uvs, [.. Colours], Finishes) { MorphTargets = MorphTargets };

    /// <summary>Takes back the shape and colours of the mesh that it is a copy of, in its own lists. Also marks it changed.</summary>
    public void Refill(Mesh original)
    {
        original.Vertices.CopyTo(Vertices);
        original.Normals.CopyTo(Normals);
        original.Colours.CopyTo(Colours);
        Triangles = original.Triangles;
        MarkChanged();
    }

    /// <summary>Smooth across shared vertices, weighted by area. Also marks the mesh changed.</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            (int a, int b, int c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            Vector3 facing = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            Normals[a] += facing;
            Normals[b] += facing;
            Normals[c] += facing;
        }
        foreach (ref Vector3 normal in Normals.AsSpan())
            normal = normal.Normalised;
        MarkChanged();
    }

    static T[] Filled<T>(int count, T value)
    {
        var values = new T[count];
        Array.Fill(values, value);
        return values;
    }
}
