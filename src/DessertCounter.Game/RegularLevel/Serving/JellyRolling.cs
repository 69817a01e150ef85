/*
 * Turns an upward drag into rolled sheets, two at a time, with a blade following each. StartRoll
 * brings the blades to the pair at rollIndex and then sets canRoll, which lets OnPhysicsStep drive
 * the two animators and OnLateUpdate move the blades. The event in the first roll's clip calls
 * ServeRoll, which clears canRoll and sends both rolls to the cup. It then either steps rollIndex
 * on by two for another StartRoll or ends the stage through CompleteRoll.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A drag upwards rolls the sheet up, a pair of strips at a time, and each pair flies into the cup.</summary>
public sealed class JellyRolling : Component
{
    const float RollToCupTime = 0.5f;
    /// <summary>
    /// A third fills the bar exactly when there are three pairs, that is, six rolls.
    /// </summary>
    const float ProgressPerPair = 1 / 3f;

    readonly SwipeScrub scrub = new("Roll", Vector2.UnitY, damping: 0.05f, SoundType.Rolling);
    readonly KeptSound rollingSound = new(SoundType.Rolling);

    /// <summary>In pairs. The first of each has the event that calls <see cref="ServeRoll"/>.</summary>
    public required IReadOnlyList<Animator> rolls { get; init; }

    /// <summary>Its children are where a blade starts on each roll.</summary>
    public required SceneObject spatulaStartPositions { get; init; }

    public required SceneObject spatulaEndPositions { get; init; }

    /// <summary>The height of a roll's flight over the straight way.</summary>
    public required Curve rollToCupCurve { get; init; }

    public bool canRoll { get; private set; }

    /// <summary>The first roll of the pair whose turn it is.</summary>
    public int rollIndex { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static SpatulaManager Rig => SpatulaManager.Instance;
    static InputManager Input => InputManager.Instance;
    static UIController UI => UIController.Instance;

    public void ServeRoll()
    {
        canRoll = false;
        Run(MoveRollToCup(rollIndex));
        Run(MoveRollToCup(rollIndex + 1));
        rollingSound.Release();
        UI.DisableTutorial(delay: false);
        // With six rolls the index goes from 0 to 2 to 4, where the test fails and the stage ends.
        // It may move on here because both flights have already been given their own index.
        if (rollIndex < rolls.Count - 2)
        {
            rollIndex += 2;
            Run(StartRoll());
            return;
        }
        IngredientLevelManager.StopLiquidEffects();
        Level.DespawnPoopEffects();
        Run(CompleteRoll());
    }

    protected override void OnCreate()
    {
        foreach (Animator roll in rolls)
            Level.SetPilingMaterial(roll.Object);
        Rig.state = SpatulaState.SPATULA_ROLL;
        Rig.MoveHandsToScrapping();
        // The blades start level with the first pair's places but at z -25, from where StartRoll
        // slides them in.
        for (int blade = 0; blade < 2; blade++)
            Rig.SetSpatulaPos(blade, spatulaStartPositions.Child(blade).Position with { Z = -SpatulaManager.OffStageX });
        UI.progressBar.Reset();
        Input.IsSwiping = true;
        Run(StartRoll());
    }

    protected override void OnPhysicsStep()
    {
        if (!canRoll)
            return;
        // Both rolls get the same drag, but the answer and the time of the first stand for the
        // pair.
        scrub.Drive(rolls[rollIndex + 1]);
        bool isPulling = scrub.Drive(rolls[rollIndex]);
        float progress = rolls[rollIndex].NormalisedTime;
        rollingSound.PlayWhile(isPulling && progress >= 0.1f, Object.Parent);
        if (!isPulling)
            return;
        // The integer division counts the pairs already served: at rollIndex 2 and half rolled,
        // 1/3 * (0.5 + 1) gives 0.5.
        UI.progressBar.UpdateProgress(ProgressPerPair * (progress + rollIndex / 2));
        if (progress >= 0.1f)
            World.Services.Haptics.Play(Haptic.Light);
    }

    // With every frame rather than every physics step, so that the blades never judder against their rolls.
    protected override void OnLateUpdate()
    {
        for (int blade = 0; canRoll && blade < 2; blade++)
        {
            int roll = rollIndex + blade;
            (Vector3 start, Vector3 end) = (spatulaStartPositions.Child(roll).Position, spatulaEndPositions.Child(roll).Position);
            // The blades run a little ahead: with the first roll at 0.5, both are at 0.55 of their
            // way.
            Rig.SetSpatulaPos(blade, Vector3.Mix(start, end, rolls[rollIndex].NormalisedTime * 1.1f));
        }
    }

    static void FinishRollStage()
    {
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
        {
            PhysicsManager.Instance.ResetGravity();
            PhysicsManager.Instance.MultiplyGravity(10);
        }
        Level.CompleteServingState();
    }

    IEnumerator<Wait> StartRoll()
    {
        yield return Run(Rig.MoveSpatulasToPositions(spatulaStartPositions.Child(rollIndex), spatulaStartPositions.Child(rollIndex + 1)));
        Input.Reset();
        canRoll = true;
        UI.ShowTutorial(Hint.SwipeUp);
    }

    IEnumerator<Wait> MoveRollToCup(int index)
    {
        PaperCup cup = Level.Cup;
        (SceneObject roll, SceneObject place) = (rolls[index].Object, cup.rollDropPoints[index]);
        // Else it would unroll whenever the cup is hidden and shown again.
        rolls[index].Enabled = false;
        roll.SetParent(cup.Object);
        // The start is taken once, but the place is read anew at each step, so the roll still
        // lands right if the cup moves. The curve has to end at 0, or the roll would come to rest
        // above its place.
        Vector3 from = roll.Position;
        Run(Over.Turn(roll, place.Rotation, RollToCupTime));
        roll.TweenScale(place.LocalScale, RollToCupTime);
        yield return Run(Over.Seconds(RollToCupTime, t =>
            roll.Position = Vector3.Mix(from, place.Position, t) + Vector3.Up * rollToCupCurve.Evaluate(t)));
        roll.TweenPunchScale(new Vector3(-0.25f, 0.1f, 0.1f), 0.35f);
        cup.Receive();
        World.Services.Haptics.Play(Haptic.Medium);
    }

    IEnumerator<Wait> CompleteRoll()
    {
        Input.IsSwiping = false;
        Input.Reset();
        UI.progressBar.Reset();
        CameraManager.Instance.ActivateCamera(5);
        // As long as RollToCupTime, so the last pair is about in place when the collider for the
        // toppings appears.
        yield return Wait.Seconds(0.5f);
        Level.Cup.rollCollider.Show();
        Rig.Run(Rig.MoveOutOfScreen());
        Level.CompleteStep("regular_roll");
        yield return Run(Stage.MoveOn("post_rolling_regular", FinishRollStage));
    }
}
