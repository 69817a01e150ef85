namespace DessertCounter.Platform.Scenes;

/// <summary>A scene on its way. It stops at <see cref="HeldProgress"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    readonly SceneBuilder build;
    SceneObject[]? roots;

    internal SceneLoad(string name, SceneBuilder build) => (Name, this.build) = (name, build);

    public string Name { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>The scene's roots once they may replace the running scene, else null.</summary>
    internal SceneObject[]? Advance()
    {
        if (roots is null)
        {
            roots = [.. build()];
            Progress = HeldProgress;
            return null;
        }
        if (!AllowActivation)
            return null;
        Progress = 1;
        return roots;
    }
}
