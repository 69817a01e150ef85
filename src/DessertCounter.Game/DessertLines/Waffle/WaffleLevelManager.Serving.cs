/*
 * Carries the waffle from its spread pieces to the hand-over. StackWaffles builds the stack and
 * opens the cream stage; SelectWhippedCream starts the cream, and CompleteWhippedCreamStage lifts
 * the bag away before Stage.MoveOn leads to FinishWhippedCream. That goes on to the toppings if
 * they are unlocked, or straight to CompleteLevel, which CompleteToppingStage also calls. The
 * cream and topping stages set currentLevelState, by which FinishButton picks what to end.
 */
namespace DessertCounter.Game.DessertLines;

// The stack, its cream and its toppings.
public sealed partial class WaffleLevelManager
{
    const int StackCamera = 14;
    const int CreamCamera = 24;
    const float BagLift = 25;
    static readonly Vector3 CreamArmFrom = new(3, 6, 0);

    readonly KeptSound whippedCreamSound = new(SoundType.WhippedCream);
    /// <summary>
    /// Lets the cream end once only: currentLevelState stays WHIPPEDCREAM while the bag rises, so a
    /// second press of Done would otherwise lift it again.
    /// </summary>
    bool isCreamFinished;

    /// <summary>Its first child is the serving plate, which goes to the customer with the stack.</summary>
    public required SceneObject waffleStackPosition { get; init; }

    public required WaffleToppingController toppingController { get; init; }

    public void SelectWhippedCream(WaffleWhippedCreamProperties properties)
    {
        waffle.SetCreamMaterial(properties.creamMaterial);
        waffle.cream.Show();
        waffle.whippedCreamAnim.Enabled = true;
        whippedCreamSound.Play(Root);
    }

    public void CompleteWhippedCreamStage()
    {
        if (isCreamFinished)
            return;
        isCreamFinished = true;
        CompleteStep("waffle_cream");
        whippedCreamSound.Release();
        UI.WaffleWhippedCreamMenu.Hide();
        UI.DoneButton.Hide();
        Cheer(waffleStackPosition.Position with { Y = 0 });

        // The level hands over waffle.Object, so the cream has to hang below it to go along.
        waffle.cream.SetParent(waffle.Object);
        waffle.whippedCreamAnim.Enabled = false;
        SceneObject bag = waffle.whippedCreamAnim.Object;
        bag.TweenMoveY(bag.Position.Y + BagLift, 0.5f).Then(() =>
        {
            HandController.Instance.ResetHand(1, playIdle: true);
            bag.Hide();
            Run(Stage.MoveOn("post_whipped_cream_waffle", FinishWhippedCream));
        });
    }

    public void SelectTopping(ToppingProperties topping) => toppingController.SetTopping(topping);

    /// <summary>
    /// Called back by WaffleToppingController. SERVING has no branch in FinishButton, so Done does
    /// nothing from here on.
    /// </summary>
    public void CompleteToppingStage()
    {
        CompleteStep("waffle_topping");
        currentLevelState = WaffleLevelStates.SERVING;
        UI.DisableToppingMenu();
        CompleteLevel();
    }

    IEnumerator<Wait> StackWaffles()
    {
        CameraManager.Instance.ActivateCamera(StackCamera);
        World.Physics.SetLayersCollide(Layers.Decoration, Layers.Decoration, false);
        PhysicsManager.Instance.MultiplyGravity(10);
        toppingController.Object.Show();
        yield return Wait.Seconds(1);
        waffle.StackWaffles(waffleStackPosition);
        // Half a second for each piece: a stack of four waits 2 seconds before its physics goes
        // off.
        yield return Wait.Seconds(waffle.wafflePieces.Length * 0.5f);
        waffle.DisablePhysics();
        UI.progressBar.Reset();
        StartWhippedCreamStage();
    }

    void StartWhippedCreamStage()
    {
        StartStep("waffle_cream");
        CameraManager.Instance.ActivateCamera(CreamCamera);
        currentLevelState = WaffleLevelStates.WHIPPEDCREAM;
        SceneObject bag = waffle.whippedCreamAnim.Object;
        // Raised first, then lowered by the same amount, so the bag ends where it was placed: from
        // 5 up to 30 and back to 5.
        bag.Position += Vector3.Up * BagLift;
        bag.Show();
        // It comes down with the bag from above and to the right, the way the arm leaves it, and takes it away again.
        Run(HandController.Instance.Take(1, waffle.creamGrip, CreamArmFrom, "Spatula_Hold_Idle", 0.5f, waffle.creamHandSize));
        bag.TweenMoveY(bag.Position.Y - BagLift, 0.5f).Then(() =>
        {
            UI.SetWaffleWhippedCreamPanel();
            OfferDoneEarly();
        });
    }

    void FinishWhippedCream()
    {
        CameraManager.Instance.ActivateCamera(StackCamera);
        if (Player.TOPPINGSUNLOCKED != 0)
            StartToppingStage();
        else
            CompleteLevel();
    }

    void StartToppingStage()
    {
        StartStep("waffle_topping");
        currentLevelState = WaffleLevelStates.TOPPING;
        UI.SetToppingPanel();
        OfferDoneEarly();
        // Only the value 1 swaps the progress bar for the Done button at once.
        if (Player.TOPPINGBARDISABLED != 1)
            return;
        UI.progressBar.Object.Hide();
        UI.DoneButton.Show();
    }

    void CompleteLevel()
    {
        waffleStackPosition.Child(0).SetParent(waffle.Object);
        Celebrate();
        Run(HandOver(new Dessert(waffle.Object, LevelType.Waffle), reachTime: 1));
    }
}
