using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace DessertCounter.Platform.Physics;

// The mover of a rigid body that the solver moves. Between steps its object is shown part of the way along the last one.
sealed partial class Mover
{
    /// <summary>A heap never quite stops shivering; slower than this, it may sleep.</summary>
    const float RestingSpeed = 0.1f;

    readonly List<Collider> parts = [];
    Placement previous;
    Placement shown;
    Placement shownLocal;
    int shownVersion;

    public RigidBody RigidBody => (RigidBody)owner;
    public bool MassIsStale { get; set; }

    /// <summary>Something held it in the last step, so it is not expected to fall freely in this one.</summary>
    public bool IsSupported { get; set; }

    /// <summary>A moving tool touched it in the last step, or it lay on something that such a tool carries.</summary>
    public bool IsRiding { get; set; }

    /// <summary>Eases to 1 while it rides and back to 0 afterwards.</summary>
    public float Ride { get; private set; }

    public float InverseMass => IsFree ? 1 / RigidBody.Mass : 0;

    /// <summary>The last step ended well away from where it was expected to.</summary>
    public bool WasThrownOffCourse =>
        Vector3.Distance(Pose.Position - previous.Position, Velocity * Clock.PhysicsStep) > ContactFinder.Near;

    Placement LocalPose => new(target.LocalPosition, target.LocalRotation);

    /// <summary>Catches up with the body's switches and with whatever the game did to its object.</summary>
    public void TakeChanges(List<Placement> carries)
    {
        if (IsFree != RigidBody.IsFree)
        {
            Leave();
            if (RigidBody.IsFree)
                SetFree();
        }
        if (!IsFree || shownVersion == target.PoseVersion)
            return;

        Placement now = Placement.Of(target);
        if (!now.IsNear(shown))
        {
            bool isCarried = LocalPose == shownLocal;
            Placement move = shown.MoveTo(now);
            (previous, Pose) = isCarried ? (previous.After(move), Pose.After(move)) : (now, now);
            if (isCarried && (carries.Count == 0 || !carries[^1].IsNear(move)))
                carries.Add(move);
            PlaceBody();
            RigidBody.WasChanged = true;
            shown = now;
        }
        (shownLocal, shownVersion) = (LocalPose, target.PoseVersion);
    }

    /// <summary>Puts the object that far along the last step. False if it stood there already.</summary>
    /// <param name="lead">The seconds by which the game's tools are shown ahead of physics. A rider keeps up with them.</param>
    public bool Show(float fraction, float lead)
    {
        Placement pose = Placement.Mix(previous, Pose, fraction);
        pose = pose with { Position = pose.Position + (Pose.Position - previous.Position) * (Ride * lead / Clock.PhysicsStep) };
        if (pose == shown && shownVersion == target.PoseVersion)
            return false;
        (target.Position, target.Rotation) = pose;
        (shown, shownLocal, shownVersion) = (pose, LocalPose, target.PoseVersion);
        return true;
    }

    public void Wake()
    {
        if (IsFree)
            RigidBody.WasChanged = true;
    }

    /// <summary>Hands the solver this step's forces.</summary>
    public void Launch(Vector3 gravity)
    {
        RigidBody settings = RigidBody;
        if (MassIsStale)
            FitMass();
        if (settings.WasChanged)
        {
            Body.AllowedMotion = (MotionAxes)(Frozen.All & ~settings.Constraints);
            Body.SetActivationState(true);
        }
        IsStirring = settings.WasChanged || Body.IsActive;
        Centre = Pose.Position + Pose.Rotation * localCentre;
        (Velocity, Spin) = (default, default);
        if (!IsStirring)
            return;

        const float step = Clock.PhysicsStep;
        ref RigidBodyData data = ref Body.Data;
        Vector3 fall = settings.UseGravity ? gravity * settings.FreeAxes : default;
        Vector3 velocity = settings.Velocity + settings.PendingForce * settings.FreeAxes * (step / settings.Mass);
        Vector3 kick = JVector.Transform(settings.PendingTorqueImpulse * (Solver.Scale * Solver.Scale), data.InverseInertiaWorld);
        velocity /= 1 + settings.Drag * step;
        Spin = Vector3.MoveTowards(default, (settings.AngularVelocity + kick) / (1 + settings.AngularDrag * step),
            settings.MaxAngularSpeed);
        Velocity = IsSupported ? velocity : velocity + fall * step;
        IsSupported = false;

        (data.Velocity, data.AngularVelocity) = (velocity * Solver.Scale, Spin);
        // The library's own gravity and forces arrive one step late.
        data.DeltaVelocity = fall * (step * Solver.Scale);
    }

    /// <summary>Takes the step's result from the solver.</summary>
    public void Land()
    {
        previous = Pose;
        (Ride, IsRiding) = (Scalar.MoveTowards(Ride, IsRiding ? 1 : 0, 0.25f), false);
        ref RigidBodyData data = ref Body.Data;
        if (IsStirring || Body.IsActive)
            Pose = new Placement((Vector3)data.Position / Solver.Scale - (Quaternion)data.Orientation * localCentre,
                data.Orientation);
        if (Body.IsActive)
            RigidBody.Settle((Vector3)data.Velocity / Solver.Scale, data.AngularVelocity);
        else
            RigidBody.Settle(default, default);
    }

    /// <summary>How far the last step took a point of the body.</summary>
    public Vector3 LastTravelOf(Vector3 point) =>
        new Placement(point, Quaternion.Identity).After(previous.MoveTo(Pose)).Position - point;

    /// <summary>Undoes a travel that led through a surface, and stops the motion into it.</summary>
    public void TakeBack(Vector3 travel, Vector3 normal)
    {
        Pose = Pose with { Position = Pose.Position - travel };
        PlaceBody();
        RigidBody.Velocity -= normal * MathF.Min(Vector3.Dot(RigidBody.Velocity, normal), 0);
    }

    void SetFree()
    {
        IsFree = MassIsStale = RigidBody.WasChanged = true;
        (IsSupported, IsRiding, Ride) = (false, false, 0);
        Pose = previous = shown = Placement.Of(target);
        (shownLocal, shownVersion) = (LocalPose, target.PoseVersion);
    }

    /// <summary>Spreads the mass through the box around its colliders.</summary>
    void FitMass()
    {
        Matrix4x4.Invert(Pose.Matrix, out Matrix4x4 toBody);
        Bounds? around = null;
        target.Collect(parts);
        foreach (Collider part in parts)
        {
            if (!part.Enabled || part.IsTrigger || part.Body != RigidBody)
                continue;
            Bounds box = part.ShapeAt(part.Object.LocalToWorld * toBody).Bounds;
            around = around?.Including(box) ?? box;
        }
        parts.Clear();

        (localCentre, Vector3 size) = around ?? new Bounds(default, Vector3.One);
        // A needle would spin wildly about its length, so no side counts as much thinner than the longest.
        size = Vector3.Max(size, new Vector3(MathF.Max(size.Length() / 3, 0.02f))) * Solver.Scale;
        Vector3 inertia = (new Vector3(size.LengthSquared()) - size * size) * (RigidBody.Mass / 12);
        Body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), RigidBody.Mass);
        Body.DeactivationThreshold = (RestingSpeed * Solver.Scale * 4 / size.Length(), RestingSpeed * Solver.Scale);
        PlaceBody();
        (MassIsStale, RigidBody.WasChanged) = (false, true);
    }
}
