namespace DessertCounter.Game.RegularLevel;

/// <summary>One box after another rises, loses its lid to a swipe and tips its hot dog out.</summary>
public sealed class HotDogOpening : Opening
{
    const float RiseTime = 0.75f;

    /// <summary>Each has its lid as its first child, its hot dog as a body below it, and a child "Grip" for the right hand.</summary>
    public required IReadOnlyList<SceneObject> boxes { get; init; }

    public required Vector3 boxRotation { get; init; }
    public float boxHeight { get; init; } = 5;

    public override IEnumerator<Wait> StartStage()
    {
        foreach (SceneObject box in boxes)
        {
            // The hand comes in along its arm and lifts the box, which would otherwise rise and hang in the air by itself.
            SceneObject grip = box.Child("Grip");
            Run(Hands.Take(1, grip, Vector3.Transform(Vector3.Forward * -6, grip.Rotation), "Unwrap", RiseTime));
            yield return box.TweenMoveY(boxHeight, RiseTime);
            OpenInput(Hint.SwipeLeft);
            yield return Wait.Until(() => Input.swipeLeft);
            CloseInput();
            yield return Run(Open(box));
        }
        Cheer();
        MoveOn("post_hotdog_open", pause: 0.5f);
    }

    IEnumerator<Wait> Open(SceneObject box)
    {
        World.Services.Haptics.Play(Haptic.Light);
        SoundManager.Instance.PlayFor(2, SoundType.BoxOpen, Root);
        yield return Leave(box.Child(0), -Stage.OffToTheSide);
        yield return box.TweenTurn(boxRotation, 0.5f);
        LetFall(box.GetInChildren<RigidBody>());
        yield return Wait.Seconds(0.5f);
        // The hand takes the box away on its own side, out of view.
        yield return Leave(box, Stage.OffToTheSide);
        Hands.ResetHand(1, playIdle: true);
    }

    /// <param name="to">Across the view, which looks along -x.</param>
    static Tween Leave(SceneObject thing, float to) => thing.TweenMoveZ(to, 0.5f).Then(thing.Hide);
}
