namespace DessertCounter.Content.Sounds;

/// <summary>A named sound with its recipe.</summary>
public sealed record Sound(SoundType Type, AudioClip Clip, bool Loops) : IPreparable
{
    public const float Quiet = 0.07f;
    public const float Plain = 0.11f;
    public const float Bright = 0.16f;

    public static Sound Once(SoundType type, float seconds, Action<Tape> perform, float loudness = Plain) =>
        new(type, Tape.Record(seconds, loops: false, loudness, perform), Loops: false);

    /// <summary>Quieter than the rest, since the player hears it for as long as a tool is held.</summary>
    public static Sound Loop(SoundType type, float seconds, Action<Tape> perform, float loudness = Quiet) =>
        new(type, Tape.Record(seconds, loops: true, loudness, perform), Loops: true);

    public void Prepare() => Clip.Prepare();

    public void Release() => Clip.Release();
}
