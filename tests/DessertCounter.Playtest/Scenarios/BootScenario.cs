namespace DessertCounter.Playtest.Scenarios;

/// <summary>The loading screen counts up, the counter's scene arrives and the fade uncovers it.</summary>
sealed class BootScenario : Scenario
{
    public override void Play(Player player)
    {
        player.Launch();
        player.WaitUntil(() => player.Sees("90%"), "the loading bar to fill");
        player.Shot("loading");

        MainManager main = MainManager.Instance;
        player.WaitUntil(() => main.sceneState == MainManager.SceneState.Run, "the scene to run");
        player.CheckEqual("Level", player.World.SceneName, "the scene");
        player.WaitUntil(() => !main.fadeCanvas.IsActive, "the fade to end");
        player.Shot("arrived");
    }
}
