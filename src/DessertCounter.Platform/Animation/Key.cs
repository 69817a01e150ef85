namespace DessertCounter.Platform.Animation;

/// <summary>
/// A value at a time, written as a tuple: (time, number), (time, x, y, z) or (time, vector), with an optional ease by which
/// the value is reached. A lone number counts for all three axes.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) => new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
