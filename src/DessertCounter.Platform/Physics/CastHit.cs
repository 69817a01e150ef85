namespace DessertCounter.Platform.Physics;

/// <summary>Where a cast first met a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Triangle">Of a concave mesh; else -1.</param>
/// <param name="Uv">Of a concave mesh; else zero.</param>
public readonly record struct CastHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle = -1, Vector2 Uv = default);
