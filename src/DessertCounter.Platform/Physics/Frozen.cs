namespace DessertCounter.Platform.Physics;

/// <summary>The world axes along and about which a <see cref="RigidBody"/> may not move.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
