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

    /// <summary>The states in the order of a scene change; <see cref="Count"/> is the number of handlers.</summary>
    public enum SceneState { Reset, Preload, Load, Unload, Postload, Ready, Run, Count }

    delegate void UpdateDelegate();

    /// <summary>The handler of each state, made one frame after start.</summary>
    UpdateDelegate[] updateDelegates = [];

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

    // The desktop has no advert SDK to set up and no banner to show, and the world steps 60 times a second whatever the
    // display does, so there is no frame pacing to fix here.
    protected override void OnRegistered() => Run(LoadFirstScene());

    protected override void OnUpdate()
    {
        if (!stopStates)
            updateDelegates[(int)sceneState]();
    }

    static void ShowProgress(Label? text, Image? fill, float progress)
    {
        if (text is not null && fill is not null)
            (text.Text, fill.FillAmount) = ($"{progress * 100:F0}%", progress);
    }

    IEnumerator<Wait> LoadFirstScene()
    {
        yield return Wait.NextFrame;
        updateDelegates =
        [
            UpdateSceneReset, UpdateScenePreload, UpdateSceneLoad, UpdateSceneUnload, UpdateScenePostload, UpdateSceneReady,
            UpdateSceneRun,
        ];
        (stopStates, sceneState, nextSceneName) = (false, SceneState.Reset, FirstScene);
    }

    void UpdateSceneReset()
    {
        GC.Collect();
        sceneState = SceneState.Preload;
    }

    void UpdateScenePreload()
    {
        if (UsesHalo)
            Run(LoadingHaloIn());
        else
            BeginLoad();
    }

    void BeginLoad()
    {
        sceneLoadTask = World.LoadScene(nextSceneName);
        sceneLoadTask.AllowActivation = false;
        sceneState = SceneState.Load;
    }

    void UpdateSceneLoad()
    {
        SceneLoad load = sceneLoadTask!;
        if (nextSceneName == FirstScene)
            ShowProgress(loadingProgress, loadingFill, load.Progress);
        if (load.IsDone)
            sceneState = SceneState.Unload;
        else if (UsesHalo)
            Run(LoadingHaloOut());
        else if (load.Progress >= ActivationProgress && !isAllowSceneActivationCoStarted)
            Run(AllowSceneActivation());
    }

    // The renderer lets go of what it no longer draws by itself, so there is nothing to wait for.
    void UpdateSceneUnload() => sceneState = SceneState.Postload;

    void UpdateScenePostload()
    {
        // The scene that arrived, which is not the one asked for if a second request came during the load.
        currentSceneName = sceneLoadTask!.Name;
        sceneState = SceneState.Ready;
    }

    void UpdateSceneReady()
    {
        GC.Collect();
        sceneState = SceneState.Run;
    }

    void UpdateSceneRun()
    {
        if (currentSceneName != nextSceneName)
            sceneState = SceneState.Reset;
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
        BeginLoad();
        stopStates = false;
    }

    IEnumerator<Wait> LoadingHaloOut()
    {
        stopStates = true;
        yield return Run(AllowSceneActivation());
        stopStates = false;
    }
}
