/*
 * Names the weights of a face and also reaches them by number, so that Mix can blend two faces and
 * Performance can drive the morph targets in plain loops.
 */
namespace DessertCounter.Content.People;

/// <summary>A face's channels, each from 0 to 1 and each one morph target. With all at 0 it smiles with closed lips.</summary>
readonly record struct Expression(
    float Blink = 0, float Joy = 0, float Stare = 0, float Anger = 0, float Worry = 0,
    float Grin = 0, float Frown = 0, float Gape = 0, float Tongue = 0)
{
    public const int Channels = 9;

    /// <summary>
    /// This order must match the constructor and From. The number is also the morph target's index
    /// in Performance, so reordering would move the wrong features.
    /// </summary>
    public float this[int channel] => ((ReadOnlySpan<float>)[Blink, Joy, Stare, Anger, Worry, Grin, Frown, Gape, Tongue])[channel];

    public static Expression Only(int channel)
    {
        Span<float> values = stackalloc float[Channels];
        values[channel] = 1;
        return From(values);
    }

    public static Expression Mix(Expression from, Expression to, float t)
    {
        Span<float> values = stackalloc float[Channels];
        for (int i = 0; i < Channels; i++)
            values[i] = float.Lerp(from[i], to[i], t);
        return From(values);
    }

    static Expression From(ReadOnlySpan<float> v) => new(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8]);
}
