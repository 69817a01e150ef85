/*
 * Holds the playing voices: Start adds one and hands it back for its caller to steer, and Advance
 * ages them.
 */
namespace DessertCounter.Platform.Audio;

/// <summary>All that a world's player hears. Sound ignores the time scale.</summary>
public sealed class Listener
{
    readonly List<Voice> voices = [];

    public static Listener Current => World.Current.Listener;

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }
    public IReadOnlyList<Voice> Voices => voices;

    internal Voice Start(AudioClip clip, bool loops, float volume)
    {
        voices.Add(new Voice(clip, loops) { Volume = volume });
        return voices[^1];
    }

    internal void Advance()
    {
        // Dropped before ageing, so a voice that runs out below stays listed until the next call.
        voices.RemoveAll(static voice => voice.IsOver);
        for (int i = 0; !IsPaused && i < voices.Count; i++)
            voices[i].Advance();
    }
}
