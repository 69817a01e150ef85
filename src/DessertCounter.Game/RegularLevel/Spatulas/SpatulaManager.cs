namespace DessertCounter.Game.RegularLevel;

/// <summary>The two spatulas: it puts the chef's hands on them and takes them from one stage's work to the next.</summary>
public sealed partial class SpatulaManager : Singleton<SpatulaManager>
{
    /// <summary>How far along x a blade is out of view.</summary>
    public const float OffStageX = 25;

    const float PoseTime = 0.5f;

    readonly KeptSound pilingSound = new(SoundType.Piling);

    /// <summary>The left blade and the right.</summary>
    public required IReadOnlyList<SpatulaSpread> spatulas { get; init; }

    /// <summary>Where the rig smashes from and piles, in the world.</summary>
    public required Vector3 SpatulaPosition { get; init; }

    /// <summary>The right blade's local pose at the start of the piling clip.</summary>
    public required Vector3 RightSpatulaPosition { get; init; }

    public required Quaternion RightSpatulaRotation { get; init; }

    public SpatulaState state { get; set; }
    public Animator anim => Object.Get<Animator>();

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static HandController Hands => HandController.Instance;
    static UIController UI => UIController.Instance;

    /// <summary>The hands take up the spatulas out of sight and bring them over the plate.</summary>
    public IEnumerator<Wait> MoveHandsToSpatulasSmashing()
    {
        ActivateSpatulas();
        Hold(blade => blade.SmashHandPoint, 0);
        PlayOnHands("Spatula_Smash");
        Object.TweenMove(SpatulaPosition, 0.8f).Eased(Ease.OutCubic);
        yield return Wait.Seconds(2 * PoseTime);
    }

    public void StartSmashing()
    {
        Object.Get<SpatulaSmashing>().Enabled = true;
        state = SpatulaState.SPATULA_SMASH;
    }

    public IEnumerator<Wait> ChangeToPileState()
    {
        Object.Get<SpatulaSmashing>().CompleteSmashing();
        Object.Get<SpatulaSmashing>().Enabled = anim.Enabled = false;
        yield return Run(SmashingToPiling());
        state = SpatulaState.SPATULA_PILE;
        anim.Play("Spatula_Pile");
        anim.Enabled = true;
        pilingSound.Play(Object);
    }

    public void StopPilingSound() => pilingSound.Release();

    public void ChangeToSpreadState()
    {
        anim.Enabled = false;
        PlayHint("Spread");
        state = SpatulaState.SPATULA_SPREAD;
        spatulas.First(blade => blade.Object.IsActive).Enabled = true;
        UI.ShowTutorial(Hint.DragAround);
    }

    /// <summary>On the very first level the spatulas act out what is to be done, until the player touches.</summary>
    public void PlayHint(string trigger)
    {
        if (LevelManager.Instance.LEVELCOUNT != 0)
            return;
        anim.SetTrigger(trigger);
        anim.Enabled = true;
    }

    public void StopHint()
    {
        anim.Enabled = false;
        foreach (SpatulaSpread blade in spatulas)
            blade.hintPivot.TweenLocalMove(Vector3.Zero, 0.1f);
    }

    public IEnumerator<Wait> CompleteSpreadState()
    {
        UI.DisableTutorial(delay: false);
        state = SpatulaState.NONE;
        foreach (SpatulaSpread blade in spatulas.Where(blade => blade.Object.IsActive))
        {
            yield return Run(blade.MoveOutOfScreen());
            blade.Object.Hide();
        }
    }

    public void ActivateSpatulas()
    {
        foreach (SpatulaSpread blade in spatulas)
            blade.Object.Show();
    }

    /// <summary>Both spatulas appear in the chef's hands, wherever those were.</summary>
    public void MoveHandsToScrapping()
    {
        Hands.ResetHandPositions(playIdle: false);
        ActivateSpatulas();
        Hold(blade => blade.HoldHandPoint, 0);
        PlayOnHands("Spatula_Hold_Idle");
    }

    public void SetSpatulaPos(int index, Vector3 position) => spatulas[index].Object.Position = position;

    public IEnumerator<Wait> MoveSpatulasToPositions(SceneObject end1, SceneObject end2)
    {
        Run(Over.Turn(spatulas[0].Object, end1.Rotation, PoseTime));
        Run(Over.Turn(spatulas[1].Object, end2.Rotation, PoseTime));
        Run(Over.Move(spatulas[0].Object, end1.Position, PoseTime));
        return Over.Move(spatulas[1].Object, end2.Position, PoseTime);
    }

    public IEnumerator<Wait> MoveOutOfScreen() => Over.Move(Object, Object.Position with { X = OffStageX }, 1);

    static void PlayOnHands(string state)
    {
        Hands.PlayHandAnimation(0, state);
        Hands.PlayHandAnimation(1, state);
    }

    void Hold(Func<SpatulaSpread, SceneObject> pointOf, float moveTime)
    {
        for (int hand = 0; hand < spatulas.Count; hand++)
            Run(Hands.MoveHand(hand, pointOf(spatulas[hand]), moveTime, takeRotation: true));
    }

    // The left blade leaves, and the right one does the piling and the spreading alone.
    IEnumerator<Wait> SmashingToPiling()
    {
        (SceneObject left, SceneObject right) = (spatulas[0].Object, spatulas[1].Object);
        Run(Over.Move(Object, SpatulaPosition, PoseTime));
        Run(Over.MoveLocal(right, RightSpatulaPosition, PoseTime));
        Run(Over.Turn(right, RightSpatulaRotation, PoseTime));
        yield return Run(Over.Move(left, left.Position with { X = OffStageX }, PoseTime));
        Hold(blade => blade.HoldHandPoint, PoseTime);
        yield return Wait.Seconds(PoseTime);
        PlayOnHands("Spatula_Holding");
        yield return Wait.Seconds(1);
        left.Hide();
    }
}
