/*
 * Drives scene changes through MainManager in a whole running game: a reload of the scene that is
 * already running, and requests made while the remote settings are not ready.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.Core;

public class BootTests
{
    readonly Player player = new(seed: 1);

    /// <summary>
    /// Roots without components are left out of the count.
    /// </summary>
    int Roots() => player.World.Roots.Count(root => root.Components.Count > 0);

    [Fact]
    public void Asking_for_the_running_scene_reloads_it_and_leaves_one_of_each_manager()
    {
        player.PrepareSave(levels: 1);
        player.Start();
        player.WaitForCustomer();
        (UIController before, int roots) = (UIController.Instance, Roots());

        MainManager.SwitchScene("Level");
        // The old controller's end proves that the scene was really reloaded; waiting for a
        // customer alone could succeed in the old one.
        player.WaitUntil(() => before.IsDestroyed, "the reload");
        player.WaitForCustomer();

        Assert.Equal(roots, Roots());
        // A second looping voice would mean that one had outlived the reload.
        Assert.Single(player.World.Listener.Voices, voice => voice is { Loops: true, IsStopped: false });
    }

    [Fact]
    public void A_scene_is_held_back_until_the_settings_are_ready_and_the_latest_request_wins()
    {
        player.PrepareSave(levels: 1);
        player.Start();
        MainManager main = MainManager.Instance;
        main.isRemoteReady = false;

        MainManager.SwitchScene("Shop");
        player.Pause(1);
        Assert.Equal("Level", player.World.SceneName);

        // Replaces the held request for the shop; were the first one kept, the shop would load
        // once the settings are ready.
        MainManager.SwitchScene("Level");
        main.RemoteReady();
        player.Pause(1);
        Assert.Equal(("Level", "Level"), (player.World.SceneName, main.currentSceneName));
    }
}
