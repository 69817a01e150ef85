/*
 * Drives one blade from the touch events that OnStart subscribes to. OnTap anchors the drag and
 * starts the press, OnHold sets isHeld, and OnStop ends the touch. While isHeld is set, OnUpdate
 * turns the blade and moves it each frame through Scrape or Spread, as the rig's state decides.
 * ChangeHeight animates the height alongside, so both OnTap and OnStop halt running routines
 * before they start another.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>
/// One blade. In spreading it follows the drag and is pressed down while the finger is; in scraping it advances by itself
/// for as long as the finger is down. It starts switched off.
/// </summary>
public sealed partial class SpatulaSpread : Component
{
    readonly KeptSound spreadingSound = new(SoundType.Spreading);
    Vector3 startPos;
    /// <summary>
    /// Read once in OnStart. ChangeHeight measures both of its targets from it, so presses that are
    /// broken off cannot add up and sink the blade.
    /// </summary>
    float startHeight;
    bool hasTapped;
    bool tutorialShown;

    public required SceneObject SmashHandPoint { get; init; }
    public required SceneObject HoldHandPoint { get; init; }

    /// <summary>What the first level's hints move.</summary>
    public required SceneObject hintPivot { get; init; }

    /// <summary>A trigger that is on while the blade is pressed down.</summary>
    public required Collider childCollider { get; init; }

    public float spreadingInputMultiplier { get; init; } = 3;
    public float turnSpeed { get; init; } = 5;
    public required float lowerHeight { get; set; }

    /// <summary>Seconds for the whole way down or up.</summary>
    public required float lowerSpeed { get; init; }

    public bool isHeld { get; private set; }
    public bool inputEnabled { get; private set; } = true;

    static SpatulaManager Rig => SpatulaManager.Instance;
    static UIController UI => UIController.Instance;
    static bool IsRigScraping => Rig.state == SpatulaState.SPATULA_SCRAP;
    bool TakesInput => inputEnabled && (IsRigScraping || Rig.state == SpatulaState.SPATULA_SPREAD);

    public IEnumerator<Wait> MoveOutOfScreen()
    {
        // The method is no iterator, so this runs at the call, before the slide's first step. A
        // height change left running would write the position too.
        StopAllRoutines();
        spreadingSound.Release();
        SuspendInput();
        return Over.Move(Object, Object.Position with { X = SpatulaManager.OffStageX }, 0.5f);
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, OnTap);
        input.OnHold.Subscribe(this, OnHold);
        input.OnStop.Subscribe(this, OnStop);
        startHeight = Object.Position.Y;
    }

    protected override void OnUpdate()
    {
        if (!isHeld || !inputEnabled)
            return;
        if (!tutorialShown && LevelManager.Instance.LEVELCOUNT > 0)
            UI.DisableTutorial(delay: true);
        tutorialShown = true;
        SetRotation();
        if (IsRigScraping)
            Scrape();
        else
            Spread();
    }

    void SuspendInput() => isHeld = inputEnabled = hasTapped = false;

    void OnTap()
    {
        if (!TakesInput)
            return;
        Rig.StopHint();
        StopAllRoutines();
        // A press that was completed in scraping leaves the blade down after the finger lifts, so
        // the next tap has nothing to lower.
        if (!isScraping)
            Run(ChangeHeight(lower: true));
        startPos = Object.Position;
        childCollider.Enabled = hasTapped = true;
    }

    void OnHold(bool held)
    {
        if (!TakesInput)
            return;
        // A finger that was down before the blade was ready counts as a touch that begins now.
        if (held && !hasTapped)
        {
            InputManager.Instance.ResetMousePos();
            OnTap();
        }
        isHeld = held;
    }

    void OnStop()
    {
        if (!TakesInput)
            return;
        StopAllRoutines();
        if (!IsRigScraping)
            Run(ChangeHeight(lower: false));
        childCollider.Enabled = hasTapped = false;
        scrapingSound.Pause();
        spreadingSound.Pause();
    }

    void Spread()
    {
        bool isMoving = !InputManager.Instance.isStationary;
        spreadingSound.PlayWhile(isMoving, Object);
        if (isMoving)
            World.Services.Haptics.Play(Haptic.Light);
        Bounds area = IngredientLevelManager.Instance.boundary.Bounds;
        // The anchor takes the current Y, else each frame would undo what ChangeHeight has moved
        // since the tap.
        Object.Position = Stage.DraggedAlongX(startPos with { Y = Object.Position.Y }, spreadingInputMultiplier, area);
    }

    void SetRotation()
    {
        Vector2 stick = UI.joystick.Direction;
        if (stick == Vector2.Zero)
            return;
        // Stick left gives 0 degrees, up 90, right 180. Each frame closes turnSpeed * Time.Delta
        // of the gap: with 5 and 0.02 s that is a tenth, so a gap of 90 becomes 81.
        float yaw = IsRigScraping ? 0 : MathF.Atan2(stick.Y, -stick.X) * Scalar.RadiansToDegrees;
        Vector3 angles = Object.EulerAngles;
        Object.EulerAngles = angles with { Y = angles.Y + Scalar.DeltaAngle(angles.Y, yaw) * turnSpeed * Time.Delta };
    }

    IEnumerator<Wait> ChangeHeight(bool lower)
    {
        float target = lower ? startHeight - lowerHeight : startHeight;
        while (MathF.Abs(Object.Position.Y - target) > 1e-4f)
        {
            Vector3 position = Object.Position;
            // The speed is lowerHeight / lowerSpeed: 0.4 in 0.2 s makes 2 units a second, or 0.04
            // in a frame of 0.02 s. A lift from halfway takes half the time.
            Object.Position = position with { Y = Scalar.MoveTowards(position.Y, target, lowerHeight * Time.Delta / lowerSpeed) };
            yield return Wait.NextFrame;
        }
        // Reached only when the move runs to its end; a press broken off by OnStop leaves the flag
        // as it was.
        isScraping = lower && IsRigScraping;
    }
}
