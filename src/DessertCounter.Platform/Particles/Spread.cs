namespace DessertCounter.Platform.Particles;

/// <summary>What each particle draws a number from. Write a number, or a pair such as <c>(1, 2)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
