namespace DessertCounter.Platform.Rendering;

/// <summary>A view that the <see cref="CameraRig"/> takes up when its object is activated.</summary>
public sealed class VirtualCamera : Component
{
    SceneObject? follow;
    Vector3 followOffset;

    public float FieldOfView { get; set; } = 35;

    /// <summary>Seconds that the rig takes to arrive here; 0 cuts, both to this view and away from it.</summary>
    public float BlendTime { get; init; } = 0.7f;

    public SceneObject? LookAt { get; set; }

    /// <summary>The view keeps the distance from it that it has now.</summary>
    public SceneObject? Follow
    {
        get => follow;
        set => (follow, followOffset) = (value, Object.Position - (value?.Position ?? default));
    }

    public float Aspect => Screen.Current.Aspect;

    protected override void OnEnable() => World.SetShared(this);

    internal void Track()
    {
        if (follow.Exists())
            Object.Position = follow.Position + followOffset;
        if (LookAt.Exists())
            Object.LookAt(LookAt.Position);
    }
}
