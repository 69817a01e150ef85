namespace DessertCounter.Game.RegularLevel;

/// <summary>One box after another rises, loses its lid to a swipe and tips its hot dog out.</summary>
public sealed class HotDogOpening : Opening
{
    /// <summary>Each has its lid as its first child, and its hot dog as a body below it.</summary>
    public required IReadOnlyList<SceneObject> boxes { get; init; }

    public required Vector3 boxRotation { get; init; }
    public float boxHeight { get; init; } = 5;

    public override IEnumerator<Wait> StartStage()
    {
        foreach (SceneObject box in boxes)
        {
            yield return box.TweenMoveY(boxHeight, 0.75f);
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
        yield return Leave(box.Child(0));
        yield return box.TweenTurn(boxRotation, 0.5f);
        LetFall(box.GetInChildren<RigidBody>());
        yield return Wait.Seconds(0.5f);
        yield return Leave(box);
    }

    static Tween Leave(SceneObject thing) => thing.TweenMoveZ(-Stage.OffToTheSide, 0.5f).Then(thing.Hide);
}
