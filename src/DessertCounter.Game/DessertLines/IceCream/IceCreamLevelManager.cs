/*
 * Runs the level as a chain of stages, with currentLevelState deciding what OnUpdate and
 * FinishButton do. StartGame opens the cone panel, and the catalogue managers pass each pick to a
 * method here, which hands it to the station concerned. The Complete methods close a stage and
 * start the next, skipping dipping or toppings if they are not unlocked. The cone field is null
 * until forming ends, so filling, topping and serving depend on that having happened.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>A cone from start to end: batter, press, rolling if it is a sheet, dip, cream, toppings, serving.</summary>
public sealed partial class IceCreamLevelManager : DessertLevel<IceCreamLevelManager>
{
    public required IceCreamFilling fillingController { get; init; }
    public required SceneObject iceCreamMachine { get; init; }

    /// <summary>Rises under the cone for the cream. Its first child is the collar that a pointed cone needs.</summary>
    public required SceneObject coneStand { get; init; }

    public required IceCreamToppingController toppingController { get; init; }

    /// <summary>Degrees per second, under the shaker.</summary>
    public float coneRotateSpeed { get; init; } = 30;

    public IceCreamLevelStates currentLevelState { get; private set; }
    public IceCreamCone? cone { get; private set; }

    public void SetFilling(IceCreamFillingProperties entry)
    {
        // These two have swirls of their own. The stage began on the ordinary one, so that is
        // hidden and the path restarts on the new pieces before the nozzle gets its filling.
        if (entry.fillingType is IceCreamFillingType.Poop or IceCreamFillingType.Fire)
        {
            cone!.cream.Hide();
            fillingController.Init(entry.fillingType == IceCreamFillingType.Poop ? cone.poopCream : cone.fireCream);
            UI.DisableIceCreamFillingMenu();
        }
        fillingController.SetFilling(entry);
    }

    public void CompleteFilling()
    {
        CompleteStep("cone_cream");
        PlayStageCompleteSound();
        Run(CompleteFillingStage());
    }

    public void SelectTopping(ToppingProperties entry) => toppingController.SetTopping(entry);

    public void CompleteToppingStage()
    {
        CompleteStep("cone_topping");
        currentLevelState = IceCreamLevelStates.SERVING;
        UI.DisableToppingMenu();
        CompleteLevel();
    }

    /// <summary>
    /// The same button ends either stage that the player may finish early; in other states it does
    /// nothing.
    /// </summary>
    public override void FinishButton()
    {
        if (currentLevelState == IceCreamLevelStates.TOPPING)
            toppingController.Finish();
        else if (currentLevelState == IceCreamLevelStates.DIPPING)
            FinishDipCone();
    }

    protected override void OnStart()
    {
        Run(StartGame());
        ListenForDips();
    }

    protected override void OnUpdate()
    {
        // canDip is false while the cone turns or returns, so a held finger cannot fight those
        // tweens.
        if (currentLevelState == IceCreamLevelStates.DIPPING && canDip && isHeld)
            DipCone();
        else if (currentLevelState == IceCreamLevelStates.TOPPING)
            cone!.Object.RotateAround(cone.Object.Position, Vector3.Up, coneRotateSpeed * Time.Delta);
    }

    IEnumerator<Wait> StartGame()
    {
        World.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        UI.progressBar.Object.Show();
        UI.progressBar.Reset();
        // Clears a multiplied gravity, such as the tenfold one that StartToppingStage sets.
        PhysicsManager.Instance.ResetGravity();
        yield return Wait.Seconds(1);
        UI.SetIceCreamConePanel();
        StartStep("cone_pour");
    }

    void StartFillingStage()
    {
        StartStep("cone_cream");
        UI.progressBar.Reset();
        CameraManager.Instance.ActivateCamera(16);
        currentLevelState = IceCreamLevelStates.FILLING;
        // Starts on the ordinary swirl; SetFilling switches to another if the chosen cream needs
        // it.
        fillingController.Init(cone!.cream);
        coneStand.Child(0).SetActive(cone.moldType == ConeMoldType.Regular);
        coneStand.Show();
        coneStand.TweenMoveY(cone.fillPosition.Y, 0.5f);
        Stage.DropIn(iceCreamMachine).Then(UI.SetIceCreamFillingPanel);
    }

    /// <summary>
    /// On a key level the key search must end before the machine lifts. Then come the toppings if
    /// unlocked, otherwise the end of the level.
    /// </summary>
    IEnumerator<Wait> CompleteFillingStage()
    {
        if (Levels.IsKeyLevel())
            yield return Run(KeyManager.Instance.FindKey());
        yield return Stage.LiftAway(iceCreamMachine).Delayed(0.25f);
        yield return Run(Stage.MoveOn("post_cream_cone", Player.TOPPINGSUNLOCKED != 0 ? StartToppingStage : CompleteLevel));
    }

    void StartToppingStage()
    {
        StartStep("cone_topping");
        CameraManager.Instance.ActivateCamera(17);
        UI.progressBar.Reset();
        // Decorations pass through one another from here on, and fall under ten times the gravity.
        World.Physics.SetLayersCollide(Layers.Decoration, Layers.Decoration, false);
        PhysicsManager.Instance.MultiplyGravity(10);
        // From now on OnUpdate turns the cone; at the default 30 degrees per second a full turn
        // takes 12 seconds.
        currentLevelState = IceCreamLevelStates.TOPPING;
        toppingController.Object.Show();
        UI.SetToppingPanel();
        OfferDoneEarly();
        // Without the bar there is no progress to watch, so the button is shown at once.
        if (Player.TOPPINGBARDISABLED == 1)
        {
            UI.progressBar.Object.Hide();
            UI.DoneButton.Show();
        }
    }

    /// <summary>
    /// Reached from the toppings, or straight from the filling when those are locked.
    /// </summary>
    void CompleteLevel()
    {
        Celebrate(SoundType.StageCompletion);
        Run(HandOverAfterReach(new Dessert(cone!.Object, LevelType.IceCreamCone)));
    }
}
