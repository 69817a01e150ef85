namespace DessertCounter.Platform.Routines;

/// <summary>The "move over t seconds" family. Each takes its first step at once and ends the frame after its last.</summary>
public static class Over
{
    /// <summary>Calls <paramref name="apply"/> every frame with the fraction done, the last time with exactly 1.</summary>
    public static IEnumerator<Wait> Seconds(float seconds, Action<float> apply)
    {
        for (float t = 0; t < 1;)
        {
            t = seconds > 0 ? MathF.Min(t + Time.Delta / seconds, 1) : 1;
            apply(t);
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerator<Wait> Move(SceneObject target, Vector3 to, float seconds)
    {
        Vector3 from = target.Position;
        return Seconds(seconds, t => target.Position = Vector3.Mix(from, to, t));
    }

    public static IEnumerator<Wait> MoveLocal(SceneObject target, Vector3 to, float seconds)
    {
        Vector3 from = target.LocalPosition;
        return Seconds(seconds, t => target.LocalPosition = Vector3.Mix(from, to, t));
    }

    public static IEnumerator<Wait> Turn(SceneObject target, Quaternion to, float seconds)
    {
        Quaternion from = target.Rotation;
        return Seconds(seconds, t => target.Rotation = Quaternion.Mix(from, to, t));
    }
}
