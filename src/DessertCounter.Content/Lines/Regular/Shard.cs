namespace DessertCounter.Content.Lines;

/// <summary>A fragment that shows once the whole piece is gone, and jumps away when it is broken off.</summary>
public sealed class Shard(MeshRenderer whole) : Component
{
    protected override void OnCreate() => Object.Get<MeshRenderer>().Enabled = false;

    protected override void OnUpdate()
    {
        Object.Get<MeshRenderer>().Enabled = !whole.Enabled;
        RigidBody body = Object.Get<RigidBody>();
        if (body.IsKinematic)
            return;
        body.Velocity = Plot.Around(Dice.Shared.Range(1f, 3f), Dice.Shared.Value * Tau, Dice.Shared.Range(1.5f, 3.5f));
        Enabled = false;
    }
}
