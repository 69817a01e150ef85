/*
 * Leads the snow cone through its stages, each started by the end of the one before. Init starts
 * the scoop controller, which calls CompleteScoopingStage; blending then leads to StartSyrupStage,
 * and CompletePouringStage to the celebration and the handover of the cup. currentState is set as
 * each stage starts and decides whether the Done button acts.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>A snow cone from start to end: ice is scooped into the blender, shaved into the cup and painted with syrups.</summary>
public sealed partial class SnowConeLevelManager : DessertLevel<SnowConeLevelManager>
{
    public required SnowConeScoopController scoopController { get; init; }

    /// <summary>Every body below it is an ice cube.</summary>
    public required SceneObject tray { get; init; }

    public required SnowConeSyrupController syrupController { get; init; }
    public required SceneObject cup { get; init; }
    public required SceneObject cupSyrupPosition { get; init; }

    public SnowConeLevelStates currentState { get; private set; }

    public void CompleteScoopingStage()
    {
        Stage.Cheer(Stage.SideStation);
        PlayStageCompleteSound();
        // Must come before the tray leaves: it moves the cubes inside the blender from the tray to
        // the mixer, so they stay behind.
        SetCubePieces();
        Stage.SlideAway(tray).Then(() => Run(Stage.MoveOn("post_snowcone_scoop", StartBlendingStage)));
    }

    public void SetSyrup(SnowConeSyrupProperties syrup) => syrupController.SetSyrup(syrup);

    public override void FinishButton()
    {
        // In the other stages a press does nothing.
        if (currentState == SnowConeLevelStates.SYRUP)
            syrupController.CompletePouring();
    }

    public void CompletePouringStage() => Run(Stage.MoveOn("post_snowcone_syrup", CompleteLevel, pauses: false));

    protected override void OnStart() => Run(Init());

    void CompleteLevel()
    {
        Celebrate();
        // The side from which it was painted is to face the player at the counter too.
        cup.TweenTurn(new Vector3(0, 90, 0), 0.5f);
        Run(HandOver(new Dessert(cup, LevelType.SnowCone), reachTime: 1));
    }

    IEnumerator<Wait> Init()
    {
        UI.SetStageProgress(2);
        UI.progressBar.Reset();
        UI.progressBar.Object.Hide();
        PhysicsManager.Instance.ResetGravity();
        // Blending reads this flag every frame to run or halt the blades.
        InputManager.Instance.OnHold.Subscribe(this, held => isHeld = held);
        yield return Wait.Seconds(1);
        currentState = SnowConeLevelStates.SCOOP;
        scoopController.StartStage();
    }

    void StartSyrupStage()
    {
        currentState = SnowConeLevelStates.SYRUP;
        UI.progressBar.Object.Hide();
        CameraManager.Instance.ActivateCamera(28);
        syrupController.Object.Show();
        // Pouring starts only once the cup has arrived. The first syrup goes straight to the
        // controller, so the bottle is filled before any pick and the catalogue doesn't mark it as
        // seen.
        cup.TweenMove(cupSyrupPosition.Position, 1).Then(() =>
        {
            syrupController.StartStage();
            OfferDoneEarly();
            UI.SetSnowConeSyrupPanel();
            SetSyrup(SnowConeSyrupManager.Instance.Entries[0]);
        });
    }
}
