namespace DessertCounter.Content.Kit;

/// <summary>
/// A small synthesiser: sounds are laid on a tape one over another, at times in seconds and pitches in hertz. On a loop
/// whatever runs over the end comes in again at the start, so the seam cannot click.
/// </summary>
public sealed class Tape
{
    const int Rate = AudioClip.SampleRate;
    const float PeakLimit = 0.9f;

    readonly float[] samples;
    readonly bool loops;

    Tape(float seconds, bool loops) => (samples, this.loops, Seconds) = (new float[(int)(seconds * Rate)], loops, seconds);

    public float Seconds { get; }
    public Dice Dice { get; } = new(7);

    /// <param name="loudness">The mean level of its loudest tenth of a second, so that equal numbers sound about equal.</param>
    public static AudioClip Record(float seconds, bool loops, float loudness, Action<Tape> perform) => new(seconds, () =>
    {
        var tape = new Tape(seconds, loops);
        perform(tape);
        tape.Master(loudness);
        return tape.samples;
    });

    /// <param name="signal">Asked once for each sample, in order, with the seconds since <paramref name="start"/>.</param>
    public Tape Add(float start, float length, float gain, Func<float, float> signal)
    {
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || first + i < samples.Length); i++)
        {
            float edge = MathF.Min(MathF.Min(i / 40f, (count - i) / 200f), 1);
            samples[(first + i) % samples.Length] += signal((float)i / Rate) * gain * edge;
        }
        return this;
    }

    /// <summary>A sine that glides between two pitches and dies away.</summary>
    public Tape Tone(float start, float length, float from, float to, float gain = 1)
    {
        float phase = 0;
        return Add(start, length, gain, time =>
        {
            phase = (phase + Glide(from, to, time / length) / Rate) % 1;
            return MathF.Sin(phase * MathF.Tau) * Envelope.Strike(time / length);
        });
    }

    /// <summary>Noise through a band that glides between two pitches. The higher the resonance, the more it whistles.</summary>
    public Tape Noise(float start, float length, float from, float to, Func<float, float> envelope, float gain = 1, float resonance = 1.5f)
    {
        var band = new BandPass(resonance);
        return Add(start, length, gain, time =>
            band.Next(Dice.Range(-1f, 1f), Glide(from, to, time / length)) * envelope(time / length));
    }

    /// <summary>Even noise all round a loop, whose pitch wavers a whole number of times.</summary>
    public Tape Bed(float pitch, float gain = 1, float resonance = 1.5f, int wavers = 2, float depth = 0.25f)
    {
        const float overlap = 0.1f;
        var band = new BandPass(resonance);
        return Add(0, Seconds + overlap, gain, time =>
        {
            float waver = 1 + depth * MathF.Sin(time / Seconds * wavers * MathF.Tau);
            float fade = MathF.Sqrt(Scalar.Clamp01(MathF.Min(time, Seconds + overlap - time) / overlap));
            return band.Next(Dice.Range(-1f, 1f), pitch * waver) * waver * fade;
        });
    }

    /// <summary>A cartoon voice on a vowel's two formants; roughness adds a gargle.</summary>
    public Tape Voice(float start, float length, float from, float to, (float First, float Second) vowel, float gain = 1,
        float roughness = 0)
    {
        (BandPass first, BandPass second) = (new BandPass(7), new BandPass(9));
        float phase = 0;
        return Add(start, length, gain, time =>
        {
            phase = (phase + Glide(from, to, time / length) * (1 + 0.03f * MathF.Sin(time * 40)) / Rate) % 1;
            float buzz = (1 - 2 * phase + roughness * Dice.Range(-1f, 1f)) * (1 - roughness * MathF.Abs(MathF.Sin(time * 85)));
            return (first.Next(buzz, vowel.First) + 0.6f * second.Next(buzz, vowel.Second)) * Envelope.Hold(time / length);
        });
    }

    /// <summary>Calls <paramref name="each"/> at that many random times in a stretch, by default all of the tape.</summary>
    public Tape Scatter(int count, Action<float> each, float from = 0, float? until = null)
    {
        for (int i = 0; i < count; i++)
            each(float.Lerp(from, until ?? Seconds, (i + Dice.Value) / count));
        return this;
    }

    /// <summary>Calls <paramref name="each"/> at even times over all of the tape.</summary>
    public Tape Beat(int count, Action<float> each)
    {
        for (int i = 0; i < count; i++)
            each(Seconds * i / count);
        return this;
    }

    /// <summary>The reflections of a small room on all that is on the tape so far.</summary>
    public Tape Room(float amount)
    {
        float[] dry = [.. samples];
        foreach (float delay in (float[])[0.031f, 0.047f, 0.073f, 0.107f, 0.149f, 0.211f, 0.283f])
        {
            int offset = (int)(delay * Rate);
            float gain = amount * MathF.Exp(-delay * 7);
            for (int i = 0; i < dry.Length && (loops || i + offset < dry.Length); i++)
                samples[(i + offset) % dry.Length] += dry[i] * gain;
        }
        return this;
    }

    static float Glide(float from, float to, float t) => from == to ? from : from * MathF.Pow(to / from, t);

    void Master(float loudness)
    {
        const int window = Rate / 10;
        float loudest = samples.Chunk(window).Max(chunk => MathF.Sqrt(chunk.Sum(sample => sample * sample) / window));
        for (int i = 0; i < samples.Length; i++)
        {
            float tail = loops ? 1 : MathF.Min((samples.Length - 1 - i) / 900f, 1);
            samples[i] = PeakLimit * MathF.Tanh(samples[i] * loudness / loudest / PeakLimit) * tail;
        }
    }
}
