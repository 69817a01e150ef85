namespace DessertCounter.Platform.Physics;

/// <summary>
/// Lets physics move its object, with every collider on it and below it as one piece. Setting the object's pose moves the
/// body too: a free one jumps there, a kinematic one travels there and pushes what lies in its way.
/// </summary>
public sealed class RigidBody : Component
{
    public float Mass { get; init; } = 1;

    /// <summary>Moved only by the game. Switching it on stops the body.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;
    public Frozen Constraints { get; set => Change(ref field, value); }

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Enough by default that round pieces stop rolling.</summary>
    public float AngularDrag { get; set; } = 1;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; init; } = 20;

    /// <summary>Zero, whatever is set, while it is kinematic and along a frozen axis.</summary>
    public Vector3 Velocity { get => velocity; set => Change(ref velocity, value); }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Change(ref angularVelocity, value); }

    Vector3 velocity;
    Vector3 angularVelocity;

    internal bool IsFree => IsRunning && !IsKinematic && Constraints != Frozen.All;
    internal bool WasChanged { get; set; }
    internal Vector3 PendingForce { get; private set; }
    internal Vector3 PendingTorqueImpulse { get; private set; }
    internal Vector3 FreeAxes => AxesLeftBy((int)Constraints);
    internal Mover Mover => field ??= new Mover(this, World.Physics.Solver);

    /// <summary>Acts during the next physics step only.</summary>
    public void AddForce(Vector3 force)
    {
        PendingForce += force;
        WasChanged = true;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorqueImpulse(Vector3 impulse)
    {
        PendingTorqueImpulse += impulse;
        WasChanged = true;
    }

    /// <summary>Takes what a step made of its motion, which uses up the forces.</summary>
    internal void Settle(Vector3 newVelocity, Vector3 newAngularVelocity)
    {
        (velocity, angularVelocity) = (newVelocity, newAngularVelocity);
        PendingForce = PendingTorqueImpulse = default;
        WasChanged = false;
    }

    protected override void OnEnable() => World.Physics.Add(this);

    protected override void OnDisable()
    {
        Settle(default, default);
        World.Physics.NoteBodiesChanged();
    }

    Vector3 AxesLeftBy(int frozen) => IsKinematic ? default : new Vector3(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    void Change<T>(ref T setting, T value)
    {
        WasChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
        velocity *= FreeAxes;
        angularVelocity *= AxesLeftBy((int)Constraints >> 3);
    }
}
