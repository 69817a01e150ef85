namespace DessertCounter.Platform.Physics;

/// <summary>
/// A shape that follows its object's pose and scale. It belongs to the nearest <see cref="RigidBody"/> on or above it.
/// </summary>
public abstract class Collider : Component
{
    HashSet<Collider>? ignored;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Two colliders rub with the mean of their frictions.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>From 0 to 1. Two colliders bounce with the greater of their values.</summary>
    public float Bounce { get; init; }

    /// <summary>In the world, as the object stands now; also while it is switched off or hidden.</summary>
    public virtual Bounds Bounds => ShapeAt(Object.LocalToWorld).Bounds;

    public RigidBody? Body => Object.FindInParents<RigidBody>();

    /// <summary>Its object's tag.</summary>
    public string Tag => Object.Tag;

    /// <summary>Differs from an earlier reading if anything but the pose was changed in between.</summary>
    internal virtual int Revision => changes;

    internal Proxy Proxy => field ??= new Proxy(this, World.Physics.Solver);

    int changes;

    /// <summary>From now on these two pass through each other and report nothing.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        changes++;
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    internal abstract Convex ShapeAt(in Matrix4x4 toWorld);

    protected override void OnEnable()
    {
        changes++;
        World.Physics.Add(this);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            changes++;
        setting = value;
    }
}
