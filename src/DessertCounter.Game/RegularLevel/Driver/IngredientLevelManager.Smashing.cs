/*
 * Runs the smashing stage and decides when it is over. SetSmashingStage brings the hands to the
 * spatulas and opens the stage by setting the state to SMASHING. From there CountsHits splits the
 * ingredients: those that break are counted in UpdateSmashingPiecesProgress, while those that
 * squash are polled in CheckSmashingFinished. Both ways end in CompleteSmashingStage, which moves
 * on to piling. UpdateSmashedJellies only clears crumbs and has no say in the ending.
 */
namespace DessertCounter.Game.RegularLevel;

// Smashing is measured by counting hits on things that break, and by how flat they are for things that squash.
public sealed partial class IngredientLevelManager
{
    const float CrumbLifetime = 2;

    int smashHits;
    int SmashedJelliesCounter;
    /// <summary>
    /// The number of direct children of SmashedJellyPieces when the stage was set up. It limits how
    /// many times the crumbs are thinned.
    /// </summary>
    int TotalJellyPrefabs;
    float SmashedJelliesTimer;

    /// <summary>Parent of all that is broken off.</summary>
    public required SceneObject SmashedJellyPieces { get; init; }

    /// <summary>Parent of what is left where a piece has been squashed.</summary>
    public required SceneObject FinalSmashedJellies { get; init; }

    bool CountsHits => ingredientType
        is IngredientType.MNM or IngredientType.Cookie or IngredientType.Doritos or IngredientType.Chocolate or IngredientType.HotPepper;

    /// <summary>Thins out the crumbs while the blades are at work.</summary>
    public void UpdateSmashedJellies()
    {
        // With a total of 3, a crumb is tried about every 2 seconds, three times in all; with 0
        // nothing is removed.
        if (ingredientType == IngredientType.MNM || SmashedJelliesCounter == TotalJellyPrefabs)
            return;
        SmashedJelliesTimer += Time.Delta;
        if (SmashedJelliesTimer < CrumbLifetime)
            return;
        // A missing crumb is passed over, but the counter still moves on, so the thinning comes to
        // its end.
        SmashedJellyPieces.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(SmashedJelliesCounter)?.Destroy();
        SmashedJelliesTimer = 0;
        SmashedJelliesCounter++;
    }

    public void CheckSmashingFinished()
    {
        if (CountsHits)
            return;
        (float sum, bool allFinished) = (0, true);
        foreach (SceneObject piece in IngredientPieces)
        {
            MeshMorphing morphing = piece.GetInChildren<MeshMorphing>();
            sum += morphing.currentProgress;
            allFinished &= morphing.finished;
        }
        // The bar shows the average, so pieces at 1, 0.5 and 0 give 0.5, but the stage ends only
        // when every piece is finished. Max avoids a division by zero for an empty list, which
        // counts as finished.
        UI.progressBar.UpdateProgress(sum / Math.Max(IngredientPieces.Count, 1));
        if (allFinished)
            Run(CompleteSmashingStage());
    }

    /// <summary>Counts a hit on a piece that breaks after <paramref name="maxHits"/>.</summary>
    public void UpdateSmashingPiecesProgress(int maxHits)
    {
        // Drops hits made before the hands are in place or after the stage has ended.
        if (currentLevelState != LevelStates.SMASHING)
            return;
        // The share of all possible hits that is asked for. Seven pieces of chocolate that take 3
        // hits need 3 * 5.6 = 16.8.
        float target = maxHits * ingredientType switch
        {
            IngredientType.MNM or IngredientType.Doritos => IngredientPieces.Count / 1.5f,
            IngredientType.Cookie or IngredientType.HotPepper => IngredientPieces.Count,
            IngredientType.Chocolate => IngredientPieces.Count * 0.8f,
            _ => 1,
        };
        UI.progressBar.UpdateProgress(++smashHits / target);
        // The target is cut to a whole number: at 16.8 the sixteenth hit ends the stage, with the
        // bar at about 0.95.
        if (smashHits < (int)target)
            return;
        // The target can be met with chocolate still unbroken, so the remaining pieces are marked
        // as finished too.
        foreach (SceneObject piece in IngredientPieces)
            piece.Find<ChocolateSmash>()?.finished = true;
        Run(CompleteSmashingStage());
    }

    IEnumerator<Wait> SetSmashingStage()
    {
        HandController.Instance.ResetHandPositions(playIdle: false);
        yield return Run(SpatulaManager.MoveHandsToSpatulasSmashing());
        TotalJellyPrefabs = SmashedJellyPieces.Children.Count;
        UI.progressBar.Reset();
        LeaveSwipeMode();
        bottle.Object.Hide();
        // Hot dogs and cakes are held still, so that they are squashed where they lie.
        if (ingredientType is IngredientType.HotDog or IngredientType.Cake)
        {
            foreach (SceneObject piece in IngredientPieces)
                piece.FindInChildren<RigidBody>()?.Constraints = Frozen.All;
        }
        SpatulaManager.StartSmashing();
        // Comes after the wait for the hands, because hits count from this moment.
        currentLevelState = LevelStates.SMASHING;
        StartStep("regular_smash");
    }

    IEnumerator<Wait> CompleteSmashingStage()
    {
        CompleteStep("regular_smash");
        Stage.Cheer();
        UI.DisableTutorial(delay: false);
        UI.progressBar.Reset();
        PhysicsManager.Instance.ResetGravity();
        // Set before the waits below, so that late hits do not complete the stage again.
        currentLevelState = LevelStates.PILING;
        // The search for the key has to end before the level moves on to piling.
        if (Levels.IsKeyLevel())
            yield return Run(KeyManager.Instance.FindKey());
        yield return Run(Stage.MoveOn("post_smashing_regular", () => Run(SetPilingState())));
    }
}
