namespace DessertCounter.Game.DessertLines;

/// <summary>A bottle or a jug that tips and pours while the finger is down, and rights itself when it lifts.</summary>
public abstract class TippingVessel : Component
{
    readonly KeptSound pouringSound = new(SoundType.LiquidPour);
    Quaternion defaultRot;
    bool isPouring;
    bool pourStarted;

    /// <summary>Euler angles.</summary>
    public required Vector3 TiltRotation { get; init; }

    public float bottleRotateTime { get; init; } = 0.2f;
    public required ParticleSystem liquidParticles { get; init; }
    public BottleState bottleState { get; private set; }
    public bool inputEnabled { get; protected set; }

    protected static UIController UI => UIController.Instance;

    /// <summary>What tips.</summary>
    protected abstract SceneObject Body { get; }

    /// <summary>Seconds from the start of the stream until it counts.</summary>
    protected abstract float FallTime { get; }

    /// <summary>Takes the input away, rights the vessel and then finishes the stage.</summary>
    public void CompletePouring()
    {
        if (!inputEnabled)
            return;
        inputEnabled = false;
        Restart(StopPouring(complete: true));
    }

    protected override void OnCreate()
    {
        defaultRot = Body.Rotation;
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, OnTap);
        input.OnHold.Subscribe(this, OnHold);
        input.OnStop.Subscribe(this, OnStop);
    }

    protected override void OnUpdate()
    {
        if (bottleState != BottleState.POURING || Time.Delta == 0)
            return;
        World.Services.Haptics.Play(Haptic.Light);
        Pour();
    }

    /// <summary>Every frame in which the stream arrives.</summary>
    protected abstract void Pour();

    protected abstract void Finish();

    protected virtual void OnFirstPour() => UI.DisableTutorial(delay: true);

    protected virtual void BeginDrag() { }

    protected virtual void Drag() { }

    void OnTap()
    {
        if (!inputEnabled)
            return;
        Restart(StartPouring());
        BeginDrag();
    }

    void OnHold(bool isHeld)
    {
        if (!inputEnabled || !isHeld)
            return;
        if (!isPouring)
            Restart(StartPouring());
        Drag();
    }

    void OnStop()
    {
        if (inputEnabled)
            Restart(StopPouring(complete: false));
    }

    void Restart(IEnumerator<Wait> routine)
    {
        StopAllRoutines();
        Run(routine);
    }

    IEnumerator<Wait> StartPouring()
    {
        isPouring = true;
        yield return Run(Over.Turn(Body, Quaternion.Euler(TiltRotation), bottleRotateTime));
        liquidParticles.Play();
        pouringSound.Play(Object);
        yield return Wait.Seconds(FallTime);
        bottleState = BottleState.POURING;
        if (!pourStarted)
            OnFirstPour();
        pourStarted = true;
    }

    IEnumerator<Wait> StopPouring(bool complete)
    {
        isPouring = false;
        pouringSound.Pause();
        liquidParticles.Stop(clear: true);
        bottleState = BottleState.NOTPOURING;
        yield return Run(Over.Turn(Body, defaultRot, bottleRotateTime));
        if (!complete)
            yield break;
        bottleState = BottleState.FINISHED;
        UI.DisableTutorial(delay: false);
        Finish();
    }
}
