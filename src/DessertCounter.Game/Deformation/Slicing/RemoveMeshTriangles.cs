namespace DessertCounter.Game.Deformation;

/// <summary>Takes away the triangle under a click, and shows the mesh that it was taken from.</summary>
public sealed class RemoveMeshTriangles : PointerProbe
{
    /// <summary>The list keeps its length, so its last triangle ends up in it twice.</summary>
    public static void removeTriangle(int triangle, int[] tris) => tris.AsSpan(3 * triangle + 3).CopyTo(tris.AsSpan(3 * triangle));

    /// <summary>The edited mesh, or null if what was hit has no triangles to lose.</summary>
    internal static Mesh? RemoveHitTriangle(CastHit hit)
    {
        if (hit.Triangle < 0 || hit.Collider.Object.Find<MeshRenderer>() is not { } renderer)
            return null;
        Mesh mesh = renderer.EditMesh();
        // A new list, so that those who hold on to the old one notice, and the model that shares it keeps its own.
        mesh.Triangles = [.. mesh.Triangles];
        removeTriangle(hit.Triangle, mesh.Triangles);
        mesh.MarkChanged();
        return mesh;
    }

    protected override void OnHit(CastHit hit)
    {
        World.Services.Log.Info("Hit something");
        if (RemoveHitTriangle(hit) is { } mesh)
            Object.Get<MeshRenderer>().Mesh = mesh;
    }
}
