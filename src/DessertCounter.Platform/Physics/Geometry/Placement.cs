namespace DessertCounter.Platform.Physics;

/// <summary>A position and a rotation; also the rigid move that leads from one of them to another.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Placement Of(SceneObject placed) => new(placed.Position, placed.Rotation);

    public static Placement Mix(Placement from, Placement to, float t) =>
        from == to || t >= 1 ? to : new(Vector3.Mix(from.Position, to.Position, t), Quaternion.Mix(from.Rotation, to.Rotation, t));

    public Placement MoveTo(Placement target)
    {
        Quaternion turn = target.Rotation * Quaternion.Conjugate(Rotation);
        return new Placement(target.Position - turn * Position, turn);
    }

    public Placement After(Placement move) =>
        new(move.Position + move.Rotation * Position, Quaternion.Normalize(move.Rotation * Rotation));

    /// <summary>The same but for rounding.</summary>
    public bool IsNear(Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-7f
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-8f;

    /// <summary>The axis of the shorter turn to the target, as long as its angle in radians.</summary>
    public Vector3 TurnTo(Placement target)
    {
        if (target.Rotation == Rotation)
            return default;
        Quaternion turn = target.Rotation * Quaternion.Conjugate(Rotation);
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        return axis.Normalised * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }
}
