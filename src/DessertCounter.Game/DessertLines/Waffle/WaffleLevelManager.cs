/*
 * Routes input and frames to the stage in hand. OnStart subscribes to tap, hold and stop before
 * StartGame runs, and isHeld keeps the latest hold for later frames. OnUpdate and FinishButton
 * both choose by currentLevelState, so a stage gets its updates and its Done button only once it
 * has set that state.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>A waffle from start to end: ingredients, mixing, the iron, spreading, cream, toppings once unlocked, serving.</summary>
public sealed partial class WaffleLevelManager : DessertLevel<WaffleLevelManager>
{
    bool isHeld;

    public WaffleLevelStates currentLevelState { get; private set; }

    public void Init() => Run(StartGame());

    public override void FinishButton()
    {
        // States without a branch ignore Done; MIXING, for one, ends only when its progress is
        // full.
        if (currentLevelState == WaffleLevelStates.SPREADING)
            CompleteSpreadingStage();
        else if (currentLevelState == WaffleLevelStates.WHIPPEDCREAM)
            CompleteWhippedCreamStage();
        else if (currentLevelState == WaffleLevelStates.TOPPING)
            toppingController.Finish();
    }

    protected override void OnStart()
    {
        InputManager input = InputManager.Instance;
        input.OnTap.Subscribe(this, OnTap);
        input.OnHold.Subscribe(this, held => isHeld = held);
        input.OnStop.Subscribe(this, OnStop);
        Init();
    }

    protected override void OnUpdate()
    {
        if (currentLevelState == WaffleLevelStates.MIXING)
            UpdateMixing();
        else if (currentLevelState == WaffleLevelStates.WAFFLEMAKING)
            UpdatePouring();
    }

    IEnumerator<Wait> StartGame()
    {
        World.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        UI.SetStageProgress(5);
        UI.progressBar.Object.Show();
        UI.progressBar.Reset();
        // StackWaffles multiplies gravity by ten, so the level starts by resetting it.
        PhysicsManager.Instance.ResetGravity();
        yield return Wait.Seconds(1);
        UI.SetWaffleIngredientPanel();
        StartStep("waffle_ingredient");
    }

    void Cheer(Vector3? at)
    {
        Stage.Cheer(at);
        PlayStageCompleteSound();
    }
}
