namespace DessertCounter.Platform.Animation;

/// <summary>Secondary motion: its object, such as a tall swirl of cream, leans behind its parent's moves and springs back.</summary>
public sealed class TailMotion : Component
{
    Quaternion rest;
    Vector3 tip;
    Vector3 velocity;

    /// <summary>From the object's origin to the point that lags, in its own space.</summary>
    public Vector3 Reach { get; init; } = Vector3.Up;

    public float Stiffness { get; init; } = 220;
    public float Damping { get; init; } = 10;
    public float MaxDegrees { get; init; } = 14;

    protected override void OnEnable() => (rest, tip, velocity) = (Object.LocalRotation, Object.TransformPoint(Reach), Vector3.Zero);

    protected override void OnDisable() => Object.LocalRotation = rest;

    protected internal override void OnLateUpdate()
    {
        Object.LocalRotation = rest;
        Vector3 upright = Object.TransformPoint(Reach);
        Vector3 stem = upright - Object.Position;
        velocity += ((upright - tip) * Stiffness - velocity * Damping) * Time.Delta;
        float slack = stem.Length() * MathF.Tan(MaxDegrees * Scalar.DegreesToRadians);
        tip = Vector3.MoveTowards(upright, tip + velocity * Time.Delta, slack);
        Object.Rotation = Quaternion.FromTo(stem, tip - Object.Position) * Object.Rotation;
    }
}
