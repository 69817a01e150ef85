namespace DessertCounter.Platform.Particles;

/// <summary>Colours spaced evenly from 0 to 1. A single colour converts to one.</summary>
public sealed class Gradient(params Colour[] colours)
{
    public static implicit operator Gradient(Colour colour) => new(colour);

    public Colour At(float t)
    {
        float place = Scalar.Clamp01(t) * (colours.Length - 1);
        int before = (int)place;
        return Colour.Mix(colours[before], colours[Math.Min(before + 1, colours.Length - 1)], place - before);
    }
}
