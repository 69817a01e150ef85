namespace DessertCounter.Game.Core;

/// <summary>Plays the named sounds and owns the music.</summary>
public sealed class SoundManager(AudioProperties[] audioProperties) : Singleton<SoundManager>
{
    AudioSource? bgm;

    /// <summary>Inverted: 0 is sound on, 1 is sound off.</summary>
    public ref int SOUNDENABLED => ref Stored.Int("SoundEnabled");

    protected override bool SurvivesSceneLoads => true;

    /// <summary>The copy is the caller's: to hand back to the pool, or to leave to go with its parent.</summary>
    public SceneObject PlaySound(SoundType soundType, SceneObject? parent)
    {
        SceneObject copy = Pool.Spawn(GetAudioFile(soundType) ?? throw new ArgumentException($"No sound for {soundType}."), parent);
        copy.Get<AudioSource>().Play();
        return copy;
    }

    /// <summary>Plays a sound that goes back to the pool by itself.</summary>
    public void PlayFor(float seconds, SoundType soundType, SceneObject? parent = null) =>
        Pool.Despawn(PlaySound(soundType, parent), seconds);

    public Template? GetAudioFile(SoundType soundType) =>
        Array.Find(audioProperties, entry => entry.currentSoundType == soundType)?.audioFile;

    public void PlayBGM()
    {
        if (SOUNDENABLED == 1)
            return;
        bgm ??= PlaySound(SoundType.BGM, Object).Get<AudioSource>();
        bgm.Resume();
    }

    public void PauseBGM() => bgm?.Pause();

    public void PauseGameMusicHandler(bool pauseMusic)
    {
        Listener.Current.IsPaused = pauseMusic;
        if (pauseMusic)
            PauseBGM();
        else
            PlayBGM();
    }

    protected override void OnRegistered() => World.Services.Adverts.PauseMusic.Subscribe(this, PauseGameMusicHandler);
}
