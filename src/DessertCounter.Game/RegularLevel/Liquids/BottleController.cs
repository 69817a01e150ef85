/*
 * Times the pouring stage from the bottle's arrival to its exit. StartStage brings the bottle in,
 * Pour counts the seconds up to CompleteTime, and Finish runs Leave, which moves the bottle out
 * and hands over to the level. The count in Ctimer also tells StartSpreadLiquid how long the
 * puddle has left to grow.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The bottle of liquid, which pours over the plate until it has poured long enough.</summary>
public sealed partial class BottleController : SteeredBottle
{
    Tween? tiltHint;
    float Ctimer;
    bool hasStarted;

    public required SceneObject HandPosition { get; init; }
    public required Vector3 EndLocation { get; init; }

    /// <summary>The little tilt by which the first level hints at pouring.</summary>
    public required Vector3 startTiltRotation { get; init; }

    public float endMoveTime { get; init; } = 1;

    /// <summary>Seconds of pouring that complete the stage.</summary>
    public float CompleteTime { get; init; } = 3;

    protected override Bounds Area => Level.boundary.Bounds;
    protected override bool ClearsStream => false;

    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    public IEnumerator<Wait> MoveHandToBottle()
    {
        HandController hands = HandController.Instance;
        yield return Run(hands.MoveHand(1, HandPosition, 0, takeRotation: true));
        hands.PlayHandAnimation(1, "Bottle_Holding");
        yield return Wait.Seconds(0.25f);
    }

    public void StartStage()
    {
        // Later calls do nothing, so the bottle isn't sent to its start twice.
        if (!hasStarted)
            Run(MoveToStart());
        hasStarted = true;
    }

    /// <summary>
    /// Taken before the puddle grows, as SpreadLiquid measures its progress from this scale.
    /// </summary>
    protected override void OnStart() => spreadStartScale = Level.liquidOnGround.LocalScale;

    protected override void OnTipping() => tiltHint?.Kill();

    protected override void OnStreamLanded(bool isFirst)
    {
        // The bar then runs by itself at 1 / CompleteTime, a third each second for 3, and pauses
        // when the stream stops, so it keeps pace with Ctimer.
        StartSpreadLiquid();
        (UI.progressBar.state, UI.progressBar.Speed) = (ProgressState.Progress_Start, 1 / CompleteTime);
        if (LevelManager.Instance.LEVELCOUNT != 0)
            base.OnStreamLanded(isFirst);
    }

    protected override void OnStreamStopped() => UI.progressBar.state = ProgressState.Progress_Pause;

    protected override void Pour()
    {
        Ctimer += Time.Delta;
        if (Ctimer >= CompleteTime)
            CompletePouring();
    }

    protected override void Finish()
    {
        base.Finish();
        Run(Leave());
    }

    protected override void OnArrived()
    {
        if (LiquidManager.IsMixing)
            UI.SetLiquidPanel();
        // The follow-up tween takes the first one's place in tiltHint, so OnTipping kills
        // whichever is current.
        if (LevelManager.Instance.LEVELCOUNT == 0)
            tiltHint = Body.TweenTurn(startTiltRotation, 1).Yoyo(2)
                .Then(() => tiltHint = Body.TweenTurn(startTiltRotation, 1).Delayed(1).Yoyo());
    }

    IEnumerator<Wait> Leave()
    {
        // Waited for, so that the level goes on only once the bottle is at EndLocation.
        yield return Run(Over.Move(Object, EndLocation, endMoveTime));
        Stage.Cheer();
        Run(Level.CompletePouringStage());
    }
}
