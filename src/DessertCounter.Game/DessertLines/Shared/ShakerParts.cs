namespace DessertCounter.Game.DessertLines;

/// <summary>A shaker's objects and numbers.</summary>
/// <param name="toppingContainer">Its first child is what shakes; its first mesh is the label; a projector marks its aim.</param>
/// <param name="toppingSpawnPoint">Pieces appear in its bounds.</param>
/// <param name="boundary">The shaker moves within its bounds.</param>
/// <param name="grip">Where a hand closes round the tin, on what shakes.</param>
public sealed record ShakerParts(SceneObject toppingContainer, Collider toppingSpawnPoint, Collider boundary, SceneObject grip)
{
    /// <summary>Seconds between two shakes.</summary>
    public float delay { get; init; } = 0.34f;

    public float inputMultiplier { get; init; } = 1;

    /// <summary>Shakes that fill the bar and bring up Done.</summary>
    public int maxToppingCount { get; init; } = 10;

    /// <summary>Shakes after which the stage ends by itself.</summary>
    public int finishToppingCount { get; init; } = 28;
}
