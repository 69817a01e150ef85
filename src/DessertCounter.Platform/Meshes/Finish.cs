namespace DessertCounter.Platform.Meshes;

/// <summary>How a surface takes the light, each from 0 to 1. It is kept per vertex, so cloth and icing share a draw call.</summary>
/// <param name="Gloss">Size and strength of the highlights.</param>
/// <param name="Softness">How far light seeps in and wraps round, as in skin and cream.</param>
/// <param name="Metal">How much it mirrors its surroundings.</param>
/// <param name="Glow">How much it shows its own colour whatever the light.</param>
public readonly record struct Finish(float Gloss, float Softness = 0.2f, float Metal = 0, float Glow = 0)
{
    public static Finish Plain => new(0.3f);
}
