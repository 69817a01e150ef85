/*
 * Leads one popsicle through its stages as a chain of coroutines. Init runs StartGame, which ends
 * by opening the ingredient stage; syrup, freezing and then toppings or the handover follow, each
 * started by the one before. Catalogues pass picks in through SetLiquid and SelectTopping, and the
 * controllers report back through CompletePouringStage and CompleteToppingStage. The stages share
 * the mold, and currentLevelState tells the finish button which stage to end.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>A popsicle from start to end: mold, candies, syrup, freezing, toppings once they are unlocked, serving.</summary>
public sealed partial class PopsicleLevelManager : DessertLevel<PopsicleLevelManager>
{
    public required SceneObject moldPosition { get; init; }
    public float moldEnterTime { get; init; } = 0.5f;
    public required PopsicleSyrupController syrupController { get; init; }

    /// <summary>Its second child is the tank that shows the chosen syrup.</summary>
    public required SceneObject syrupMachine { get; init; }

    public required SceneObject freezer { get; init; }
    public required ParticleSystem freezeEffects { get; init; }
    public required PopsicleToppingController popsicleToppingController { get; init; }
    public required SceneObject popsicleToppingPosition { get; init; }

    public PopsicleLevelStates currentLevelState { get; private set; }
    /// <summary>
    /// Null until StartGame has spawned it; the later stages rely on it without a check, so none of
    /// them may start earlier.
    /// </summary>
    public PopsicleMold? mold { get; private set; }

    public void Init(MoldProperties properties) => Run(StartGame(properties));

    public void SetLiquid(PopsicleLiquidProperties syrup)
    {
        syrupController.SetLiquid(syrup);
        syrup.popsicleLiquidMaterial.Apply(syrupMachine.Child(1).Get<MeshRenderer>());
    }

    public void CompletePouringStage()
    {
        CompleteStep("popsicle_pour");
        UI.DisablePopsicleLiquidMenu();
        // The steps are nested so that the freezer drops in only after the syrup machine has
        // lifted away.
        Stage.LiftAway(syrupMachine).Then(() => Run(Stage.MoveOn("post_syrup_pour_popsicle", () => Run(FreezePopsicle()))));
    }

    public void SelectTopping(PopsicleToppingProperties toppingProperties) => popsicleToppingController.SetTopping(toppingProperties);

    public void CompleteToppingStage()
    {
        CompleteStep("popsicle_topping");
        // Set before the handover, so that a late press of the finish button does nothing.
        currentLevelState = PopsicleLevelStates.SERVING;
        UI.DisablePopsicleToppingMenu();
        Celebrate();
        Run(HandOver(new Dessert(mold!.Object, LevelType.Popsicle), reachTime: 0.6f));
    }

    /// <summary>
    /// Only toppings and ingredients can be ended early. The state stays INGREDIENTS until the
    /// syrup stage begins, so a second press gets this far and is stopped by ingredientsComplete.
    /// </summary>
    public override void FinishButton()
    {
        if (currentLevelState == PopsicleLevelStates.TOPPINGS)
            popsicleToppingController.Finish();
        else if (currentLevelState == PopsicleLevelStates.INGREDIENTS)
            Run(CompleteIngredientStage());
    }

    /// <summary>
    /// The delay of 0 turns the popsicle at once, while the turn at half the bar waits 0.2 s.
    /// </summary>
    public override void Flip() => popsicleToppingController.FlipPopsicle(0);

    public override void OnGreeting() => PlayStageCompleteSound();

    protected override void OnStart() => StartStep("popsicle_mold");

    IEnumerator<Wait> StartGame(MoldProperties properties)
    {
        CameraManager.Instance.ActivateCamera(12);
        yield return Wait.Seconds(0.75f);
        // Spawned above the view, then moved down to its place within moldEnterTime.
        mold = Pool.Spawn(properties.moldPrefab, moldPosition.Position + Vector3.Up * Stage.OutOfView, Root).Get<PopsicleMold>();
        yield return Run(Over.Move(mold.Object, moldPosition.Position, moldEnterTime));
        yield return Wait.Seconds(0.1f);
        CompleteStep("popsicle_mold");
        yield return Run(Stage.MoveOn("post_mold_popsicle", StartIngredientStage));
    }

    IEnumerator<Wait> StartSyrupStage()
    {
        StartStep("popsicle_pour");
        currentLevelState = PopsicleLevelStates.SYRUP;
        syrupController.Object.Show();
        yield return Stage.DropIn(syrupMachine);
        // Must come before the panel opens: once a syrup is picked and poured, the first drop to
        // land needs this mold.
        syrupController.Init(mold!);
        UI.progressBar.Reset();
        UI.SetPopsicleLiquidPanel();
    }

    IEnumerator<Wait> FreezePopsicle()
    {
        currentLevelState = PopsicleLevelStates.FREEZE;
        // Must come before RotateMold, or the loose pieces would not turn with the popsicle.
        FixIngredientsInMold();
        yield return Stage.DropIn(freezer);
        yield return Wait.Seconds(0.2f);

        SceneObject sound = SoundManager.Instance.PlaySound(SoundType.Freeze, Root);
        freezeEffects.Play();
        yield return Wait.Seconds(2);
        // Swaps the shell for the stick while the freezing effects still play.
        mold!.Freeze();
        freezeEffects.Stop();
        Pool.Despawn(sound);

        yield return Run(mold.RotateMold());
        yield return Wait.Seconds(0.25f);
        yield return Stage.LiftAway(freezer);
        Run(Player.TOPPINGSUNLOCKED != 0 ? StartToppingStage() : CompleteLevelWithoutToppings());
    }

    IEnumerator<Wait> StartToppingStage()
    {
        StartStep("popsicle_topping");
        UI.progressBar.Reset();
        CameraManager.Instance.ActivateCamera(14);
        World.Physics.SetLayersCollide(Layers.Decoration, Layers.Decoration, false);
        PhysicsManager.Instance.MultiplyGravity(10);
        currentLevelState = PopsicleLevelStates.TOPPINGS;
        popsicleToppingController.Object.Show();
        // The mold turns during this move of one second, and the end of that turn switches on the
        // collider that toppings stick to, so the panel opens only afterwards.
        yield return Run(mold!.MoveToToppingPos(popsicleToppingPosition.Position));

        UI.SetPopsicleToppingPanel();
        OfferDoneEarly();
        // With the bar hidden, the done and flip buttons are shown from the start of the stage.
        if (Player.TOPPINGBARDISABLED == 1)
        {
            UI.progressBar.Object.Hide();
            UI.DoneButton.Show();
            UI.PopsicleFlipButton.Show();
        }
    }

    /// <summary>
    /// Has no yield of its own, so the effect and the celebration happen as soon as it is called;
    /// only the returned handover runs as a coroutine.
    /// </summary>
    IEnumerator<Wait> CompleteLevelWithoutToppings()
    {
        EffectController.Instance.SetPositionAndPlay("Stage");
        Celebrate();
        return HandOverAfterReach(new Dessert(mold!.Object, LevelType.Popsicle));
    }
}
