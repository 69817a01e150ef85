/*
 * Keeps two angles and a distance as the real state and rebuilds the object's rotation and
 * position from them in each late update, so a pose set elsewhere is overwritten. OnStart seeds
 * the angles from the object's own rotation and reads the target's position once; a target that
 * moves later is not followed.
 */
namespace DessertCounter.Game.Core;

/// <summary>A development tool: the right button circles its object round the target, the wheel brings it nearer.</summary>
public sealed class CameraOrbit(SceneObject target) : Component
{
    const float MotionPerScreenUnit = 0.05f;
    const float MotionPerNotch = 0.1f;

    Vector3 fixedPosition;
    float rotationYAxis;
    float rotationXAxis;

    public float distance { get; set; } = 2;
    public float xSpeed { get; init; } = 5;
    public float ySpeed { get; init; } = 5;
    public float yMinLimit { get; init; } = -90;
    public float yMaxLimit { get; init; } = 90;
    public float distanceMin { get; init; } = 2;
    public float distanceMax { get; init; } = 10;

    /// <summary>
    /// Takes off one turn at most before clamping: 370 becomes 10, but 800 becomes 440 and ends at
    /// max.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void OnStart()
    {
        (rotationXAxis, rotationYAxis) = (Object.EulerAngles.X, Object.EulerAngles.Y);
        if (Object.Find<RigidBody>() is { } body)
            body.Constraints |= Frozen.Rotation;
        fixedPosition = target.Position;
    }

    protected override void OnLateUpdate()
    {
        Pointer mouse = Pointer.Current;
        if (mouse.IsRightHeld)
        {
            Vector2 motion = mouse.Delta * MotionPerScreenUnit;
            // Yaw grows with distance, pitch does not: at distance 2 and speed 5, 10 units across
            // turn 5 degrees.
            rotationYAxis += xSpeed * motion.X * distance;
            rotationXAxis = ClampAngle(rotationXAxis - ySpeed * motion.Y, yMinLimit, yMaxLimit);
        }
        distance = Math.Clamp(distance - 5 * mouse.Wheel * MotionPerNotch, distanceMin, distanceMax);
        Object.Rotation = Quaternion.Euler(rotationXAxis, rotationYAxis, 0);
        // Needs the rotation set just above, since Forward follows from it.
        Object.Position = fixedPosition - Object.Forward * distance;
    }
}
