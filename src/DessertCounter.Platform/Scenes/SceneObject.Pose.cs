/*
 * Local position, rotation and scale are what is stored; the world matrix and rotation are a cache
 * derived from them. A local setter marks the cache stale here and below, and the next reading
 * rebuilds it, parents first. Setters for world values convert to local ones through the parent,
 * so they hold only until a parent moves.
 */
namespace DessertCounter.Platform.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool poseIsStale = true;
    int poseVersion;

    public Vector3 LocalPosition { get; set { field = value; InvalidatePose(); } }
    /// <summary>
    /// Unit length is what lets Conjugate stand in for the inverse elsewhere.
    /// </summary>
    public Quaternion LocalRotation { get; set { field = Quaternion.Normalize(value); InvalidatePose(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; InvalidatePose(); } } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Exact unless a parent stretches it along a slant.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * InheritedScale;
        // The inherited scale depends on LocalRotation, so set the rotation before this, as
        // SetParent does.
        set => LocalScale = Divide(value, InheritedScale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// The reference points at the cached field itself, so a later refresh changes what it shows;
    /// copy the matrix to keep a reading.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>Where a zero scale leaves no way back, every point maps to the origin.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Differs from an earlier reading if this object or a parent was moved in between.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
                return Vector3.One;
            Vector3 scale = Parent.WorldScale;
            return new Vector3(Along(Vector3.Right), Along(Vector3.Up), Along(Vector3.Forward));

            float Along(Vector3 axis)
            {
                Vector3 direction = LocalRotation * axis;
                // The squares of a unit direction add up to 1, so this is a weighted mean of the
                // parent's scales. With a parent scale of (2, 1, 1) and a quarter turn about z,
                // the x axis lies along the parent's y and gets 1. At 45 degrees it gets 0.5 * 2 +
                // 0.5 * 1 = 1.5, where the true stretch is about 1.58.
                return Vector3.Dot(direction * direction, scale);
            }
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    public void RotateAround(Vector3 point, Vector3 worldAxis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, worldAxis);
        Position = point + turn * (Position - point);
        // The turn goes on the left to act about a world axis; Rotate multiplies on the right, for
        // the object's own axes.
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position, Vector3.Up);

    /// <summary>
    /// An axis with a zero divisor is divided by 1 instead, which leaves its value as it is rather
    /// than infinite.
    /// </summary>
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.One, by);

    void InvalidatePose()
    {
        // A stale object has only stale descendants, since refreshing one refreshes its parents.
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (SceneObject child in children)
            child.InvalidatePose();
    }

    void RefreshPose()
    {
        if (!poseIsStale)
            return;
        // Points are multiplied from the left, so the factors apply in reading order: scale,
        // rotation, then the parent's matrix.
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            // The parent's field can be read directly only because LocalToWorld, one step earlier,
            // has refreshed it.
            worldRotation = Parent.worldRotation * LocalRotation;
        }
        poseIsStale = false;
        // Counts rebuilds, not moves: several changes between two readings raise it once.
        poseVersion++;
    }
}
