/*
 * Runs the smashing stage from the moment SpatulaManager switches this component on. OnStart
 * subscribes to the input and runs MoveIn, which opens inputEnabled after a second. From then on a
 * touch goes through StartSmashing and a release through StopSmashing, both of which use Toggle to
 * switch blades, liquid and sounds together. Meanwhile OnUpdate drags the rig and has the level
 * count what is smashed, until CompleteSmashing closes the input.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>While the finger is down, both blades beat the plate and follow the drag. It starts switched off.</summary>
public sealed class SpatulaSmashing : Component
{
    readonly KeptSound smashingSound = new(SoundType.Smashing);
    readonly KeptSound crackingSound = new(SoundType.ChipsCrack);
    Bounds reach;
    Vector3 startPos;
    bool isHeld;
    bool isSmashing;
    bool tutorialShown;

    public float inputMultiplier { get; init; } = 1;
    public bool inputEnabled { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static UIController UI => UIController.Instance;
    SpatulaManager Rig => Object.Get<SpatulaManager>();

    public void CompleteSmashing()
    {
        Toggle(false);
        // The input handlers stay subscribed, so this flag is what makes them do nothing from here
        // on.
        inputEnabled = false;
        smashingSound.Release();
        crackingSound.Release();
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, StartSmashing);
        // A finger put down before the input opens does not count as holding at that moment.
        input.OnHold.Subscribe(this, held => isHeld = held && inputEnabled);
        input.OnStop.Subscribe(this, StopSmashing);
        Bounds area = Level.boundary.Bounds;
        float boundsOffset = Rig.spatulas[0].Object.Position.X - Object.Position.X;
        reach = Bounds.Between(area.Min + new Vector3(boundsOffset, 0, 1.25f), area.Max + new Vector3(boundsOffset - 1, 0, -1.25f));
        // The blades beat as they come in; until the player touches they must not squash anything.
        ToggleColliders(false);
        Run(MoveIn());
    }

    protected override void OnUpdate()
    {
        // Both are tested because CompleteSmashing leaves isHeld as it was, perhaps still true.
        if (!isHeld || !inputEnabled)
            return;
        // Done at the first held frame alone. On level 0 the tutorial is left showing.
        if (!tutorialShown && LevelManager.Instance.LEVELCOUNT > 0)
            UI.DisableTutorial(delay: true);
        tutorialShown = true;
        // Catches a hold whose tap came too early, when StartSmashing turned it away because the
        // input was still closed.
        if (!isSmashing)
            StartSmashing();
        Object.Position = Stage.DraggedAlongX(startPos, inputMultiplier, reach);
        // The rig goes on following the finger in other states, but nothing more is counted.
        if (Level.currentLevelState != LevelStates.SMASHING)
            return;
        Level.UpdateSmashedJellies();
        Level.CheckSmashingFinished();
    }

    IEnumerator<Wait> MoveIn()
    {
        Rig.anim.Enabled = true;
        yield return Wait.Seconds(1);
        inputEnabled = true;
        UI.ShowTutorial(Hint.DragAround);
        Rig.PlayHint("Smash");
    }

    void StartSmashing()
    {
        if (!inputEnabled)
            return;
        // The drag's origin and the rig's position are taken together, so the blades carry on from
        // where they are instead of jumping to the finger.
        InputManager.Instance.ResetMousePos();
        startPos = Object.Position;
        Rig.anim.Play("Spatula_Smash");
        UI.progressBar.state = ProgressState.Progress_Start;
        Toggle(true);
    }

    void StopSmashing()
    {
        if (!inputEnabled)
            return;
        (UI.progressBar.state, UI.progressBar.Speed) = (ProgressState.Progress_Pause, 0);
        Toggle(false);
    }

    void Toggle(bool on)
    {
        Level.liquidOnGround.GetInChildren<LiquidSmash>().Enabled = isSmashing = on;
        ToggleColliders(on);
        Rig.anim.SetFloat("Speed", on ? 1 : 0);
        smashingSound.PlayWhile(on, Object);
        // The "or"s belong to the pattern, so "on" is required for all three ingredients: a
        // Doritos level with "on" false gives false.
        crackingSound.PlayWhile(on && Level.ingredientType is IngredientType.Cookie or IngredientType.Doritos or IngredientType.Chocolate,
            Object);
    }

    void ToggleColliders(bool on)
    {
        foreach (SpatulaSpread blade in Rig.spatulas)
            blade.Object.Get<BoxCollider>().Enabled = on;
    }
}
