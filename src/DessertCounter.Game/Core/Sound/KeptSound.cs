namespace DessertCounter.Game.Core;

/// <summary>The one copy of a sound that a tool keeps, spawned when first wanted and again if it has gone.</summary>
public sealed class KeptSound(SoundType soundType)
{
    AudioSource? source;

    /// <summary>Goes on from where it was paused, or starts afresh if it had ended. Fit to be called every frame.</summary>
    public void Play(SceneObject? parent)
    {
        if (!source.Exists())
            source = SoundManager.Instance.PlaySound(soundType, parent).Get<AudioSource>();
        source.Resume();
        if (!source.IsPlaying)
            source.Play();
    }

    public void PlayWhile(bool condition, SceneObject? parent)
    {
        if (condition)
            Play(parent);
        else
            Pause();
    }

    public void Pause() => source?.Pause();

    /// <summary>Stops it and hands it back to the pool.</summary>
    public void Release() => Pool.Despawn(source?.Object);
}
