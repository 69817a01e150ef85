namespace DessertCounter.Game.Core;

/// <summary>The boot object. It outlives every scene and changes between them, one state a frame.</summary>
public sealed partial class MainManager : Singleton<MainManager>
{
    const string FirstScene = "Level";
    const float ActivationProgress = 0.8f;

    string nextSceneName = "";
    SceneLoad? sceneLoadTask;
    bool stopStates = true;
    bool isAllowSceneActivationCoStarted;

    public enum SceneState { Reset, Preload, Load, Unload, Postload, Ready, Run }

    public string currentSceneName { get; private set; } = "";
    public SceneState sceneState { get; private set; }

    /// <summary>A loaded scene is held back while this is false.</summary>
    public bool isRemoteReady { get; set; } = true;

    public Label? loadingProgress { get; init; }
    public Image? loadingFill { get; init; }

    protected override bool SurvivesSceneLoads => true;

    /// <summary>These scenes load without a progress display.</summary>
    bool UsesHalo => nextSceneName is "GamePlay" or "MainMenu";

    /// <summary>Only the latest request counts. The running scene's own name reloads it.</summary>
    public static void SwitchScene(string nextSceneName)
    {
        if (InstanceOrNull is not { } main)
            return;
        main.nextSceneName = nextSceneName;
        if (nextSceneName == main.currentSceneName)
            main.sceneState = SceneState.Reset;
    }

    public void RemoteReady() => isRemoteReady = true;

    protected override void OnRegistered() => Run(LoadFirstScene());

    protected override void OnUpdate()
    {
        if (stopStates)
            return;
        sceneState = sceneState switch
        {
            SceneState.Reset => CollectGarbage(then: SceneState.Preload),
            SceneState.Preload => UpdateScenePreload(),
            SceneState.Load => UpdateSceneLoad(),
            // The renderer lets go of what it no longer draws by itself, so there is nothing to wait for.
            SceneState.Unload => SceneState.Postload,
            SceneState.Postload => UpdateScenePostload(),
            SceneState.Ready => CollectGarbage(then: SceneState.Run),
            _ => currentSceneName == nextSceneName ? SceneState.Run : SceneState.Reset,
        };
    }

    static SceneState CollectGarbage(SceneState then)
    {
        GC.Collect();
        return then;
    }

    static void ShowProgress(Label? text, Image? fill, float progress)
    {
        if (text is not null && fill is not null)
            (text.Text, fill.FillAmount) = ($"{progress * 100:F0}%", progress);
    }

    IEnumerator<Wait> LoadFirstScene()
    {
        yield return Wait.NextFrame;
        (stopStates, sceneState, nextSceneName) = (false, SceneState.Reset, FirstScene);
    }

    SceneState UpdateScenePreload()
    {
        if (!UsesHalo)
            return BeginLoad();
        Run(LoadingHaloIn());
        return SceneState.Preload;
    }

    SceneState BeginLoad()
    {
        sceneLoadTask = World.LoadScene(nextSceneName);
        sceneLoadTask.AllowActivation = false;
        return SceneState.Load;
    }

    SceneState UpdateSceneLoad()
    {
        SceneLoad load = sceneLoadTask!;
        if (nextSceneName == FirstScene)
            ShowProgress(loadingProgress, loadingFill, load.Progress);
        if (load.IsDone)
            return SceneState.Unload;
        if (UsesHalo)
            Run(LoadingHaloOut());
        else if (load.Progress >= ActivationProgress && !isAllowSceneActivationCoStarted)
            Run(AllowSceneActivation());
        return SceneState.Load;
    }

    SceneState UpdateScenePostload()
    {
        // The scene that arrived, which is not the one asked for if a second request came during the load.
        currentSceneName = sceneLoadTask!.Name;
        return SceneState.Ready;
    }

    IEnumerator<Wait> AllowSceneActivation()
    {
        isAllowSceneActivationCoStarted = true;
        yield return Wait.Until(() => isRemoteReady);
        isAllowSceneActivationCoStarted = false;
        sceneLoadTask!.AllowActivation = true;
    }

    IEnumerator<Wait> LoadingHaloIn()
    {
        stopStates = true;
        yield return Wait.NextFrame;
        (sceneState, stopStates) = (BeginLoad(), false);
    }

    IEnumerator<Wait> LoadingHaloOut()
    {
        stopStates = true;
        yield return Run(AllowSceneActivation());
        stopStates = false;
    }
}
