namespace DessertCounter.Platform.Audio;

/// <summary>A mono sound, made on first use. Its length is known beforehand, so a game without a speaker never makes it.</summary>
public sealed class AudioClip(float seconds, Func<float[]> make) : IPreparable
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(make);

    public float Seconds { get; } = seconds;
    public bool IsReady => samples.IsValueCreated;
    public float[] Samples => samples.Value;

    public void Prepare() => _ = Samples;
}
