using Jitter2.Dynamics.Constraints;

namespace DessertCounter.Platform.Physics;

/// <summary>Pulls its object's <see cref="RigidBody"/> and a point of another body together.</summary>
public sealed class SpringJoint(RigidBody connected) : Component
{
    BallSocket? link;

    public RigidBody Connected { get; } = connected;

    /// <summary>Force for each unit of stretch.</summary>
    public float Spring { get; init; } = 10;

    /// <summary>Force for each unit of speed.</summary>
    public float Damper { get; init; } = 0.2f;

    /// <summary>The point it pulls to, local to the connected body. Unless set, where this object starts.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    protected override void OnCreate() => ConnectedAnchor ??= Connected.Object.InverseTransformPoint(Object.Position);

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable()
    {
        if (link is { IsValid: true })
            World.Physics.Solver.Remove(link);
    }

    /// <summary>A link goes when either body leaves the solver, so it is made again whenever both are back.</summary>
    internal void Link(Solver solver)
    {
        if (link is { IsValid: true } || !Connected.IsRunning || Object.Find<RigidBody>() is not { IsRunning: true } own)
            return;
        Vector3 anchor = Connected.Object.TransformPoint(ConnectedAnchor.GetValueOrDefault());
        link = solver.Join(own.Mover, Object.Position, Connected.Mover, anchor, Spring, Damper);
    }
}
