namespace DessertCounter.Game.DessertLines;

/// <summary>Pours while the finger is down. Every drop that lands raises the fill; another syrup begins another layer.</summary>
public sealed class PopsicleSyrupController : Component
{
    const float FullEnough = 0.99f;

    readonly KeptSound pouringSound = new(SoundType.PopsicleSyrup);
    PopsicleLiquidProperties? liquidProperties;
    PopsicleMold? mold;
    MeshRenderer? currentLiquid;
    int currentRenderQueue = 3998;
    bool tutorialShown;
    bool goalChosen;

    public required SceneObject PourPosition { get; init; }
    public required Template liquidDropPrefab { get; init; }

    /// <summary>The downward impulse that each drop starts with.</summary>
    public float liquidPourSpeed { get; init; } = 1;

    public float liquidFillTime { get; init; } = 5;

    public BottleState bottleState { get; private set; }
    public float progress { get; private set; }

    static UIController UI => UIController.Instance;

    public void Init(PopsicleMold popsicleMold)
    {
        mold = popsicleMold;
        mold.pouringStart.Show();
    }

    public void SetLiquid(PopsicleLiquidProperties properties)
    {
        if (properties == liquidProperties)
            return;
        if (liquidProperties is null)
            UI.ShowTutorial(Hint.Hold);
        (liquidProperties, currentLiquid) = (properties, null);
    }

    public void TogglePouring(bool pour)
    {
        if (bottleState == BottleState.FINISHED || liquidProperties is null)
            return;
        StopAllRoutines();
        pouringSound.PlayWhile(pour, Object);
        bottleState = pour ? BottleState.POURING : BottleState.NOTPOURING;
        if (!pour)
            return;
        Run(SpawnLiquidDrops());
        if (!tutorialShown)
            UI.DisableTutorial(delay: true);
        tutorialShown = true;
    }

    /// <summary>A drop has reached the surface.</summary>
    public void StartFillLiquid()
    {
        if (bottleState == BottleState.FINISHED)
            return;
        progress += Time.Delta / liquidFillTime;
        bool isFull = progress >= FullEnough;
        currentLiquid ??= BeginLayer();
        currentLiquid.Material.Height = mold!.GetFillValue(isFull ? 1 : progress);
        World.Services.Haptics.Play(Haptic.Light);
        if (liquidProperties!.revengeType != RevengeType.None)
            UseRevengeSyrup(liquidProperties.revengeType);
        UI.progressBar.UpdateProgress(isFull ? 1 : progress, overTime: false);
        if (isFull)
            Finish();
    }

    protected override void OnCreate()
    {
        InputManager.Instance.OnTap.Subscribe(this, () => TogglePouring(true));
        InputManager.Instance.OnStop.Subscribe(this, () => TogglePouring(false));
    }

    IEnumerator<Wait> SpawnLiquidDrops()
    {
        while (true)
        {
            // Frames go on while the game is paused, and the drops would heap up in the nozzle.
            if (Time.Delta > 0)
                SpawnDrop();
            yield return Wait.NextFrame;
        }
    }

    void SpawnDrop()
    {
        SceneObject drop = Pool.Spawn(liquidDropPrefab, PourPosition.Position, Object.Parent);
        drop.Get<PopsicleLiquidDrop>().bottle = this;
        liquidProperties!.popsicleLiquidMaterial.Apply(drop.Get<MeshRenderer>());
        drop.Get<RigidBody>().AddImpulse(Vector3.Down * liquidPourSpeed);
    }

    MeshRenderer BeginLayer()
    {
        MeshRenderer layer = Pool.Spawn(mold!.liquidFillPrefab, mold.Object).GetInChildren<MeshRenderer>();
        liquidProperties!.popsicleLiquidMaterial.Apply(layer);
        // Every layer reaches down to the bottom, so the older ones are drawn over it.
        layer.Material.DrawOrder = currentRenderQueue--;
        return layer;
    }

    void UseRevengeSyrup(RevengeType revengeType)
    {
        LevelManager levels = LevelManager.Instance;
        levels.UseRevengeItem();
        if (!goalChosen && levels.IsRevengeLevel() && levels.GetRevengeLevelGoalType() == RevengeGoalType.PopsicleLiquid)
        {
            goalChosen = true;
            UI.Run(UI.PlayGoalAnim(isRight: true));
        }
        if (revengeType == RevengeType.HotPepper)
            mold!.EnableFireLiquidEffects();
        else
            mold!.EnablePoisonEffects();
        mold.EnableEffects(revengeType);
    }

    void Finish()
    {
        TogglePouring(false);
        bottleState = BottleState.FINISHED;
        UI.DisableTutorial(delay: false);
        Stage.Cheer(Stage.SideStation);
        PopsicleLevelManager.Instance.CompletePouringStage();
    }
}
