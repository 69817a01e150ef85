namespace DessertCounter.Game.Deformation;

/// <summary>All that a mesh holds for one vertex.</summary>
public readonly record struct MeshPoint(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Colour, Finish Finish)
{
    public static MeshPoint Of(Mesh mesh, int index) =>
        new(mesh.Vertices[index], mesh.Normals[index], mesh.Uvs[index], mesh.Colours[index], mesh.Finishes[index]);
}
