namespace DessertCounter.Platform.Physics;

/// <summary>A collider as it stands at the start of a physics step.</summary>
sealed class Proxy(Collider collider, Solver solver)
{
    readonly Mover ownMover = new(collider, solver, numbered: false);
    int poseVersion = -1;
    int bodiesVersion = -1;
    int revision;
    int layer;
    Vector3 squaredScale;
    Mover? mover;

    public Convex Shape;
    public Matrix4x4 ToWorld;

    /// <summary>The box that it may reach during the step.</summary>
    public Vector3 Min, Max;

    public Collider Collider { get; } = collider;
    /// <summary>
    /// Taken when first listed, not when made: a proxy made ahead, for a tree built before it is put into play, so keeps
    /// the place among the others' that it would have had, and with it the order of contacts.
    /// </summary>
    public int Id { get; private set; }
    public bool IsListed { get; set; }
    public RigidBody? Body { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>How far turning takes its outermost point during the step.</summary>
    public float Swing { get; private set; }

    /// <summary>Its free body's; else one of its own, so that each part of an animated tool has its true velocity.</summary>
    public Mover Mover => mover ?? ownMover;

    /// <summary>Set when it collides by its triangles. It then has no <see cref="Shape"/>.</summary>
    public MeshCollider? Concave { get; private set; }

    /// <summary>Its shape, switches or owner are not those of the last step.</summary>
    public bool IsAltered { get; private set; }

    /// <summary>It is pressed into something that does not give way.</summary>
    public bool IsSunk { get; set; }

    /// <summary>Where neither of two colliders stirs, what held between them still holds.</summary>
    public bool IsStirring => IsAltered || Mover.IsStirring;

    public void TakeIds()
    {
        if (Id != 0)
            return;
        ownMover.TakeId();
        Id = solver.NextId();
    }

    public void Follow(int currentBodiesVersion, float fraction, List<Placement> carries)
    {
        SceneObject placed = Collider.Object;
        bool moved = poseVersion != placed.PoseVersion;
        if (moved || bodiesVersion != currentBodiesVersion)
            Body = Collider.Body;
        (poseVersion, bodiesVersion) = (placed.PoseVersion, currentBodiesVersion);

        ref readonly Matrix4x4 matrix = ref placed.LocalToWorld;
        Vector3 scale = new(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        Mover next = Body is { IsFree: true } ? Body.Mover : ownMover;
        IsAltered = next != mover || revision != Collider.Revision || layer != placed.Layer
            || Vector3.GreaterThanAny(Vector3.Abs(scale - squaredScale), scale * 1e-3f);
        if (next != mover)
            Leave();
        if (IsAltered)
        {
            next.ForgetContacts();
            (mover, revision, layer, squaredScale) = (next, Collider.Revision, placed.Layer, scale);
            next.MassIsStale = true;
        }

        bool wasStirring = next.IsStirring;
        if (!next.IsFree)
            next.Drive(fraction, carries);
        if (moved || wasStirring || IsStirring)
            Measure(matrix);
    }

    public void Reach(float margin)
    {
        Vector3 travel = Mover.VelocityAt(Bounds.Centre) * Clock.PhysicsStep;
        Swing = Mover.Spin.Length() * Clock.PhysicsStep * Bounds.Extents.Length();
        float slack = Swing + ContactFinder.Near;
        // A free body may be turned aside during the step.
        if (Mover.IsFree)
            slack += margin + travel.Length() / 2;
        Min = Bounds.Min + Vector3.MinNative(travel, default) - new Vector3(slack);
        Max = Bounds.Max + Vector3.MaxNative(travel, default) + new Vector3(slack);
    }

    public void Leave()
    {
        ownMover.Leave();
        mover?.MassIsStale = true;
        mover = null;
    }

    void Measure(in Matrix4x4 matrix)
    {
        Placement now = Placement.Of(Collider.Object);
        ToWorld = Mover.IsFree || now == Mover.Pose ? matrix : matrix * now.MoveTo(Mover.Pose).Matrix;
        Concave = Collider is MeshCollider { IsConvex: false } mesh && !Mover.IsFree ? mesh : null;
        if (Concave is null)
            Shape = Collider.ShapeAt(ToWorld);
        Bounds = Concave?.Mesh.Bounds.Transformed(ToWorld) ?? Shape.Bounds;
    }
}
