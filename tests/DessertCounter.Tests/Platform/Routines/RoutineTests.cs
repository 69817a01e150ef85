/*
 * Checks routines, the iterators a component runs over frames, by noting the clock's frame before
 * and after each wait. Every test gets its own world, host and list of frames, and time moves only
 * when the test steps the world. Sixty unpaused steps make one second.
 */
namespace DessertCounter.Tests.Platform.Routines;

public class RoutineTests
{
    readonly World world = new();
    readonly List<long> frames = [];
    readonly Host host;

    public RoutineTests() => host = world.Add(new SceneObject("Host")).Add(new Host());

    [Fact]
    public void Nested_waits_lose_no_frame_and_scaled_ones_stand_still_in_a_pause()
    {
        host.Run(Outer());
        world.Step(30);
        Time.Scale = 0;
        world.Step(100);
        Time.Scale = 1;
        world.Step(40);

        // The wait uses up 30 steps, stands still for 100 and needs 30 more, so it ends at frame
        // 160. The outer routine goes on within that same frame, hence 160 twice.
        Assert.Equal([0, 160, 160], frames);

        IEnumerator<Wait> Outer()
        {
            yield return host.Run(NoteAround(Wait.Seconds(1)));
            frames.Add(world.Clock.Frame);
        }
    }

    public static TheoryData<string> Endings => ["stop all", "hide and show", "destroy"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_ends_with_its_owner_and_frees_whoever_waits_for_it(string ending)
    {
        Host other = world.Add(new SceneObject("Other")).Add(new Host());
        Routine waiter = other.Run(NoteAround(host.Run(NoteAround(Wait.Seconds(1)))));

        if (ending == "stop all")
            host.StopAllRoutines();
        else if (ending == "destroy")
            host.Object.Destroy();
        else
            host.Object.Hide();
        host.Object.Show();
        world.Step(90);

        Assert.True(waiter.IsDone);
        // Had the host's routine lived on, it would have noted frame 60, when its second was up.
        Assert.DoesNotContain(60, frames);
    }

    IEnumerator<Wait> NoteAround(Wait wait)
    {
        frames.Add(world.Clock.Frame);
        yield return wait;
        frames.Add(world.Clock.Frame);
    }

    sealed class Host : Component;
}
