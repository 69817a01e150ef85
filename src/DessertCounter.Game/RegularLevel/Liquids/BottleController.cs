namespace DessertCounter.Game.RegularLevel;

/// <summary>
/// The bottle follows the finger and pours while it is down, until it has poured long enough. Its first child tilts, and
/// a projector marks where the stream lands.
/// </summary>
public sealed partial class BottleController : Component
{
    const float RotateTime = 0.2f;
    const float StreamFallTime = 0.25f;

    readonly KeptSound pouringSound = new(SoundType.LiquidPour);
    Projector cursor = null!;
    Tween? tiltHint;
    Quaternion defaultRot;
    Vector3 moveStartPos;
    float Ctimer;
    bool hasStarted;
    bool canMove;
    bool isPouring;

    public required SceneObject HandPosition { get; init; }
    public required Vector3 TargetPosition { get; init; }
    public required Vector3 EndLocation { get; init; }

    /// <summary>Of the body in the world while it pours.</summary>
    public required Vector3 TiltRotation { get; init; }

    /// <summary>The little tilt by which the first level hints at pouring.</summary>
    public required Vector3 startTiltRotation { get; init; }

    public required ParticleSystem liquidParticles { get; init; }
    public float inputMultiplier { get; init; } = 1;
    public float startMoveTime { get; init; } = 1;
    public float endMoveTime { get; init; } = 1;

    /// <summary>Seconds of pouring that complete the stage.</summary>
    public float CompleteTime { get; init; } = 3;

    public BottleState bottleState { get; private set; }
    public bool inputEnabled { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static UIController UI => UIController.Instance;
    SceneObject Body => Object.Child(0);

    public IEnumerator<Wait> MoveHandToBottle()
    {
        HandController hands = HandController.Instance;
        yield return Run(hands.MoveHand(1, HandPosition, 0, takeRotation: true));
        hands.PlayHandAnimation(1, "Bottle_Holding");
        yield return Wait.Seconds(0.25f);
    }

    public void StartStage()
    {
        if (!hasStarted)
            Run(MoveToStart());
        hasStarted = true;
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, OnTap);
        input.OnHold.Subscribe(this, OnHold);
        input.OnStop.Subscribe(this, OnStop);
        cursor = Object.GetInChildren<Projector>();
        cursor.Enabled = false;
        defaultRot = Object.Rotation;
        spreadStartScale = Level.liquidOnGround.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (bottleState != BottleState.POURING)
            return;
        World.Services.Haptics.Play(Haptic.Light);
        Ctimer += Time.Delta;
        if (Ctimer < CompleteTime)
            return;
        inputEnabled = false;
        StopAllRoutines();
        Run(StopPouring(complete: true));
    }

    IEnumerator<Wait> MoveToStart()
    {
        yield return Run(Over.Move(Object, TargetPosition, startMoveTime));
        moveStartPos = Object.Position;
        InputManager.Instance.isRotated = true;
        InputManager.Instance.ResetMousePos();
        cursor.Enabled = inputEnabled = true;
        if (LiquidManager.IsMixing)
            UI.SetLiquidPanel();
        UI.ShowTutorial(Hint.Pour);
        if (LevelManager.Instance.LEVELCOUNT == 0)
            tiltHint = Body.TweenTurn(startTiltRotation, 1).Yoyo(2).Then(() => tiltHint = Body.TweenTurn(startTiltRotation, 1).Delayed(1).Yoyo());
    }

    void OnTap()
    {
        if (!inputEnabled)
            return;
        StopAllRoutines();
        Run(StartPouring());
        moveStartPos = Object.Position;
    }

    void OnHold(bool isHeld)
    {
        if (!inputEnabled || !isHeld)
            return;
        if (!isPouring)
            Run(StartPouring());
        Bounds area = Level.boundary.Bounds;
        float boundsOffset = Object.Position.Z - cursor.Object.Position.Z;
        Object.Position = Stage.DraggedAlongX(moveStartPos, inputMultiplier, Bounds.Between(
            area.Min + new Vector3(-0.1f, 0, boundsOffset + 0.4f), area.Max + new Vector3(-1.5f, 0, boundsOffset - 0.4f)));
    }

    void OnStop()
    {
        if (!inputEnabled)
            return;
        StopAllRoutines();
        Run(StopPouring(complete: false));
    }

    IEnumerator<Wait> StartPouring()
    {
        isPouring = true;
        tiltHint?.Kill();
        yield return Run(Over.Turn(Body, Quaternion.Euler(TiltRotation), RotateTime));
        liquidParticles.Play();
        pouringSound.Play(Object);
        yield return Wait.Seconds(StreamFallTime);

        bottleState = BottleState.POURING;
        StartSpreadLiquid();
        (UI.progressBar.state, UI.progressBar.Speed) = (ProgressState.Progress_Start, 1 / CompleteTime);
        if (!canMove && LevelManager.Instance.LEVELCOUNT != 0)
            UI.DisableTutorial(delay: true);
        canMove = true;
    }

    IEnumerator<Wait> StopPouring(bool complete)
    {
        isPouring = false;
        pouringSound.Pause();
        liquidParticles.Stop();
        bottleState = BottleState.NOTPOURING;
        UI.progressBar.state = ProgressState.Progress_Pause;
        yield return Run(Over.Turn(Body, defaultRot, RotateTime));
        if (!complete)
            yield break;

        cursor.Enabled = false;
        bottleState = BottleState.FINISHED;
        UI.DisableTutorial(delay: false);
        yield return Run(Over.Move(Object, EndLocation, endMoveTime));
        Stage.Cheer();
        Run(Level.CompletePouringStage());
    }
}
