namespace DessertCounter.Platform.Audio;

/// <summary>Plays its clip on request, and falls silent when its object is hidden or destroyed.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    Voice? voice;

    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>From the start.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning)
            voice = Listener.Current.Start(clip, Loops, Volume);
    }

    /// <summary>Once, over whatever this source is playing.</summary>
    public void PlayOverlapping() => Listener.Current.Start(clip, loops: false, Volume);

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Does nothing to a sound that was stopped or has ended.</summary>
    public void Resume() => voice?.IsPaused = false;

    public void Stop() => voice?.IsStopped = true;

    protected override void OnDisable() => Stop();
}
