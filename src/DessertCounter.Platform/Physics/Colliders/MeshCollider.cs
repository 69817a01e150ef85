namespace DessertCounter.Platform.Physics;

/// <summary>
/// A mesh's triangles, solid from both sides, or its convex hull. It follows every edit that the mesh is marked with.
/// Without a mesh of its own it takes that of its object's renderer.
/// </summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    Mesh? own = mesh;
    TriangleTree? tree;

    public Mesh Mesh
    {
        get => own ?? Object.Get<MeshRenderer>().Mesh;
        set => Change(ref own, value);
    }

    /// <summary>On a body that physics moves it always acts as convex.</summary>
    public bool IsConvex { get; set => Change(ref field, value); }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Object.LocalToWorld);

    internal override int Revision => HashCode.Combine(base.Revision, Mesh, Mesh.Version);

    /// <summary>Groups its triangles now, as a level loads, rather than at the first cast or touch that needs them.</summary>
    public MeshCollider WithTriangles()
    {
        _ = Triangles;
        return this;
    }

    /// <summary>
    /// Takes over the grouping of another collider of the same mesh, such as that of food which is gone and whose mesh is
    /// now refilled for the next: a grouping is made from the mesh's first shape and only measured again after edits.
    /// </summary>
    public MeshCollider GroupedAs(MeshCollider earlier)
    {
        tree = earlier.Triangles;
        return this;
    }

    internal TriangleTree Triangles => tree = tree is not null && tree.Covers(Mesh) ? tree : new TriangleTree(Mesh);

    internal override Convex ShapeAt(in Matrix4x4 toWorld) => Convex.Around(Hull.Of(Mesh), toWorld);
}
