/*
 * Runs the display of a level in play: the row of stage dots, the cheer, the hints and the pop-up
 * after a stage. SetStageProgress must come before CompleteStage, since both work on currentStage
 * and stageCount. Cheers and delayed hints run as routines whose handles are kept in greeting and
 * hintLeaving, so that a newer request can cancel an older one. The tool buttons are only passed
 * on to RunningLevel, and do nothing while there is none.
 */
namespace DessertCounter.Game.UI;

// The heads-up display of a running level.
public sealed partial class UIController
{
    const float GreetingSeconds = 1;

    public SceneObject GameplayScreen = null!;
    public SceneObject DoneButton = null!;
    public SceneObject PopsicleFlipButton = null!;
    public TouchJoystick joystick = null!;
    public ProgressBar progressBar = null!;

    public SceneObject stageProgressParent = null!;
    public Image[] stages = [];
    public DotSprites stageSprites = null!;

    /// <summary>In the order of <see cref="Hint"/>.</summary>
    public SceneObject[] Tutorials = [];

    public float tutorialDisableTime = 2;

    public Label greetText = null!;
    public string[] greetings = [];

    /// <summary>While a stage's cheer stands over the middle of the view, which hints and arriving tools leave to it.</summary>
    public bool IsGreeting => greetText.Object.IsActive;

    public SceneObject postStagePopUp = null!;
    public Image popUpImage = null!;
    public Label popUpText = null!;
    public Texture[] popUpEmojis = [];

    Routine? greeting;
    Routine? hintLeaving;

    public int currentStage { get; private set; }
    public int stageCount { get; private set; }

    /// <summary>Null once that level has been destroyed.</summary>
    public IRunningLevel? RunningLevel { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>
    /// The done button is hidden in both directions, so a level starts without it. Only closing
    /// clears the hints and the goal.
    /// </summary>
    public void ToggleGameplayScreen(bool enable)
    {
        GameplayScreen.SetActive(enable);
        DoneButton.Hide();
        if (enable)
            return;
        // What a level leaves standing would otherwise greet the next one.
        HideTutorials();
        goalAnim.Object.Hide();
    }

    public void DisableGameplayScreen()
    {
        stageProgressParent.Hide();
        progressBar.Object.Hide();
    }

    /// <summary>
    /// Starts the row at stage 0. With a count of 3 and five images, images 0 to 2 are shown and
    /// the rest hidden. The count must not exceed the number of images, because CompleteStage
    /// indexes them up to count - 1.
    /// </summary>
    public void SetStageProgress(int count)
    {
        (currentStage, stageCount) = (0, count);
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i].Sprite = stageSprites.For(i, current: 0);
            stages[i].Object.SetActive(i < count);
        }
        stageProgressParent.Show();
    }

    public void CompleteStage()
    {
        stages[currentStage].Sprite = stageSprites.Completed;
        // The index stops at the last stage: with three stages it goes 0, 1, 2 and stays at 2.
        if (currentStage < stageCount - 1)
            stages[++currentStage].Sprite = stageSprites.Current;
    }

    public void ShowGreetText()
    {
        greetText.Text = Translate(Dice.Shared.Pick(greetings));
        // An earlier cheer still has its Hide to come, which would cut this one short.
        greeting?.Stop();
        greeting = Run(Greet());
        RunningLevel?.OnGreeting();
    }

    /// <summary>The hint before it goes now if it was about to, so that its delay does not take this one away too.</summary>
    public void ShowTutorial(Hint hint)
    {
        if (hintLeaving is not null)
            HideTutorials();
        Tutorials[(int)hint].Show();
    }

    public void DisableTutorial(bool delay)
    {
        // A second delayed request keeps the countdown already running instead of restarting it.
        if (delay)
            hintLeaving ??= Run(HideTutorialsLater());
        else
            HideTutorials();
    }

    public IEnumerator<Wait> ShowPostStagePopUp()
    {
        // Unless the setting is 1 the routine ends at once, so callers can wait on it either way.
        if (Player.POSTSTAGEPOPUP != 1)
            yield break;
        popUpImage.Sprite = Dice.Shared.Pick(popUpEmojis);
        popUpText.Text = Translate(Dice.Shared.Pick(greetings));
        postStagePopUp.Show();
        yield return postStagePopUp.Get<Animator>().UntilEnd();
        postStagePopUp.Hide();
    }

    public void FinishTopping() => RunningLevel?.FinishButton();

    public void FlipPopsicle() => RunningLevel?.Flip();

    IEnumerator<Wait> Greet()
    {
        ShowAfresh(greetText.Object);
        yield return Wait.Seconds(GreetingSeconds);
        greetText.Object.Hide();
    }

    IEnumerator<Wait> HideTutorialsLater()
    {
        yield return Wait.Seconds(tutorialDisableTime);
        HideTutorials();
    }

    void HideTutorials()
    {
        // Clearing the handle as well as stopping the routine lets the next delayed request start
        // a countdown, even when this call comes from HideTutorialsLater itself.
        hintLeaving?.Stop();
        hintLeaving = null;
        foreach (SceneObject tutorial in Tutorials)
            tutorial.Hide();
    }
}
