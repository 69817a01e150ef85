namespace DessertCounter.Platform.Scenes;

/// <summary>A function that builds a fresh tree of objects each time it is asked.</summary>
public sealed class Template(Func<SceneObject> build)
{
    readonly Lazy<(Vector3 Position, Quaternion Rotation, Vector3 Scale)> pose = new(() =>
    {
        SceneObject sample = build();
        return (sample.LocalPosition, sample.LocalRotation, sample.LocalScale);
    });

    public Vector3 Position => pose.Value.Position;
    public Quaternion Rotation => pose.Value.Rotation;
    public Vector3 Scale => pose.Value.Scale;

    /// <summary>A tree that belongs to no world yet. To put one into play, use <see cref="Pool"/>.</summary>
    public SceneObject Build() => build();
}
