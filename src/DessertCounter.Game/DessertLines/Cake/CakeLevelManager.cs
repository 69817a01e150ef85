/*
 * Runs the cake level as a chain of stages, each started by the end of the one before. ChooseCream
 * brings in the jug, whose completion leads to the border panel, then the piping bag, the
 * decorations, the toppings and the results. The tool controllers report back through the Complete
 * methods, while the player ends decorating and topping through FinishButton, which goes by
 * currentLevelState. SendAway clears a tool from view before the next stage opens, and gravity and
 * the cake's box collider are switched to suit the stage.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>A cake to decorate, for no customer: cream, a piped border, decorations, toppings, and then its own results.</summary>
public sealed class CakeLevelManager : DessertLevel<CakeLevelManager>
{
    const float OffStageX = 15;
    const int PlaceOnResults = 7;
    const float SpinDegreesPerSecond = 60;

    // The right arm comes the way it leaves what it holds, along itself: from the right of the jug and of the bag. It is
    // smaller than at the counter, to suit them; on the bag, the fist closes round its body.
    static readonly Vector3 JugArmFrom = new(6, -2, 2.5f), BagArmFrom = new(6, -2, 2);
    const float JugHandSize = 0.6f, BagHandSize = 0.6f;

    bool rotateCake;

    /// <summary>It has a box for toppings, and below it a collider on the layer "Cake" for decorations.</summary>
    public required SceneObject cake { get; init; }

    /// <summary>Its first morph weight goes from 100 to 0 as it is poured.</summary>
    public required MeshRenderer cream { get; init; }

    public required CakePouringController pouringCup { get; init; }
    public required CakeCreamController cornerCreamController { get; init; }
    public required CakeDecorationController cakeDecorationController { get; init; }
    public required CakeToppingController toppingController { get; init; }
    public CakeLevelStates currentLevelState { get; private set; }

    public void ChooseCream(CakeCreamProperties properties)
    {
        SceneObject cup = pouringCup.Object;
        properties.creamMaterial.Apply(cream);
        properties.creamMaterial.Apply(cup.Get<MeshRenderer>());
        cream.SetMorphWeight(0, 100);
        currentLevelState = CakeLevelStates.CREAM;
        // The resting place is read before the shift, so that the tween can return to it: a jug at
        // 2 starts from 17 and slides back to 2.
        float place = cup.Position.X;
        cup.Position += Vector3.Right * OffStageX;
        cup.Show();
        Run(HandController.Instance.Take(1, pouringCup.grip, JugArmFrom, "Spatula_Hold_Idle", 0.75f, JugHandSize));
        // Pouring is enabled by Init, so holding does nothing until the jug has arrived.
        cup.TweenMoveX(place, 0.5f).Delayed(0.25f).Then(() => pouringCup.Init(cream, properties.creamMaterial.colour));
    }

    public void CompleteCreamStage()
    {
        currentLevelState = CakeLevelStates.CORNER;
        // The border panel waits until the jug is hidden and the break is over. Ids are list
        // positions, because SetCornerCream uses its number as an index into cornerCreams.
        SendAway(pouringCup.Object, () => AdvertBreak.Interstitial("post_cake_cream", () => UI.SetCakeCornerCreamPanel(
            [.. cornerCreamController.cornerCreams.Select((border, id) => new StripItem(id, border.name, border.icon))], SetCornerCream)));
    }

    /// <summary>
    /// The animators are stopped only after the bag has left, which gives the last dollop about
    /// 0.75 seconds to finish appearing.
    /// </summary>
    public void CompleteCornerCream() => SendAway(cornerCreamController.Object, () =>
    {
        cornerCreamController.DisableAnimators();
        AdvertBreak.Interstitial("post_cake_corner_cream", StartCakeDecoration);
    });

    public void SelectTopping(ToppingProperties topping) => toppingController.SetTopping(topping);

    public void CompleteToppingStage()
    {
        // Leaving TOPPING first makes any further press of the finish button do nothing.
        currentLevelState = CakeLevelStates.SERVING;
        UI.DisableToppingMenu();
        Run(CompleteLevel());
    }

    /// <summary>
    /// Only the topping and decoration stages end by button; in the others a press is ignored.
    /// </summary>
    public override void FinishButton()
    {
        if (currentLevelState == CakeLevelStates.TOPPING)
            toppingController.Finish();
        else if (currentLevelState == CakeLevelStates.DECORATION)
            FinishCakeDecoration();
    }

    protected override void OnStart() => Run(StartGame());

    protected override void OnUpdate()
    {
        if (rotateCake)
            cake.Rotate(Vector3.Up * SpinDegreesPerSecond * Time.Delta);
    }

    IEnumerator<Wait> StartGame()
    {
        World.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        UI.progressBar.Object.Show();
        UI.progressBar.Reset();
        UI.SetStageProgress(4);
        // Gravity is put back here as well as in CompleteLevel, since the topping stage multiplies
        // it by ten.
        PhysicsManager.Instance.ResetGravity();
        yield return Wait.Seconds(1);
        UI.SetCakeCreamPanel();
    }

    /// <summary>The hand takes the tool away, and goes back to its rest once both are out of view.</summary>
    void SendAway(SceneObject tool, Action then)
    {
        PlayStageCompleteSound();
        Stage.Cheer(Stage.SideStation);
        // OffStageX is the local x at which the tool ends up, not a distance added to where it
        // stands.
        tool.TweenLocalMoveX(OffStageX, 0.5f).Delayed(0.25f).Then(() =>
        {
            HandController.Instance.ResetHand(1, playIdle: true);
            tool.Hide();
            then();
        });
    }

    void SetCornerCream(int index)
    {
        UI.progressBar.Reset();
        cornerCreamController.Object.Show();
        Run(HandController.Instance.Take(1, cornerCreamController.grip, BagArmFrom, "Bottle_Holding", 0.5f, BagHandSize));
        cornerCreamController.Init(index);
    }

    void StartCakeDecoration()
    {
        currentLevelState = CakeLevelStates.DECORATION;
        UI.progressBar.Reset();
        // SpawnDecoration takes an index into the same list, so these ids must keep its order.
        UI.SetCakeDecorationPanel(
            [.. cakeDecorationController.decorations.Select((decoration, id) => new StripItem(id, decoration.name, decoration.icon))],
            cakeDecorationController.SpawnDecoration);
        // Done is offered from the start, so the stage can be finished without placing anything.
        UI.DoneButton.Show();
        UI.ShowTutorial(Hint.Decorate);
        cakeDecorationController.Object.Show();
        // The toppings' box lies over the collider that decorations are aimed at, so it is off
        // during this stage. StartToppingStage turns it on again.
        cake.Get<BoxCollider>().Enabled = false;
    }

    void FinishCakeDecoration()
    {
        Stage.Cheer(Stage.SideStation);
        UI.DisableTutorial(delay: false);
        UI.DoneButton.Hide();
        UI.CakeDecorationMenu.Hide();
        cakeDecorationController.Object.Hide();
        AdvertBreak.Interstitial("post_cake_decoration", StartToppingStage);
    }

    void StartToppingStage()
    {
        CameraManager.Instance.ActivateCamera(31);
        UI.progressBar.Reset();
        // Decorations already placed on the cake were moved to the Cake layer, so this does not
        // change how they collide.
        World.Physics.SetLayersCollide(Layers.Decoration, Layers.Decoration, false);
        PhysicsManager.Instance.MultiplyGravity(10);
        currentLevelState = CakeLevelStates.TOPPING;
        cake.Get<BoxCollider>().Enabled = true;
        toppingController.Object.Show();
        UI.SetToppingPanel();
        OfferDoneEarly();
        // With this setting at 1 there is no bar to fill, so Done is shown at once.
        if (Player.TOPPINGBARDISABLED == 1)
        {
            UI.progressBar.Object.Hide();
            UI.DoneButton.Show();
        }
    }

    IEnumerator<Wait> CompleteLevel()
    {
        Celebrate(SoundType.StageCompletion);
        yield return Wait.Seconds(0.3f);
        PhysicsManager.Instance.ResetGravity();
        MoveCakeToEndScreen();
        UI.ShowCakeEndScreen(cake);
    }

    void MoveCakeToEndScreen()
    {
        SceneObject place = UI.sceneEndScreen.Child(PlaceOnResults);
        // The cake must share the marker's parent before the pose is copied, because LocalScale
        // gives the same size only under the same parent.
        cake.SetParent(place.Parent);
        (cake.Position, cake.Rotation, cake.LocalScale) = (place.Position, place.Rotation, place.LocalScale);
        // From here OnUpdate turns the cake, one full turn in six seconds.
        rotateCake = true;
    }
}
