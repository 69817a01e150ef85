namespace DessertCounter.Game.DessertLines;

/// <summary>
/// The last stage of most lines: the shaker drops in at the first pick, follows the finger and shakes while it is held.
/// Each line's member only says how it differs.
/// </summary>
public abstract partial class ToppingShaker(ShakerParts parts) : Component
{
    const float OffStageX = 25;

    ToppingEntry? currentTopping;
    Vector3 startPos;
    bool isHeld;
    bool isPouring;
    bool tutorialShown;

    public ShakerParts Parts { get; } = parts;
    public bool inputEnabled { get; private set; }
    public bool isFinished { get; private set; }

    protected static UIController UI => UIController.Instance;

    /// <summary>It comes down over the middle of its boundary instead of where the template put it.</summary>
    protected virtual bool ArrivesAtCentre => false;

    /// <summary>The right hand is smaller than at the counter, by as much as the tin is.</summary>
    const float HandToTin = 0.7f;

    /// <summary>Long enough for the right hand to close, out of view, before it brings the shaker in.</summary>
    const float ClosingTime = 0.2f;

    SceneObject Container => Parts.toppingContainer;

    public void SetTopping(ToppingEntry topping)
    {
        bool isFirst = currentTopping is null;
        currentTopping = topping;
        Container.GetInChildren<MeshRenderer>().Material.Texture = topping.containerTexture;
        if (!isFirst || isFinished)
        {
            RestartDrag();
            return;
        }
        UI.ShowTutorial(Hint.Shake);
        if (ArrivesAtCentre)
            Container.Position = Parts.boundary.Bounds.Centre;
        Run(ArriveAfterCheer());
    }

    // The cheer for the stage before may still be on screen, where some views bring the shaker down.
    IEnumerator<Wait> ArriveAfterCheer()
    {
        yield return Wait.Until(() => !UI.IsGreeting);
        // A hand that reached for the shaker as it came down would land after it, and be seen above it with nothing in its
        // grip; this one closes at its rest and brings the shaker down in its grip, its arm from the top right.
        HandController.Instance.PlayHandAnimation(1, "Bottle_Holding");
        yield return Wait.Seconds(ClosingTime);
        Stage.DropIn(Container, 0.25f).Then(TakeInput);
        TakeInHand();
    }

    void TakeInHand()
    {
        HandController hands = HandController.Instance;
        // On the hands' own component, as lifting the finger stops the shaker's routines.
        hands.Run(hands.Take(1, Parts.grip, Vector3.Zero, "Bottle_Holding", 0, Parts.grip.WorldScale.X * HandToTin));
    }

    /// <summary>Ends the stage, once however often it is asked.</summary>
    public void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        SuspendInput();
        Run(CompleteTopping());
    }

    protected override void OnCreate()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, () => startPos = Container.Position);
        input.OnHold.Subscribe(this, held => isHeld = held && inputEnabled);
        input.OnStop.Subscribe(this, OnStop);
        Container.Hide();
    }

    protected override void OnUpdate()
    {
        if (inputEnabled && isHeld)
            Move();
    }

    /// <summary>As the stage ends, with Done already hidden.</summary>
    protected virtual void OnFinished() { }

    /// <summary>The way out of the stage, which must end in <see cref="CompleteToppingStage"/>.</summary>
    protected virtual void MoveOn() => Run(Stage.MoveOn("post_topping", CompleteToppingStage, pauses: false));

    /// <summary>Tells the line's level manager.</summary>
    protected abstract void CompleteToppingStage();

    protected void TakeInput()
    {
        if (isFinished || currentTopping is null)
            return;
        Container.GetInChildren<Projector>().Enabled = inputEnabled = true;
        RestartDrag();
    }

    /// <summary>Also stops every routine of the shaker.</summary>
    protected void SuspendInput()
    {
        StopAllRoutines();
        Container.GetInChildren<Projector>().Enabled = inputEnabled = isHeld = isPouring = false;
    }

    void RestartDrag()
    {
        InputManager.Instance.ResetMousePos();
        startPos = Container.Position;
    }

    void OnStop()
    {
        if (!inputEnabled)
            return;
        StopAllRoutines();
        isPouring = false;
    }

    void Move()
    {
        Container.Position = Stage.Dragged(startPos, Parts.inputMultiplier, Parts.boundary.Bounds);
        if (!isPouring)
            Run(PourToppings());
        if (!tutorialShown)
            UI.DisableTutorial(delay: true);
        isPouring = tutorialShown = true;
    }

    IEnumerator<Wait> CompleteTopping()
    {
        UI.progressBar.UpdateProgress(1, overTime: false);
        UI.DoneButton.Hide();
        UI.DisableTutorial(delay: false);
        OnFinished();
        yield return Wait.NextFrame;
        Pool.Despawn(sound?.Object);
        if (currentTopping is not null)
            Container.TweenMoveX(OffStageX, 0.5f).Then(() =>
            {
                Container.Hide();
                // It took the shaker away, out of view.
                HandController.Instance.ResetHand(1, playIdle: true);
            });
        MoveOn();
    }
}
