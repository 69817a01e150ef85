namespace DessertCounter.Platform.Audio;

/// <summary>
/// A mono sound, made on first use. Its length is known beforehand, so a game without a speaker never makes it. It is kept
/// in 16 bits a sample, which the ear cannot tell from the wave it was made as, in half the memory.
/// </summary>
public sealed class AudioClip(float seconds, Func<float[]> make) : IPreparable
{
    public const int SampleRate = 44100;

    /// <summary>A sample's value at full loudness.</summary>
    public const float FullScale = short.MaxValue;

    volatile Lazy<short[]> samples = new(() => Kept(make()));

    public float Seconds { get; } = seconds;
    public bool IsReady => samples.IsValueCreated;
    public short[] Samples => samples.Value;

    public void Prepare() => _ = Samples;

    public void Release() => samples = new(() => Kept(make()));

    static short[] Kept(float[] wave) => [.. wave.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale))];
}
