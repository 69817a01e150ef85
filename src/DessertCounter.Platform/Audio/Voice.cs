namespace DessertCounter.Platform.Audio;

/// <summary>One playing of a clip, as the game sees it.</summary>
public sealed class Voice(AudioClip clip, bool loops)
{
    float secondsLeft = clip.Seconds;

    public AudioClip Clip { get; } = clip;
    public bool Loops { get; } = loops;
    public float Volume { get; internal set; }
    public bool IsPaused { get; internal set; }

    /// <summary>Cut short, as opposed to run out.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsOver => IsStopped || (!Loops && secondsLeft <= 0);

    internal void Advance() => secondsLeft -= IsPaused ? 0 : Clock.FrameStep;
}
