namespace DessertCounter.Game.Core;

/// <summary>A named particle effect.</summary>
/// <param name="loopTime">Seconds between the moves of a wandering effect.</param>
public sealed record Effects(string name, Template template, float loopTime = 1)
{
    /// <summary>The copy that stands in the scene.</summary>
    public SceneObject efx { get; } = template.Build().Hidden();
}
