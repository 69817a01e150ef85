namespace DessertCounter.Game.Core;

// The fade that covers scene changes, and the loading screen of the very first level.
public sealed partial class MainManager
{
    public required SceneObject fadeCanvas { get; init; }

    /// <summary>Carries an animator with the triggers "Fade In" and "Fade Out".</summary>
    public required SceneObject fadeScreen { get; init; }

    public required SceneObject firstLevelLoadingScreen { get; init; }
    public required Label firstLevelLoadingProgress { get; init; }
    public required Image firstLevelLoadingFill { get; init; }
    public float firstLevelLoadingFillTime { get; init; } = 1;
    public float fadeTime { get; init; } = 1;

    /// <summary>While a fade runs.</summary>
    public bool isFading { get; private set; }

    public IEnumerator<Wait> FadeIn()
    {
        if (!fadeCanvas.IsActiveSelf && fadeScreen.IsActiveSelf)
            LoadingScreen(true);
        isFading = true;
        fadeScreen.Get<Animator>().SetTrigger("Fade In");
        yield return Wait.Seconds(fadeTime);
        isFading = false;
        LoadingScreen(false);
    }

    /// <summary>Leaves the screen covered, for the next scene's <see cref="FadeIn"/> to uncover.</summary>
    public IEnumerator<Wait> FadeOut()
    {
        LoadingScreen(true);
        isFading = true;
        fadeScreen.Get<Animator>().SetTrigger("Fade Out");
        yield return Wait.Seconds(fadeTime);
        isFading = false;
    }

    public void LoadingScreen(bool status)
    {
        fadeCanvas.SetActive(status);
        fadeScreen.SetActive(status);
    }

    public void ToggleFirstLevelLoadingScreen(bool enable)
    {
        if (!enable)
            StopAllRoutines();
        Run(enable ? LoadFirstLevel() : DisableFirstLevelLoading());
    }

    IEnumerator<Wait> LoadFirstLevel()
    {
        firstLevelLoadingScreen.Show();
        return Over.Seconds(firstLevelLoadingFillTime, t => ShowProgress(firstLevelLoadingProgress, firstLevelLoadingFill, 0.9f * t));
    }

    IEnumerator<Wait> DisableFirstLevelLoading()
    {
        yield return Wait.Seconds(0.1f);
        ShowProgress(firstLevelLoadingProgress, firstLevelLoadingFill, 1);
        yield return Wait.Seconds(0.2f);
        firstLevelLoadingScreen.Hide();
    }
}
