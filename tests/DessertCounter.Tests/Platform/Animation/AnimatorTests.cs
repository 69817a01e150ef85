/*
 * Steps a small world by hand to pin down clip timing: events at the edges of a clip, a speed
 * taken from a parameter, and loops. Place builds the jar with its lid; world and heard are fresh
 * for each test. Sixty steps make one second.
 */
namespace DessertCounter.Tests.Platform.Animation;

public class AnimatorTests
{
    readonly World world = new();
    readonly List<string> heard = [];

    [Fact]
    public void An_event_at_the_very_end_fires_once_and_before_the_wait_is_over()
    {
        // The event sits exactly at the clip's length, where the change to Idle could swallow it.
        Animator animator = Place(new Clip("Idle", 1), new Clip("Pour", 0.5f) { Next = "Idle" }.Event(0.5f, _ => heard.Add("event")));

        animator.Run(Pour());
        world.Step(90);

        Assert.Equal(["event", "ended in Pour"], heard);
        Assert.Equal("Idle", animator.State);

        IEnumerator<Wait> Pour()
        {
            yield return animator.PlayToEnd("Pour");
            heard.Add($"ended in {animator.State}");
        }
    }

    [Fact]
    public void A_scrubbed_state_goes_on_where_it_is_and_only_reactivation_restarts_it()
    {
        Animator animator = Place(new Clip("Peel", 1) { SpeedParameter = "Speed" }.Move("Lid", (0, 0, 0, 0), (1, 0, 4, 0, Ease.Linear)));
        SceneObject lid = animator.Object.Child("Lid");

        // Speed has not been set, so the clip stands at 0 during these steps.
        world.Step(10);
        animator.SetFloat("Speed", 2);
        world.Step(15);
        animator.Play("Peel");
        animator.Enabled = false;
        world.Step(10);
        // Fifteen steps at speed 2 reach 0.5 of the clip, half of the 4-unit rise. Playing the
        // current state again does not restart it, and the disabled steps add nothing.
        Assert.Equal(1 + 2, lid.LocalPosition.Y, 0.01f);

        animator.Enabled = true;
        world.Step(30);
        // Thirty more steps at speed 2 add 1 to the 0.5, and the time is not held at the clip's
        // end.
        Assert.Equal(1.5f, animator.NormalisedTime, 0.01f);

        animator.Object.Hide();
        animator.Object.Show();
        Assert.Equal(1, lid.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_loop_raises_its_events_every_round()
    {
        Place(new Clip("Walk", 0.5f) { Loops = true }.Event(0, _ => heard.Add("left")).Event(0.25f, _ => heard.Add("right")));

        // 55 steps are about 0.92 seconds: events fall at 0, 0.25, 0.5 and 0.75, and the next is
        // due at 1.
        world.Step(55);

        Assert.Equal(["left", "right", "left", "right"], heard);
    }

    Animator Place(params Clip[] clips) =>
        world.Add(new SceneObject("Jar").With(new SceneObject("Lid").At(0, 1)).With(new Animator(clips))).Get<Animator>();
}
