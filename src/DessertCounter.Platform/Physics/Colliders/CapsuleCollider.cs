/*
 * Turns a local radius, length and axis into a world capsule that stays round under uneven scale.
 */
namespace DessertCounter.Platform.Physics;

/// <param name="length">From tip to tip.</param>
public sealed class CapsuleCollider(float radius, float length, Vector3 centre = default) : Collider
{
    /// <summary>The local axis it lies along.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    internal override Convex ShapeAt(in Matrix4x4 toWorld)
    {
        Vector3 along = Vector3.TransformNormal(Axis, toWorld);
        // Blanks the scale along the axis: with Axis up, only the X and Z scales can widen the
        // girth.
        Vector3 across = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length()) * (Vector3.One - Vector3.Abs(Axis));
        float girth = radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Each rounded end takes up one girth: length 2 and radius 0.5 leave a half core of 0.5. A
        // length below twice the radius gives 0, a sphere.
        float halfCore = MathF.Max(along.Length() * length / 2 - girth, 0);
        return Convex.Capsule(Vector3.Transform(centre, toWorld), along.Normalised * halfCore, girth);
    }
}
