namespace DessertCounter.Content.Scenes;

/// <summary>Loaded once, before all else: the loading screen and what outlives every scene.</summary>
static class BootScene
{
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject fade = new SceneObject("Fade").With(new Animator(new Clip("Fade In", 1), new Clip("Fade Out", 1)));
        SceneObject canvas = new SceneObject("Fade Canvas").With(fade).Hidden();
        return [LevelScene.Manager(new MainManager
        {
            fadeCanvas = canvas, fadeScreen = fade, firstLevelLoadingScreen = new SceneObject("First"),
            firstLevelLoadingFill = new Image(), firstLevelLoadingProgress = null!,
        }).With(canvas)];
    }
}
