/*
 * Builds one playable source per entry, taking volume and looping from its settings.
 */
namespace DessertCounter.Game.Core;

public sealed record AudioFile(int audioID, AudioClip audioClip, float volume, bool isLooping = false, bool playOnAwake = false)
{
    public AudioSource source { get; } = new(audioClip) { Volume = volume, Loops = isLooping };
}
