/*
 * Checks which widget gets the pointer, and what becomes a click, a scroll or a joystick
 * direction. The helpers report a pointer position and step the world once for each, as the
 * interface handles the pointer during a step. Buttons made here add their name to the list of
 * clicks when clicked, which the tests compare with what was expected.
 */
namespace DessertCounter.Tests.Platform.Widgets;

public sealed class PointerRoutingTests
{
    readonly World world = new();
    readonly List<string> clicks = [];

    Vector2 Centre => world.Screen.Centre;

    [Fact]
    public void A_click_needs_press_and_release_on_a_live_button_and_works_while_paused()
    {
        SceneObject button = Button("A");
        world.Add(Ui.Canvas("Canvas").With(button));
        Time.Scale = 0;

        // A button is 190 wide, so 300 from its centre is outside it: first the release misses,
        // then the press. The later 60 is within its 95 and still clicks.
        Drag(Centre, Centre + new Vector2(300, 0));
        Drag(Centre + new Vector2(300, 0), Centre);
        Assert.Empty(clicks);

        Drag(Centre, Centre + new Vector2(60, 0));
        button.Get<Button>().Interactable = false;
        Drag(Centre, Centre);
        Assert.Equal(["A"], clicks);
        Assert.Same(button, world.Widgets.Selected);
    }

    [Fact]
    public void The_topmost_blocker_takes_the_pointer_and_pictures_let_it_through()
    {
        SceneObject cover = Ui.Dimmer("Cover");
        world.Add(Ui.Canvas("High", order: 5).With(cover));
        // Within a canvas the later sibling lies on top, so the picture covers both buttons but
        // lets the pointer through to "Over". The order of 5 puts the other canvas above this one,
        // though it was added first.
        world.Add(Ui.Canvas("Low").With(Button("Under"), Button("Over"), Ui.Picture("Picture", 400)));

        Drag(Centre, Centre);
        Assert.Same(cover, world.Widgets.Selected);
        cover.Hide();
        Drag(Centre, Centre);
        Assert.Equal(["Over"], clicks);

        // Pressing where there is no widget clears the selection.
        Drag(Vector2.One, Vector2.One);
        Assert.Null(world.Widgets.Selected);
        Assert.False(world.Widgets.IsPointerOverInterface);
    }

    [Fact]
    public void A_strip_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside_it()
    {
        SceneObject row = Ui.Row("Row", 200).With(Enumerable.Range(0, 10).Select(i => Button($"{i}")));
        ScrollView strip = world.Add(Ui.Canvas("Canvas").With(Ui.Box("Strip", 600, 200).With(Ui.Scroller(row))))
            .GetInChildren<ScrollView>();
        world.Step();
        // Counting 200 for each button, the strip of 600 shows 0 to 2 with "1" in the middle. A
        // point 400 from the centre is beyond its edge at 300, so the button there cannot be hit.
        Assert.Equal("1", world.Widgets.HitTest(Centre)?.Name);
        Assert.Null(world.Widgets.HitTest(Centre + new Vector2(400, 0)));

        Drag(Centre, Centre - new Vector2(90, 0));
        float released = strip.NormalisedPosition;
        Settle(strip);
        Assert.Empty(clicks);
        // The strip has moved by the time of release and glides on afterwards, so it settles
        // further along.
        Assert.InRange(released, 0.02f, strip.NormalisedPosition - 0.02f);

        world.Pointer.ReportWheel(-30);
        Settle(strip);
        Assert.Equal(1, strip.NormalisedPosition);
        Drag(Centre, Centre + new Vector2(5, 0));
        // At the end the strip shows 7 to 9, with "8" in the middle. A drag of 5 is short enough
        // to remain a click.
        Assert.Equal(["8"], clicks);
    }

    [Fact]
    public void The_joystick_points_the_way_of_the_drag_and_rests_on_release()
    {
        TouchJoystick stick = world.Add(Ui.Canvas("Canvas").With(new TouchJoystick())).Get<TouchJoystick>();
        Point(Centre, down: true);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Point(Centre + new Vector2(0, 500), down: true);
        // The direction has a length of 1 at most, however far the finger goes.
        Assert.Equal(Vector2.UnitY, stick.Direction);
        // The joystick does not count as interface, even while it is held.
        Assert.False(world.Widgets.IsPointerOverInterface);
        Point(Centre, down: false);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    SceneObject Button(string name) => Ui.Box(name, 190, 190).OnClick(() => clicks.Add(name));

    void Point(Vector2 at, bool down)
    {
        world.Pointer.Report(at, down);
        world.Step();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        // Seven steps with the pointer down, both ends included, and then a release at the end
        // point in a step of its own.
        for (int step = 0; step <= 6; step++)
            Point(Vector2.Lerp(from, to, step / 6f), down: true);
        Point(to, down: false);
    }

    void Settle(ScrollView strip)
    {
        // Steps before it asks, because a reported wheel turn moves the strip only once the world
        // has stepped.
        do
        {
            world.Step();
        }
        while (strip.IsMoving);
    }
}
