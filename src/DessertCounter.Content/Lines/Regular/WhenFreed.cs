namespace DessertCounter.Content.Lines;

/// <summary>Acts once, when its object's kinematic body is let go.</summary>
public sealed class WhenFreed(Action<RigidBody> act) : Component
{
    /// <summary>For a piece that is tipped out: it rolls back in the air, so as to land on its base.</summary>
    public static WhenFreed Righting(float yaw) => new(body => body.Object.TweenTurn(new Vector3(0, yaw, 0), 0.25f));

    protected override void OnUpdate()
    {
        RigidBody body = Object.Get<RigidBody>();
        if (body.IsKinematic)
            return;
        Enabled = false;
        act(body);
    }
}
