using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace DessertCounter.Platform.Physics;

/// <summary>
/// An object's motion through the physics steps. A free one is moved by the solver; any other is driven after its object,
/// by velocity, since only so does it push and carry what lies on it.
/// </summary>
sealed partial class Mover(Component owner, Solver solver, bool numbered = true)
{
    /// <summary>Further than this in one frame is a jump, which pushes nothing. The fastest slides stay below it.</summary>
    const float LongestTravel = 2;

    readonly SceneObject target = owner.Object;
    SolverBody? body;
    Placement lastFrame;
    Placement destination;
    Vector3 localCentre;
    bool isPlaced;

    public int Id { get; private set; } = numbered ? solver.NextId() : 0;
    public bool IsListed { get; set; }
    public bool IsFree { get; private set; }

    /// <summary>Where its object is in physics' time.</summary>
    public Placement Pose { get; private set; }

    /// <summary>As expected for the coming step.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 Spin { get; private set; }
    public Vector3 Centre { get; private set; }

    /// <summary>It moves in this step or has jumped before it.</summary>
    public bool IsStirring { get; private set; }

    public bool IsMoving => Velocity != default || Spin != default;

    /// <summary>Made only when a contact or a spring needs it.</summary>
    public SolverBody Body
    {
        get
        {
            if (body is null)
            {
                body = solver.CreateBody();
                PlaceBody();
                DriveBody();
            }
            return body;
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <param name="fraction">How far this step reaches from the previous frame's pose to the present one.</param>
    /// <param name="carries">The moves by which parents have taken free bodies along in this frame.</param>
    /// <summary>For a collider's own, made unnumbered: see <see cref="Proxy.Id"/>.</summary>
    public void TakeId() => Id = solver.NextId();

    public void Drive(float fraction, List<Placement> carries)
    {
        Placement now = Placement.Of(target);
        bool jumps = HasJumped(now, carries);
        if (jumps)
        {
            (Pose, lastFrame, isPlaced) = (now, now, true);
            PlaceBody();
        }

        // Steps and frames keep different time; going to the latest pose would make a steady move lurch.
        destination = Placement.Mix(lastFrame, now, fraction);
        Centre = Pose.Position;
        Velocity = (destination.Position - Pose.Position) / Clock.PhysicsStep;
        Spin = Pose.TurnTo(destination) / Clock.PhysicsStep;
        IsStirring = jumps || destination != Pose;
        DriveBody();
    }

    public void Arrive()
    {
        Pose = destination;
        if (body is not null && IsStirring)
            (body.Data.Position, body.Data.Orientation) = (Pose.Position * Solver.Scale, Pose.Rotation);
    }

    /// <summary>Also in the frames that have no step.</summary>
    public void NoteFrame(List<Placement> carries)
    {
        Placement now = Placement.Of(target);
        (isPlaced, lastFrame) = (!HasJumped(now, carries), now);
    }

    public void ForgetContacts() => body?.ClearContactCache();

    public void Leave()
    {
        if (body is not null)
            solver.Remove(body);
        (body, isPlaced, IsFree, localCentre) = (null, false, false, default);
    }

    bool HasJumped(Placement now, List<Placement> carries)
    {
        bool jumped = !isPlaced || Vector3.Distance(lastFrame.Position, now.Position) > LongestTravel;
        // A mold whose contents went along as its children must arrive with them, not a step later.
        for (int i = 0; !jumped && lastFrame != now && i < carries.Count; i++)
            jumped = lastFrame.After(carries[i]).IsNear(now);
        return jumped;
    }

    void PlaceBody()
    {
        if (body is null)
            return;
        body.Position = (Pose.Position + Pose.Rotation * localCentre) * Solver.Scale;
        body.Orientation = Pose.Rotation;
    }

    void DriveBody()
    {
        if (body is null || IsFree)
            return;
        MotionType motion = IsMoving ? MotionType.Kinematic : MotionType.Static;
        if (body.MotionType != motion)
            body.MotionType = motion;
        if (IsMoving)
            (body.Velocity, body.AngularVelocity) = (Velocity * Solver.Scale, Spin);
    }
}
