/*
 * Drives an InputManager with a simulated finger and checks which touches reach its subscribers
 * and which swipe flags it sets. The constructor puts a camera with the input, and a canvas with
 * one button, into a fresh world, then writes each tap, hold and stop into a shared list. That
 * list keeps the order of the calls as well as their number.
 */
using DessertCounter.Playtest;

namespace DessertCounter.Tests.Game.Core;

public class InputManagerTests
{
    static readonly Vector2 Scene = new(100, 1500);

    readonly Player player = new(seed: 1);
    readonly InputManager input = new() { checkUI = true };
    readonly List<string> events = [];
    readonly SceneObject button = new SceneObject("Button").With(new Widget { Size = new Vector2(300) }, new Button());

    public InputManagerTests()
    {
        player.Enter(new World());
        player.World.Add(new SceneObject("Scene").At(0, 5, -10).With(new Camera(), input));
        player.World.Add(new SceneObject("Canvas").With(new WidgetCanvas()).With(button));
        input.OnTap.Subscribe(input, () => events.Add("tap"));
        input.OnHold.Subscribe(input, isHeld => events.Add(isHeld ? "hold" : "let go"));
        input.OnStop.Subscribe(input, () => events.Add("stop"));
    }

    [Fact]
    public void A_touch_on_a_widget_never_reaches_the_tools_but_one_of_theirs_always_ends()
    {
        player.Click(button);
        Assert.Empty(events);

        player.Press(Scene);
        // The finger goes down away from the button and lifts at the screen centre, so a touch
        // that began on the scene must still send its stop and release.
        player.MoveTo(player.World.Screen.Centre);
        player.Release();
        Assert.Equal(["tap", "hold", "stop", "let go"], events);
    }

    /// <summary>
    /// The length of the whole move counts: 125 is too short, but 90 by 90 is about 127 long and
    /// passes. That tie between the axes goes to the vertical one.
    /// </summary>
    [Theory]
    [InlineData(125, 0, "")]
    [InlineData(-130, 40, "left")]
    [InlineData(130, 0, "right")]
    [InlineData(90, 90, "up")]
    [InlineData(10, -200, "down")]
    public void A_swipe_sets_its_flag_until_the_finger_lifts(float x, float y, string expected)
    {
        input.IsSwiping = true;
        var start = new Vector2(300, 1500);
        string Flags() => (input.swipeLeft ? "left" : "") + (input.swipeRight ? "right" : "") + (input.swipeUp ? "up" : "")
            + (input.swipeDown ? "down" : "");

        player.Press(start);
        player.MoveTo(start + new Vector2(x, y));
        // Going back to the start shows that a flag, once set, outlasts the move that set it.
        player.MoveTo(start);
        Assert.Equal(expected, Flags());

        player.Release();
        Assert.Equal(("", 0), (Flags(), events.Count));
    }
}
