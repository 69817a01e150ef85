/*
 * Spawns a blob of spread on each piece and follows how far the knife has spread it. SelectSpread
 * fills the arrays and then starts the knife; each blob's WaffleSpreadShapesMorpher reports to
 * UpdateSpreadingProgress, which ends the stage once all pieces are done. Done can end it earlier
 * through FinishButton, and both ways meet in CompleteSpreadingStage, which goes on to
 * StackWaffles.
 */
namespace DessertCounter.Game.DessertLines;

public sealed partial class WaffleLevelManager
{
    const int SpreadCamera = 33;

    /// <summary>
    /// Shares its index with spreadingProgress and waffle.finishedSpreads, so wafflePieces, which
    /// sets the length, must be no shorter than finishedSpreads.
    /// </summary>
    WaffleSpread[] waffleSpreads = [];

    public required WaffleKnife knife { get; init; }
    public float spreadSpawnDelay { get; init; } = 0.15f;

    /// <summary>For each piece of the waffle, from 0 to 1.</summary>
    public float[] spreadingProgress { get; private set; } = [];

    public IEnumerator<Wait> SelectSpread(WaffleSpreadProperties properties)
    {
        Button done = UI.DoneButton.Get<Button>();
        // The array holds nulls until the last blob has spawned, and ending the stage meanwhile
        // would call EndSpread on them.
        done.Interactable = false;
        yield return Run(SpawnSpreads(properties.spreadMaterial));
        done.Interactable = true;
        knife.SetSpreadMaterial(properties.spreadMaterial);
        knife.StartSpreading();
    }

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateSpreadingProgress(float percent, int index)
    {
        spreadingProgress[index] = percent;
        // At a threshold of 95, a report of 0.96 counts as 1 and the finished spread takes the
        // blob's place. Without this step up, the average might never reach 1.
        if (waffleSpreads[index].spread.percentToComplete <= percent * 100)
        {
            spreadingProgress[index] = 1;
            waffleSpreads[index].Object.Hide();
            waffle.finishedSpreads[index].Show();
        }
        float total = spreadingProgress.Average();
        UI.progressBar.UpdateProgress(total);
        if (total >= 1)
            CompleteSpreadingStage();
    }

    void StartSpreadingStage()
    {
        StartStep("waffle_spread");
        CameraManager.Instance.ActivateCamera(SpreadCamera);
        currentLevelState = WaffleLevelStates.SPREADING;
        UI.progressBar.Reset();
        UI.SetWaffleSpreadPanel();
        OfferDoneEarly();
    }

    IEnumerator<Wait> SpawnSpreads(LiquidMaterial material)
    {
        waffleSpreads = new WaffleSpread[waffle.wafflePieces.Length];
        spreadingProgress = new float[waffleSpreads.Length];
        waffle.SetSpreadMaterial(material);
        foreach ((int i, SceneObject place) in waffle.finishedSpreads.Index())
        {
            WaffleSpread blob = Pool.Spawn(moldProperties.spread, place.Position, place.Rotation, place.Parent).Get<WaffleSpread>();
            blob.SetSpreadMaterial(material);
            (blob.spread.index, blob.spread.tool) = (i, knife.spreadBoxCast);
            waffleSpreads[i] = blob;
            yield return Wait.Seconds(spreadSpawnDelay);
        }
        yield return Wait.Seconds(1);
    }

    void CompleteSpreadingStage()
    {
        // The last report and Done can both lead here, but the stage may end only once.
        if (knife.spreadingFinished)
            return;
        CompleteStep("waffle_spread");
        foreach (WaffleSpread blob in waffleSpreads)
            blob.EndSpread();
        knife.ToggleSpreading(start: false, complete: true);
        UI.progressBar.UpdateProgress(1);
        UI.DisableTutorial(delay: false);
        UI.WaffleSpreadMenu.Hide();
        UI.DoneButton.Hide();
        Cheer(Stage.SideStation);
        Run(Stage.MoveOn("post_spreading_waffle", () => Run(StackWaffles())));
    }
}
