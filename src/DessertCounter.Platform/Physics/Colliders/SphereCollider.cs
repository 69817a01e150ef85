namespace DessertCounter.Platform.Physics;

/// <summary>Stays round: it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider(float radius, Vector3 centre = default) : Collider
{
    internal override Convex ShapeAt(in Matrix4x4 toWorld)
    {
        float scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        return Convex.Capsule(Vector3.Transform(centre, toWorld), default, radius * scale);
    }
}
