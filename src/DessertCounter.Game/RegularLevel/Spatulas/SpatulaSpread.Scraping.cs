/*
 * Moves one blade through its scraping strokes. StartScrappingState brings it in from off stage,
 * and BeginStroke switches on its colliders and input. Scrape then pushes it forward for as long
 * as isScraping holds. SpatulaManager judges when the stroke is over and calls MoveToScrapStart
 * for the next one, or EndScraping after the last.
 */
namespace DessertCounter.Game.RegularLevel;

public sealed partial class SpatulaSpread
{
    static readonly Vector3 ScrapingAngles = new(-75, 0, 0);
    static readonly string[] StrokeHints = ["Scrap", "Scrap_2", "Scrap_3"];

    readonly KeptSound scrapingSound = new(SoundType.Scraping);
    bool isScraping;

    /// <summary>Units a second.</summary>
    public float scrapeMoveSpeed { get; init; } = 10;

    public float scrapeSpeedMultiplier { get; init; } = 3;

    /// <summary>One of the two blades makes the sound and starts the hints.</summary>
    public bool playSounds { get; init; }

    /// <summary>Grows through a stroke: the further on, the more briskly the pieces leave.</summary>
    public float ScrapeSpeed { get; private set; }

    public void StartScrappingState(Vector3 pos)
    {
        Enabled = true;
        // Ends any earlier movement of this blade, which would otherwise pull against the one
        // started next.
        StopAllRoutines();
        Run(MoveToScrappingPos(pos));
    }

    /// <summary>Back across the plate for the next stroke.</summary>
    public IEnumerator<Wait> MoveToScrapStart(int scrappingIndex, Vector3 pos)
    {
        // SpatulaManager runs this routine as its own, so stopping the blade's routines does not
        // cut it short.
        StopAllRoutines();
        scrapingSound.Release();
        // With its colliders off, the blade does not drag pieces along on the way back.
        ToggleColliders(false);
        SuspendInput();
        (isScraping, ScrapeSpeed) = (false, 0);
        yield return Run(Over.Move(Object, pos, 0.2f));
        BeginStroke(scrappingIndex);
    }

    public void EndScraping()
    {
        scrapingSound.Release();
        ToggleColliders(false);
        Enabled = inputEnabled = false;
    }

    IEnumerator<Wait> MoveToScrappingPos(Vector3 pos)
    {
        SuspendInput();
        (Object.Position, Object.LocalEulerAngles) = (pos with { Z = -SpatulaManager.OffStageX }, ScrapingAngles);
        yield return Wait.Seconds(0.1f);
        yield return Run(Over.Move(Object, pos, 0.75f));
        UI.ShowTutorial(Hint.Scrape);
        (tutorialShown, startHeight, lowerHeight) = (false, pos.Y, Rig.spatulaScrapingLowerHeight);
        BeginStroke(0);
    }

    void BeginStroke(int index)
    {
        ToggleColliders(true);
        InputManager.Instance.Reset();
        Rig.updateProgress = inputEnabled = true;
        // A stroke beyond the third has no hint, and the index check keeps it from reading past
        // the array.
        if (playSounds && index < StrokeHints.Length)
            Rig.PlayHint(StrokeHints[index]);
    }

    void ToggleColliders(bool on) => Object.Get<BoxCollider>().Enabled = childCollider.Enabled = on;

    void Scrape()
    {
        if (!isScraping)
            return;
        Object.Position += Vector3.Forward * scrapeMoveSpeed * Time.Delta;
        // This does not alter the blade's own pace, which stays at scrapeMoveSpeed. At the default
        // of 3 it reaches 1.5 after half a second of scraping, and MoveToScrapStart sets it back
        // to 0.
        ScrapeSpeed += scrapeSpeedMultiplier * Time.Delta;
        if (playSounds)
            scrapingSound.Play(Object);
    }
}
