namespace DessertCounter.Game.DessertLines;

/// <summary>An ice cube. Its first child is what is seen of it.</summary>
public sealed class SnowConeCube : Component
{
    const float RattleHeight = 0.22f;
    const float TopRise = 5;

    static readonly Vector3 Tumble = new(9, 14, 5);

    Vector3 startPos;

    protected override void OnPhysicsStep()
    {
        // Wet ice that is squeezed under the scooper shoots out like a pip.
        RigidBody body = Object.Get<RigidBody>();
        if (body.Velocity.Y > TopRise)
            body.Velocity = body.Velocity with { Y = TopRise };
    }

    public void SetStartPosition() => startPos = Object.Position;

    /// <summary>Draws it towards the blades, which throw it about and wear it away.</summary>
    public void BlendCube(Vector3 target, float t)
    {
        Object.Position = Vector3.Mix(startPos, target, t);
        SceneObject ice = Object.Child(0);
        ice.Rotate(Tumble);
        ice.LocalScale = new Vector3(1 - 0.9f * t * t);
        ice.Position = Object.Position + Vector3.Up * RattleHeight * MathF.Abs(MathF.Sin(t * 50 + startPos.X * 9 + startPos.Z * 5));
    }
}
