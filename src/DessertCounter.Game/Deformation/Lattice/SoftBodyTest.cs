/*
 * Eases the object's X and Z scale each frame towards a target that swings with elapsed time,
 * leaving Y as it is.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>Pulses its object's width and depth, to try a soft body against.</summary>
public sealed class SoftBodyTest : Component
{
    public float UpdateScaleTime { get; init; } = 5;
    public float maxScaleZ { get; init; } = 3;
    public float maxScaleX { get; init; } = 5;
    public float LengthX { get; init; } = 1;
    public float LengthZ { get; init; } = 1;

    protected override void OnUpdate()
    {
        Vector3 target = Object.LocalScale with { X = PingPong(LengthZ) + maxScaleX, Z = PingPong(LengthX) + maxScaleZ };
        Object.LocalScale = Vector3.Mix(Object.LocalScale, target, Time.Delta * UpdateScaleTime);
    }

    /// <summary>
    /// Rises from 0 to length and falls back: with length 1, times 0.5 and 1.5 both give 0.5.
    /// </summary>
    static float PingPong(float length) => length - MathF.Abs(Scalar.Repeat(Time.Elapsed, 2 * length) - length);
}
