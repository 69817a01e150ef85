namespace DessertCounter.Content.Kit;

/// <summary>Loudness over a sound's life, from t = 0 to 1.</summary>
public static class Envelope
{
    public static float Strike(float t) => MathF.Exp(-4 * t) * (1 - t);

    public static float Swell(float t) => MathF.Sin(t * MathF.PI);

    public static float Hold(float t) => Scalar.SmoothStep(0, 0.12f, t) * Scalar.SmoothStep(1, 0.7f, t);
}
