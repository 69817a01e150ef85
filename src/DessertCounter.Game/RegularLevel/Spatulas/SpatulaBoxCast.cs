namespace DessertCounter.Game.RegularLevel;

/// <summary>Tells a morpher where a blade meets its mesh. It is as wide as the first collider on or above its object.</summary>
public sealed class SpatulaBoxCast(LayerMask layerMask) : Component
{
    Vector3? halfExtents;

    /// <summary>Finds a mesh whether it lies below the blade or has swallowed it.</summary>
    public bool Raycast(out CastHit hit)
    {
        halfExtents ??= Object.FindInParents<Collider>()!.Bounds.Extents with { Y = 0.1f };
        return World.Physics.BoxCast(new Ray(Object.Position, Vector3.Down), halfExtents.Value, out hit, layerMask)
            || World.Physics.BoxCast(new Ray(Object.Position, Vector3.Up), halfExtents.Value, out hit, layerMask);
    }
}
