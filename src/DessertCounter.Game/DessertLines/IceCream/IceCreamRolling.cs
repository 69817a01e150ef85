/*
 * Drives the cone's rolling animation by the finger's drag. Init must come first, as it fetches
 * the animator and sets canRoll; each update then turns the drag into animator speed until the
 * clip is nearly over, when CompleteRoll moves the level on.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>Rolls the sheet while the finger is to the right of where its drag began: the further, the faster.</summary>
public sealed class IceCreamRolling : Component
{
    readonly KeptSound rollingSound = new(SoundType.Rolling);
    Animator? coneAnim;

    public float inputSensitivity { get; init; } = 0.5f;
    public bool canRoll { get; private set; }

    static UIController UI => UIController.Instance;
    static InputManager Input => InputManager.Instance;

    public void Init(SceneObject coneModel)
    {
        coneAnim = coneModel.Get<Animator>();
        coneAnim.Enabled = true;
        coneAnim.Play("Roll");
        Input.Reset();
        Input.IsSwiping = true;
        UI.ShowTutorial(Hint.SwipeRight);
        canRoll = true;
    }

    protected override void OnUpdate()
    {
        if (canRoll)
            Roll(coneAnim!);
    }

    void Roll(Animator sheet)
    {
        // A drag to the left clamps to 0, so the sheet stops but never unrolls. A delta of 200 in
        // a frame of 0.02 s at the default sensitivity gives 200 * 0.02 * 0.5 = 2.
        float speed = MathF.Max(Input.swipeDelta.X, 0) * Time.Delta * inputSensitivity;
        sheet.SetFloat("Speed", speed);
        rollingSound.PlayWhile(speed > 0, Object.Parent);
        UI.progressBar.UpdateProgress(sheet.NormalisedTime, overTime: false);
        if (speed > 0)
            World.Services.Haptics.Play(Haptic.Light);
        if (sheet.NormalisedTime > 0.99f)
            CompleteRoll();
    }

    void CompleteRoll()
    {
        // Cleared first, so that no later update rolls on or completes the stage twice.
        canRoll = false;
        rollingSound.Release();
        Input.Reset();
        UI.progressBar.UpdateProgress(1, overTime: false);
        UI.DisableTutorial(delay: false);
        Stage.Cheer(Stage.SideStation);
        IceCreamLevelManager.Instance.CompleteStep("cone_roll");
        Run(Stage.MoveOn("post_rolling_cone", IceCreamLevelManager.Instance.CompleteRollingStage));
    }
}
