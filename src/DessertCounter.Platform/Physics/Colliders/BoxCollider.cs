/*
 * Holds a box in local space. Setting a different size or centre raises the collider's revision;
 * world bounds and shape are worked out anew at each call.
 */
namespace DessertCounter.Platform.Physics;

public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Collider
{
    public BoxCollider(float width, float height, float depth) : this(new Vector3(width, height, depth)) { }

    public BoxCollider(Bounds local) : this(local.Size, local.Centre) { }

    public Vector3 Size { get; set => Change(ref field, value); } = size;
    public Vector3 Centre { get; set => Change(ref field, value); } = centre;

    public override Bounds Bounds => new Bounds(Centre, Size).Transformed(Object.LocalToWorld);

    /// <summary>
    /// Convex.Box takes half edges, so an edge of 3 goes in as 1.5.
    /// </summary>
    internal override Convex ShapeAt(in Matrix4x4 toWorld) => Convex.Box(Centre, Size / 2, toWorld);
}
