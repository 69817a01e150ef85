/*
 * Gives a CameraManager three views, each with a light on the same object, and checks what
 * selecting a view or a light switches on and off.
 */
namespace DessertCounter.Tests.Game.Core;

public class CameraManagerTests
{
    [Fact]
    public void A_view_number_leaves_only_that_view_on_and_a_light_puts_out_the_others_without_lighting_itself()
    {
        var world = new World();
        VirtualCamera[] views = [new(), new(), new()];
        // The middle light starts off, so the last assertion can tell whether choosing it switches
        // it on.
        Light[] lights = [new(), new() { Enabled = false }, new()];
        for (int i = 0; i < views.Length; i++)
            world.Add(new SceneObject($"View {i}").With(views[i], lights[i]));
        var manager = new CameraManager(views, lights);
        world.Add(new SceneObject("Cameras").With(manager));

        manager.ActivateCamera(1);
        Assert.Equal([false, true, false], views.Select(view => view.Object.IsActiveSelf));
        // One past the last index matches no view, which switches them all off.
        manager.ActivateCamera(views.Length);
        Assert.All(views, view => Assert.False(view.Object.IsActiveSelf));

        manager.ActivateDirectionalLight(lights[1]);
        Assert.Equal([false, false, false], lights.Select(light => light.Enabled));
    }
}
