/*
 * Checks that tweens move an object over stepped time and call back once at their end, or not at
 * all if killed or left without a target. Sixty steps make a second.
 */
namespace DessertCounter.Tests.Platform.Tweens;

public class TweenTests
{
    readonly World world = new();

    [Fact]
    public void A_delayed_yoyo_starts_from_where_the_object_then_is_and_comes_back()
    {
        SceneObject cup = world.Add(new SceneObject("Cup"));
        int completions = 0;
        cup.TweenMoveY(10, 1).Delayed(0.5f).Yoyo(2).Then(() => completions++);
        // Set after the tween is made but before its delay is over, so 2 and not 0 must become its
        // start.
        cup.Position = new Vector3(7, 2, 0);

        world.Step(60);
        // After one second the tween is half a second into its first leg, where its easing has
        // covered three quarters of the way: 2 + 8 * 0.75 = 8.
        Assert.Equal(2 + 8 * 0.75f, cup.Position.Y, 0.01f);

        world.Step(200);
        Assert.Equal((new Vector3(7, 2, 0), 1), (cup.Position, completions));
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_never_calls_back()
    {
        SceneObject doomed = world.Add(new SceneObject("Doomed"));
        doomed.TweenMoveX(1, 0.1f).Then(() => Assert.Fail("Its target is gone."));
        world.Add(new SceneObject("Kept")).TweenMoveX(1, 0.1f).Then(() => Assert.Fail("It was killed.")).Kill();

        doomed.Destroy();
        world.Step(20);
    }
}
