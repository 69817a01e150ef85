/*
 * Looks clips up by id in the table it was built with and drives the source that each entry owns.
 * The static methods go through the instance, and the volume changes run on it as routines. Those
 * routines share three fields as locks, so one dip, one fade out and one fade in can run at a
 * time, whichever clips they are for.
 */
namespace DessertCounter.Game.Core;

/// <summary>A general player of clips by id, with fades. The game's own sounds go through <see cref="SoundManager"/>.</summary>
public sealed class AudioManager(AudioFile[] audioFiles) : Singleton<AudioManager>
{
    bool isLowered;
    AudioFile? fadingOut;
    AudioFile? fadingIn;

    protected override bool SurvivesSceneLoads => true;
    protected override bool FirstWins => true;

    static Log Log => World.Services.Log;

    public static void PlayMusic(int audioId)
    {
        AudioSource? source = Instance.Find(audioId)?.source;
        if (source is { IsPlaying: true })
            Log.Warning($"Requested Audio File {audioId} is already Playing");
        else
            source?.Play();
    }

    public static void PlaySFX(int audioId) => Instance.Find(audioId)?.source.PlayOverlapping();

    public static void StopMusic(int audioId) => Instance.Find(audioId)?.source.Stop();

    public static void PauseMusic(int audioId) => Instance.Find(audioId)?.source.Pause();

    public static void UnPauseMusic(int audioId) => Instance.Find(audioId)?.source.Resume();

    public static void LowerVolume(int audioId, float duration) => Instance.Run(Instance.Lower(audioId, duration));

    public static void FadeOut(int audioId, float duration) => Instance.Run(Instance.FadeDown(audioId, duration));

    public static void FadeIn(int audioId, float targetVolume, float duration) =>
        Instance.Run(Instance.FadeUp(audioId, targetVolume, duration));

    protected override void OnRegistered()
    {
        foreach (AudioFile file in audioFiles)
        {
            Object.Add(file.source);
            if (file.playOnAwake)
                file.source.Play();
        }
    }

    /// <summary>
    /// The first entry with the id wins. A missing one is logged and gives null, which callers take
    /// as nothing to do; reportAs only replaces the id in that message.
    /// </summary>
    AudioFile? Find(int audioId, string? reportAs = null)
    {
        AudioFile? file = Array.Find(audioFiles, candidate => candidate.audioID == audioId);
        if (file is null)
            Log.Error($"Sound name{reportAs ?? audioId.ToString()}not found!");
        return file;
    }

    IEnumerator<Wait> Lower(int audioId, float duration)
    {
        if (isLowered || Find(audioId) is not { } file)
            yield break;
        isLowered = true;
        file.source.Volume /= 3;
        yield return Wait.Seconds(duration);
        // Returns to the volume listed in the table, not the one before the dip: listed at 0.9 and
        // playing at 0.6, it dips to 0.2 and ends at 0.9.
        file.source.Volume = file.volume;
        isLowered = false;
    }

    IEnumerator<Wait> FadeDown(int audioId, float duration)
    {
        if (Find(audioId, Object.Name) is not { } file)
            yield break;
        if (fadingOut is not null)
        {
            Log.Info($"Could not handle two fade outs at once : {audioId} , {fadingOut.audioID}! Stopped the music {audioId}");
            file.source.Stop();
            yield break;
        }

        fadingOut = file;
        float startVolume = file.source.Volume;
        yield return Run(Over.Seconds(duration, t => file.source.Volume = startVolume * (1 - t)));
        file.source.Stop();
        // The slot stays taken for a second duration after the stop, so a fade of 2 seconds blocks
        // others for about 4.
        yield return Wait.Seconds(duration);
        fadingOut = null;
    }

    IEnumerator<Wait> FadeUp(int audioId, float targetVolume, float duration)
    {
        if (Find(audioId, Object.Name) is not { } file)
            yield break;
        // Started before the slot is checked, so a clip refused a fade still plays, at whatever
        // volume its source has.
        file.source.Play();
        if (fadingIn is not null)
        {
            Log.Info($"Could not handle two fade ins at once: {audioId} , {fadingIn.audioID}! Played the music {audioId}");
            yield break;
        }

        fadingIn = file;
        // The rise is scaled by the target: to 0.5 with a duration of 2 it takes 1 second, then
        // the slot is held for 2 more.
        yield return Run(Over.Seconds(duration * targetVolume, t => file.source.Volume = targetVolume * t));
        yield return Wait.Seconds(duration);
        fadingIn = null;
    }
}
