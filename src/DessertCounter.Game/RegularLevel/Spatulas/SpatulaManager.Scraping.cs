/*
 * Leads both blades through the scraping strokes and shows how far they are. SetScrapState sends
 * them to their first stroke, and UpdateScraping then measures the first blade's z against the
 * stroke's start and end. Reaching the end raises isStageCompleted, and the following step calls
 * NextStage, which sends both blades back for another stroke or finishes through CompleteScraping.
 * The blades move themselves; this side decides when a stroke is over.
 */
namespace DessertCounter.Game.RegularLevel;

// Scraping goes in strokes, side by side. Only the first blade counts.
public sealed partial class SpatulaManager
{
    const float ProgressPerStage = 0.33f;

    /// <summary>
    /// The furthest value shown during a stroke. Smaller ones are not passed on, so the bar does
    /// not slip back when a blade does.
    /// </summary>
    float currentProgress;
    bool isStageCompleted;

    /// <summary>The strokes of the first blade.</summary>
    public required IReadOnlyList<ScrappingStages> mScrappingStages { get; init; }

    /// <summary>As many for the second.</summary>
    public required IReadOnlyList<ScrappingStages> mScrappingStages2 { get; init; }

    public float spatulaScrapingLowerHeight { get; init; } = 0.2f;

    /// <summary>Seconds for which a scraped piece flies.</summary>
    public float pieceToCupTime { get; init; } = 0.2f;

    /// <summary>The height of that flight over the straight way.</summary>
    public required Curve curve { get; init; }

    public int ScrappingStageIndex { get; private set; }

    /// <summary>Set by a blade once it is in place.</summary>
    public bool updateProgress { get; set; }

    public void SetScrapState()
    {
        MoveHandsToScrapping();
        state = SpatulaState.SPATULA_SCRAP;
        InputManager.Instance.isRotated = true;
        // One index serves both lists, so the second must have a stroke for each of the first.
        spatulas[0].StartScrappingState(mScrappingStages[ScrappingStageIndex].StartPoint);
        spatulas[1].StartScrappingState(mScrappingStages2[ScrappingStageIndex].StartPoint);
        InputManager.Instance.Reset();
        PhysicsManager.Instance.ResetGravity();
        PhysicsManager.Instance.MultiplyGravity(10);
    }

    /// <summary>Every physics step of the stage.</summary>
    public void UpdateScraping()
    {
        if (state != SpatulaState.SPATULA_SCRAP)
            return;
        if (isStageCompleted)
        {
            NextStage();
            return;
        }
        (Vector3 start, Vector3 end) = mScrappingStages[ScrappingStageIndex];
        float z = spatulas[0].Object.Position.Z;
        // The end counts only while the blade is held. Clearing updateProgress keeps the blades'
        // way back off the bar until BeginStroke sets it again.
        if (z >= end.Z && spatulas[0].isHeld)
            (isStageCompleted, updateProgress) = (true, false);
        // With three strokes, half way through the second gives 0.33 + 0.5 / 3, or about 0.5.
        float progress = ScrappingStageIndex * ProgressPerStage + Scalar.Fraction(start.Z, end.Z, z) / mScrappingStages.Count;
        if (updateProgress && progress > currentProgress)
            UI.progressBar.UpdateProgress(currentProgress = progress);
    }

    void NextStage()
    {
        isStageCompleted = false;
        int index = ++ScrappingStageIndex;
        UI.progressBar.UpdateProgress(index * ProgressPerStage);
        World.Services.Haptics.Play(Haptic.Heavy, force: true);
        // The index has already been raised: after the last of three strokes it is 3, which is
        // past the end of both lists.
        if (index == mScrappingStages.Count)
        {
            Level.DespawnPoopEffects();
            Run(CompleteScraping());
            return;
        }
        Run(spatulas[0].MoveToScrapStart(index, mScrappingStages[index].StartPoint));
        Run(spatulas[1].MoveToScrapStart(index, mScrappingStages2[index].StartPoint));
    }

    IEnumerator<Wait> CompleteScraping()
    {
        UI.DisableTutorial(delay: false);
        Stage.Cheer();
        // Leaving the scraping state before the first wait makes UpdateScraping return early;
        // otherwise it would look up a stroke past the end of the list.
        state = SpatulaState.SPATULA_POUR;
        foreach (SpatulaSpread blade in spatulas)
            blade.EndScraping();
        yield return Wait.Seconds(0.2f);
        Run(MoveOutOfScreen());
        Level.CompleteStep("regular_scrape");
        yield return Wait.Seconds(1);
        yield return Run(Stage.MoveOn("post_scrapping_regular", () => Run(CompleteLevel())));
    }

    IEnumerator<Wait> CompleteLevel()
    {
        // The camera move and its half second are there for the topping stage, so they are skipped
        // while no topping is unlocked.
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
        {
            CameraManager.Instance.ActivateCamera(5);
            yield return Wait.Seconds(0.5f);
        }
        Level.CompleteServingState();
    }
}
