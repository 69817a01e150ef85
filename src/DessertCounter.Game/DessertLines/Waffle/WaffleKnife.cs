namespace DessertCounter.Game.DessertLines;

/// <summary>The spreading knife: it comes down on the waffle and follows the finger for as long as that is held.</summary>
public sealed class WaffleKnife : Component
{
    readonly KeptSound spreadingSound = new(SoundType.WaffleSpread);
    Vector3 startPos;
    Bounds bounds;
    float startHeight;
    Tween? lowerTween;
    bool isHeld;
    bool tutorialShown;
    bool canMove;

    /// <summary>Its object is shown only while the knife is down.</summary>
    public required SpatulaBoxCast spreadBoxCast { get; init; }

    /// <summary>The middle of the blade stays within its bounds.</summary>
    public required Collider boundary { get; init; }

    /// <summary>The spread that clings to the blade.</summary>
    public required MeshRenderer smear { get; init; }

    /// <summary>On the handle, where the right hand holds it; the hand is scaled to the handle.</summary>
    public required SceneObject grip { get; init; }

    public required float handSize { get; init; }

    public required float lowerHeight { get; init; }
    public float lowerSpeed { get; init; } = 0.1f;
    public float inputMultiplier { get; init; } = 1;
    public float turnSpeed { get; init; } = 20;
    public float turnMultiplier { get; init; } = 1;

    public bool inputEnabled { get; private set; }
    public bool spreadingFinished { get; private set; }

    public void SetSpreadMaterial(LiquidMaterial material) => material.Apply(smear);

    public void StartSpreading()
    {
        startHeight = Object.Position.Y;
        Stage.SlideIn(Object, 0.75f).Then(() =>
        {
            inputEnabled = !spreadingFinished;
            if (inputEnabled)
                UIController.Instance.ShowTutorial(Hint.DragAround);
        });
        // It comes in along the arm as the knife slides in, from past the end of the handle; once the knife is shown, as a
        // hand put under a hidden tool would wake open.
        HandController hands = HandController.Instance;
        hands.Run(hands.Take(1, grip, Vector3.Transform(Vector3.Forward * -6, grip.Rotation), "Spatula_Holding", 0.75f, handSize));
    }

    public void ToggleSpreading(bool start, bool complete)
    {
        canMove = false;
        ChangeHeight(lower: start);
        spreadBoxCast.Object.SetActive(start);
        if (start)
            return;
        spreadingSound.Pause();
        if (complete)
            CompleteSpreading();
    }

    public void MoveKnife()
    {
        if (!tutorialShown)
            UIController.Instance.DisableTutorial(delay: true);
        tutorialShown = true;
        Object.Position = Stage.Dragged(startPos, inputMultiplier, bounds);
        bool isMoving = !InputManager.Instance.isStationary;
        spreadingSound.PlayWhile(isMoving, Object);
        if (!isMoving)
            return;
        smear.Object.Show();
        World.Services.Haptics.Play(Haptic.Light);
    }

    /// <summary>One frame's turn towards where the on-screen joystick points.</summary>
    public void SetRotation()
    {
        Vector2 pull = -UIController.Instance.joystick.Direction * turnMultiplier;
        var ahead = new Vector3(pull.X, 0, Scalar.Clamp01(pull.Y));
        if (ahead == Vector3.Zero)
            return;
        Quaternion turned = Quaternion.Mix(Object.Rotation, Quaternion.LookRotation(ahead, Vector3.Up), turnSpeed * Time.Delta);
        Object.EulerAngles = Object.EulerAngles with { Y = turned.EulerAngles.Y };
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, () => Press(true));
        input.OnHold.Subscribe(this, held => isHeld = held && inputEnabled);
        input.OnStop.Subscribe(this, () => Press(false));
        float boundsOffset = Object.GetInChildren<Collider>(includeInactive: true).Bounds.Centre.Z - Object.Position.Z;
        bounds = boundary.Bounds with { Centre = boundary.Bounds.Centre - Vector3.Forward * boundsOffset };
    }

    protected override void OnUpdate()
    {
        if (isHeld && canMove)
            MoveKnife();
    }

    void Press(bool isDown)
    {
        if (inputEnabled)
            ToggleSpreading(isDown, complete: false);
    }

    void ChangeHeight(bool lower)
    {
        lowerTween?.Kill();
        lowerTween = Object.TweenMoveY(lower ? startHeight - lowerHeight : startHeight, lowerSpeed).Then(() =>
        {
            if (!lower)
                return;
            InputManager.Instance.ResetMousePos();
            (startPos, canMove) = (Object.Position, true);
        });
    }

    void CompleteSpreading()
    {
        (inputEnabled, spreadingFinished) = (false, true);
        Stage.SlideAway(Object).Then(() => HandController.Instance.ResetHand(1, playIdle: true));
    }
}
