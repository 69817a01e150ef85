namespace DessertCounter.Game.Core;

/// <summary>Lets a stage make things fall faster for a while.</summary>
public sealed class PhysicsManager : Singleton<PhysicsManager>
{
    Vector3 defaultGravity;

    /// <summary>It compounds: twice 2 is four times.</summary>
    public void MultiplyGravity(float multiplier) => World.Physics.Gravity *= multiplier;

    public void ResetGravity() => World.Physics.Gravity = defaultGravity;

    protected override void OnRegistered() => defaultGravity = World.Physics.Gravity;
}
