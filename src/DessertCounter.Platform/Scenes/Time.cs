namespace DessertCounter.Platform.Scenes;

/// <summary>The current world's <see cref="Clock"/>.</summary>
public static class Time
{
    /// <inheritdoc cref="Clock.Delta"/>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>Scaled seconds since the game started.</summary>
    public static float Elapsed => (float)World.Current.Clock.Elapsed;

    /// <summary>0 pauses the game: scaled waits, tweens, animators and physics stand still, frames go on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
