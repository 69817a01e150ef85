namespace DessertCounter.Content.People;

/// <summary>
/// Where a hand is, from the hips, and which ways it points. It is told for the left hand and mirrored for the right.
/// </summary>
/// <param name="Wrist">x is outwards, and the front is -z.</param>
/// <param name="Fist">From 0, open, to 1.</param>
readonly record struct Gesture(Vector3 Wrist, Vector3 Fingers, Vector3 Palm, float Fist = 0)
{
    public static Gesture Mix(Gesture from, Gesture to, float t)
    {
        Quaternion turn = Quaternion.Mix(from.Turn(1), to.Turn(1), t);
        return new(
            Vector3.Lerp(from.Wrist, to.Wrist, t), turn * Vector3.Down, turn * -Vector3.Forward,
            float.Lerp(from.Fist, to.Fist, t));
    }

    /// <summary>The side is 1 for the left hand and -1 for the right.</summary>
    public Vector3 Place(int side) => Wrist with { X = Wrist.X * side };

    public Quaternion Turn(int side)
    {
        var mirror = new Vector3(side, 1, 1);
        return Quaternion.LookRotation(Fingers * mirror, -Palm * mirror) * Quaternion.Euler(-90, 0, 0);
    }

    /// <summary>With the fingers pointing a little the same way.</summary>
    public Gesture Moved(float x, float y, float z) =>
        this with { Wrist = Wrist + new Vector3(x, y, z), Fingers = Fingers + new Vector3(x, y, z) * 2 };
}
