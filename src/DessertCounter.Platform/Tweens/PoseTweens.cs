/*
 * Makes tweens that move, scale or turn a SceneObject. Blend handles vectors and Turn rotations:
 * each gives Tween a function that notes the starting value and answers how to show a progress.
 * TweenPunchScale instead adds differences to whatever the scale is. Creating a tween also enters
 * it in the current world's runner, which drives it from then on.
 */
namespace DessertCounter.Platform.Tweens;

/// <summary>Tweens of an object's pose. Those of one axis leave the other two to whoever else moves the object.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            Blend(target, seconds, () => target.Position, to, value => target.Position = value);

        public Tween TweenMoveX(float to, float seconds) => MoveOnAxis(target, 0, to, seconds);

        public Tween TweenMoveY(float to, float seconds) => MoveOnAxis(target, 1, to, seconds);

        public Tween TweenMoveZ(float to, float seconds) => MoveOnAxis(target, 2, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Blend(target, seconds, () => target.LocalPosition, to, value => target.LocalPosition = value);

        public Tween TweenLocalMoveX(float to, float seconds) => MoveOnLocalAxis(target, 0, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => MoveOnLocalAxis(target, 1, to, seconds);

        public Tween TweenLocalMoveZ(float to, float seconds) => MoveOnLocalAxis(target, 2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Blend(target, seconds, () => target.LocalScale, to, value => target.LocalScale = value);

        /// <summary>By the shorter way.</summary>
        public Tween TweenTurn(Quaternion to, float seconds) =>
            Turn(target, seconds, () => target.Rotation, to, value => target.Rotation = value);

        // Only the final orientation counts: three quarters of a turn about one axis arrives by a
        // quarter turn the other way, and a full turn shows no movement.
        public Tween TweenTurn(Vector3 eulerAngles, float seconds) => target.TweenTurn(Quaternion.Euler(eulerAngles), seconds);

        public Tween TweenLocalTurn(Quaternion to, float seconds) =>
            Turn(target, seconds, () => target.LocalRotation, to, value => target.LocalRotation = value);

        public Tween TweenLocalTurn(Vector3 eulerAngles, float seconds) => target.TweenLocalTurn(Quaternion.Euler(eulerAngles), seconds);

        /// <summary>
        /// Adds <paramref name="punch"/> to the scale and lets it swing back. Punches that overlap add up and still settle.
        /// </summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, float swings = 1.5f)
        {
            Vector3 added = Vector3.Zero;
            return Tween.Progress(target, seconds, t =>
            {
                // A sine that fades evenly to nothing. With 1.5 swings the factor is about 0.83 at
                // t = 1/6 and -0.5 at t = 1/2.
                Vector3 now = punch * (MathF.Sin(t * swings * MathF.Tau) * (1 - t));
                // Adding only the change since the last step keeps what others do to the scale;
                // the changes sum to zero at t = 1.
                target.LocalScale += now - added;
                added = now;
            }).Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// The target fills all three elements, but only the one at the axis is written. From (1, 2, 3)
    /// with axis 1 and a target of 6, half way gives (1, 4, 3).
    /// </summary>
    static Tween MoveOnAxis(SceneObject target, int axis, float to, float seconds) => Blend(
        target, seconds, () => target.Position, new Vector3(to), value => target.Position = target.Position.WithElement(axis, value[axis]));

    static Tween MoveOnLocalAxis(SceneObject target, int axis, float to, float seconds) => Blend(
        target, seconds, () => target.LocalPosition, new Vector3(to),
        value => target.LocalPosition = target.LocalPosition.WithElement(axis, value[axis]));

    static Tween Blend(SceneObject target, float seconds, Func<Vector3> read, Vector3 to, Action<Vector3> write) =>
        new(target, seconds, () =>
        {
            // Read once the delay is over, so a delayed tween starts from where the object is
            // then, not where it was at the call.
            Vector3 from = read();
            return t => write(Vector3.Lerp(from, to, t));
        });

    static Tween Turn(SceneObject target, float seconds, Func<Quaternion> read, Quaternion to, Action<Quaternion> write) =>
        new(target, seconds, () =>
        {
            Quaternion from = read();
            return t => write(Quaternion.Slerp(from, to, t));
        });
}
