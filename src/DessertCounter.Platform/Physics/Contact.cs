namespace DessertCounter.Platform.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Out of the other collider, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before they met.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
