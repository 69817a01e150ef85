/*
 * Lets a drag to the right drive a slicing clip. StartStage puts the right hand at the knife and
 * opens the input; each physics step then feeds the drag to the clip. Once the clip reaches
 * SlicedAt, CompleteSlice closes the input, plays the exit and hands the slices to the level as
 * one piece.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A knife works its way along a watermelon, and the slices tumble onto the plate.</summary>
public sealed class WatermelonSlicing : Opening
{
    const float SlicedAt = 0.99f;

    readonly SwipeScrub slice = new("Watermelon Slicing", Vector2.UnitX, damping: 0.5f, SoundType.WatermelonCutting);

    public required Animator sliceAnim { get; init; }

    /// <summary>The parent of the slices, which is handed over as one piece.</summary>
    public required SceneObject watermelonPiece { get; init; }

    public required SceneObject knifeHandPoint { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Run(Hands.MoveHand(1, knifeHandPoint, 0, takeRotation: true));
        Hands.PlayHandAnimation(1, "Spatula_Hold_Idle");
        Animator entry = Object.Get<Animator>();
        yield return Introduce(entry);
        entry.Enabled = false;
        OpenInput(Hint.SwipeRight);
    }

    protected override void OnPhysicsStep()
    {
        if (!inputEnabled)
            return;
        if (slice.Step(sliceAnim, Root))
        {
            // Dividing by SlicedAt fills the bar just as the cut completes: a clip time of 0.495
            // shows as half.
            UI.progressBar.UpdateProgress(sliceAnim.NormalisedTime / SlicedAt);
            World.Services.Haptics.Play(Haptic.Light);
        }
        if (sliceAnim.NormalisedTime >= SlicedAt)
            Run(CompleteSlice());
    }

    IEnumerator<Wait> CompleteSlice()
    {
        // Clears inputEnabled, so that later physics steps return early and do not start this
        // routine again.
        CloseInput();
        Cheer();
        slice.ReleaseSound();
        yield return sliceAnim.PlayToEnd("Watermelon_Exit");
        sliceAnim.Enabled = false;
        Hands.ResetHandPositions(playIdle: true);
        // The slices go to the level's root before the package's child is hidden, because pouring
        // still needs them.
        watermelonPiece.SetParent(Root);
        Level.IngredientPieces.Add(watermelonPiece);
        Object.Child(0).Hide();
        MoveOn("post_watermelon_cut");
    }
}
