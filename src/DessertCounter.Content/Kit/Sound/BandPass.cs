namespace DessertCounter.Content.Kit;

/// <summary>A state-variable filter, which stays stable while its pitch moves.</summary>
sealed class BandPass(float resonance)
{
    float band;
    float low;

    public float Next(float input, float pitch)
    {
        float tuning = MathF.Tan(MathF.PI * pitch / AudioClip.SampleRate);
        float output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / resonance));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / MathF.Sqrt(resonance);
    }
}
