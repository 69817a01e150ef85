namespace DessertCounter.Platform.Particles;

/// <summary>
/// Each particle draws a mix of two gradients, which run over its system's duration. A colour converts to a constant.
/// </summary>
public readonly record struct ParticleColour(Gradient Low, Gradient High)
{
    public static implicit operator ParticleColour(Colour colour) => new(colour, colour);

    internal Colour Draw(float progress, Dice dice) => Colour.Mix(Low.At(progress), High.At(progress), dice.Value);
}
