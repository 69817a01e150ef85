namespace DessertCounter.Platform.Animation;

/// <summary>Keys in rising order of time. Before the first and after the last it holds their value.</summary>
public sealed class Curve(params Key[] keys)
{
    public float Evaluate(float time) => Sample(time).X;

    public Vector3 Sample(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At(Scalar.Fraction(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }
}
