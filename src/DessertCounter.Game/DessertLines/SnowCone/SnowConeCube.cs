namespace DessertCounter.Game.DessertLines;

/// <summary>An ice cube. Its first child is what is seen of it.</summary>
public sealed class SnowConeCube : Component
{
    const float RattleHeight = 0.22f;

    static readonly Vector3 Tumble = new(9, 14, 5);

    Vector3 startPos;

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
