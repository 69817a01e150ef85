/*
 * Takes the cone from mold to upright pose. SelectCone spawns the press and a hidden cone,
 * SetLiquid gives both the batter's look, and CompletePouringStage leads into Press, which shuts
 * the lid and swaps batter for cone. A sheet then goes through rolling, while a cone formed in a
 * hollow goes straight to CompleteRollingStage. That method sets the cone field on which the later
 * stages rely. SelectCone must come first, because the other steps use coneMold and coneObj.
 */
namespace DessertCounter.Game.DessertLines;

// From the choice of a mold to a cone that stands upright.
public sealed partial class IceCreamLevelManager
{
    /// <summary>How far along x the mold and the bowl are out of view.</summary>
    const float Aside = 25;

    /// <summary>
    /// What came out of the mold: the cone itself, or the sheet that has the cone below it.
    /// </summary>
    SceneObject coneObj = null!;
    /// <summary>
    /// Kept from the choice of batter until CompleteRollingStage, when the finished cone can show
    /// the effects.
    /// </summary>
    RevengeType batterRevenge;

    public required IceCreamPouringController pouringController { get; init; }

    /// <summary>Its second child is the tank that shows the chosen batter.</summary>
    public required SceneObject liquidMachine { get; init; }

    public required IceCreamRolling rollingController { get; init; }
    public IceCreamConeMold? coneMold { get; private set; }

    /// <summary>
    /// A Regular mold yields a sheet that needs rolling. Valid only once SelectCone has set
    /// coneMold.
    /// </summary>
    bool IsRolled => coneMold!.moldType == ConeMoldType.Regular;

    public void SelectCone(IceCreamConeProperties entry)
    {
        coneMold = Pool.Spawn(entry.coneMold, Root).Get<IceCreamConeMold>();
        coneObj = Pool.Spawn(entry.cone, coneMold.coneSpawnPosition.Position, coneMold.coneSpawnPosition.Rotation, Root);
        coneObj.Hide();
        // Rolling and dipping each add a stage: a sheet with dipping unlocked gives 4 + 1 = 5, a
        // hollow cone without it 3.
        UI.SetStageProgress((IsRolled ? 4 : 3) + (Player.DIPUNLOCKED == 1 ? 1 : 0));
        SlideIn(coneMold.Object).Delayed(0.25f).Then(() => Run(Stage.MoveOn("post_mold_cone", () =>
        {
            currentLevelState = IceCreamLevelStates.POURING;
            UI.SetIceCreamLiquidPanel();
        })));
    }

    public void SetLiquid(IceCreamLiquidProperties entry)
    {
        LiquidMaterial look = entry.liquidOnGroundMaterial;
        batterRevenge = entry.revengeType;
        look.Apply(liquidMachine.Child(1).Get<MeshRenderer>());
        // The cone is still hidden here, so the search must include inactive objects.
        SceneObject finished = coneObj.GetInChildren<IceCreamCone>(includeInactive: true).Object;
        look.Apply(finished.GetInChildren<MeshRenderer>(includeInactive: true));
        if (IsRolled)
            look.Apply(coneObj.Get<MeshRenderer>());
        coneMold!.SetLiquidMaterial(entry);
        Stage.DropIn(liquidMachine).Then(() => pouringController.SetLiquid(entry));
    }

    public void CompletePouringStage()
    {
        CompleteStep("cone_pour");
        PlayStageCompleteSound();
        Stage.LiftAway(liquidMachine).Then(() => Run(Stage.MoveOn("post_syrup_cone", () => Run(Press(coneMold!)))));
    }

    public void CompleteRollingStage()
    {
        coneMold!.steamEffects.Object.Hide();
        cone = coneObj.GetInChildren<IceCreamCone>(includeInactive: true);
        if (IsRolled)
        {
            PlayStageCompleteSound();
            cone.Object.Show();
            // Moved out from under the sheet first, since hiding the sheet would hide its children
            // too.
            cone.Object.SetParent(Root);
            coneObj.Hide();
        }
        cone.EnableEffects(batterRevenge);
        // Swipe mode raises no events, so a finger that lifted meanwhile was never heard of.
        InputManager.Instance.IsSwiping = isHeld = false;
        SlideAway(coneMold.Object);
        cone.TweenPose(upsideDown: false).Then(Player.DIPUNLOCKED == 1 ? StartDippingStage : StartFillingStage);
    }

    /// <summary>
    /// The object must already stand at its final place, which is read before the shift: at x = 2
    /// it jumps to 27, then glides back to 2.
    /// </summary>
    static Tween SlideIn(SceneObject thing)
    {
        float place = thing.Position.X;
        thing.Position += Vector3.Right * Aside;
        thing.Show();
        return thing.TweenMoveX(place, 0.5f);
    }

    // Slowly at first, so that the cone is out of it before it is under way.
    static void SlideAway(SceneObject thing) => thing.TweenMoveX(thing.Position.X + Aside, 0.5f).Eased(Ease.InQuad).Then(thing.Hide);

    IEnumerator<Wait> Press(IceCreamConeMold mold)
    {
        currentLevelState = IceCreamLevelStates.PRESSING;
        yield return Wait.Seconds(0.5f);
        yield return mold.moldTop.TweenLocalTurn(mold.topRotateAngle, 0.5f).Eased(Ease.InQuad);
        mold.Object.TweenPunchScale(new Vector3(0.04f, -0.14f, 0.04f), 0.5f);

        mold.StopEffects();
        mold.steamEffects.Object.Show();
        SceneObject sound = SoundManager.Instance.PlaySound(SoundType.Freeze, Root);
        yield return Wait.Seconds(1.25f);
        // Swapped while the lid is still shut, so that the player sees only the finished shape
        // when it opens.
        mold.liquid.Hide();
        coneObj.Show();
        mold.steamEffects.Stop();
        Pool.Despawn(sound);

        yield return mold.moldTop.TweenLocalTurn(mold.topStartAngle, 0.5f);
        if (IsRolled)
            StartRollingStage();
        else
            CompleteRollingStage();
    }

    void StartRollingStage()
    {
        StartStep("cone_roll");
        UI.progressBar.Reset();
        currentLevelState = IceCreamLevelStates.ROLLING;
        rollingController.Init(coneObj);
    }
}
