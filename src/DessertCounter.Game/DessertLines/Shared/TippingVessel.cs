namespace DessertCounter.Game.DessertLines;

/// <summary>A bottle or a jug that tips and pours while the finger is down, and rights itself when it lifts.</summary>
public abstract class TippingVessel : Component
{
    readonly KeptSound pouringSound = new(SoundType.LiquidPour);
    Quaternion defaultRot;
    bool pourStarted;
    bool isCompleting;

    /// <summary>Euler angles.</summary>
    public required Vector3 TiltRotation { get; init; }

    public float bottleRotateTime { get; init; } = 0.2f;
    public required ParticleSystem liquidParticles { get; init; }
    public BottleState bottleState { get; private set; }
    public bool inputEnabled { get; protected set; }

    protected static UIController UI => UIController.Instance;

    /// <summary>From the moment it begins to tip.</summary>
    protected bool isPouring { get; private set; }

    /// <summary>What tips.</summary>
    protected abstract SceneObject Body { get; }

    /// <summary>Seconds from the start of the stream until it counts.</summary>
    protected abstract float FallTime { get; }

    /// <summary>What is in the air vanishes when the pouring stops, instead of falling on.</summary>
    protected virtual bool ClearsStream => true;

    /// <summary>Takes the input away, rights the vessel and then finishes the stage, once however often it is asked.</summary>
    public void CompletePouring()
    {
        if (isCompleting)
            return;
        (isCompleting, inputEnabled) = (true, false);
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

    protected virtual void OnTipping() { }

    protected virtual void OnStreamLanded(bool isFirst)
    {
        if (isFirst)
            UI.DisableTutorial(delay: true);
    }

    protected virtual void OnStreamStopped() { }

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
        OnTipping();
        yield return Run(Over.Turn(Body, Quaternion.Euler(TiltRotation), bottleRotateTime));
        liquidParticles.Play();
        pouringSound.Play(Object);
        yield return Wait.Seconds(FallTime);
        bottleState = BottleState.POURING;
        OnStreamLanded(isFirst: !pourStarted);
        pourStarted = true;
    }

    IEnumerator<Wait> StopPouring(bool complete)
    {
        isPouring = false;
        pouringSound.Pause();
        liquidParticles.Stop(ClearsStream);
        bottleState = BottleState.NOTPOURING;
        OnStreamStopped();
        yield return Run(Over.Turn(Body, defaultRot, bottleRotateTime));
        if (!complete)
            yield break;
        bottleState = BottleState.FINISHED;
        UI.DisableTutorial(delay: false);
        Finish();
    }
}
