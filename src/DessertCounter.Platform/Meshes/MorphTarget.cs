namespace DessertCounter.Platform.Meshes;

/// <summary>Another shape of a mesh, as offsets for each vertex at weight 100.</summary>
public sealed record MorphTarget(Vector3[] VertexOffsets, Vector3[] NormalOffsets)
{
    /// <summary>Both meshes have the same vertices in the same order.</summary>
    public static MorphTarget Between(Mesh rest, Mesh shape) => new(
        [.. shape.Vertices.Zip(rest.Vertices, Vector3.Subtract)],
        [.. shape.Normals.Zip(rest.Normals, Vector3.Subtract)]);
}
