/*
 * Checks effect playback by stepping a simulated world through a set number of frames, then
 * reading position, play state and destruction. Each test builds its own World and adds an
 * EffectController made from named Effects entries, whose Template builds the particle object.
 * SetPositionAndPlay drives the entry's own efx object, while SpawnEffect hands back a scene
 * object of its own that the caller doesn't have to stop.
 */
namespace DessertCounter.Tests.Game.Core;

public class EffectControllerTests
{
    [Fact]
    public void An_effect_wanders_in_its_box_until_it_is_disabled_and_a_spawned_copy_goes_by_itself()
    {
        var world = new World();
        var fire = new Effects("Fire", new Template(() => Fx.Fire().At(0, 2)), loopTime: 0.5f);
        EffectController effects = world.Add(new SceneObject("Effects")).Add(new EffectController([fire], new Animator(new Clip("", 1))));
        var box = new Bounds(new Vector3(10, 2, 10), new Vector3(4, 40, 4));

        effects.SetPositionAndPlay("Fire", wanderIn: box);
        SceneObject copy = effects.SpawnEffect("Fire", Vector3.Zero, parent: null)!;
        // Seventy frames are a little over a second, so two loops of 0.5 seconds have gone by and
        // the effect has had time to wander.
        world.Step(70);
        Vector3 stopped = fire.efx.Position;
        // The box is tall, yet Y must still be exactly 2, so wandering may only change X and Z.
        Assert.True(box.Contains(stopped) && stopped.Y == 2);

        effects.DisableEffect("Fire");
        world.Step(240);
        Assert.Equal((stopped, true), (fire.efx.Position, copy.IsDestroyed));
    }

    [Fact]
    public void A_newer_controller_takes_over_the_name_and_leaves_the_older_one_playing()
    {
        var world = new World();
        var older = new EffectController([new Effects("Stage", new Template(() => Fx.Splash()))], new Animator(new Clip("", 1)));
        world.Add(new SceneObject("Effects").With(older));
        var newer = new EffectController([], new Animator(new Clip("", 1)));
        world.Add(new SceneObject("More effects").With(newer));
        world.Step();

        Assert.Same(newer, EffectController.Instance);
        Assert.False(older.Object.IsDestroyed);
    }

    [Fact]
    public void A_splash_plays_again_only_once_it_has_played_out_and_goes_after_its_lifetime_unplayed()
    {
        var world = new World();
        var splash = new Effects("Smash", new Template(() => Fx.Splash()));
        EffectController effects = world.Add(new SceneObject("Effects")).Add(new EffectController([splash], new Animator(new Clip("", 1))));

        SceneObject first = effects.SpawnEffect("Smash", Vector3.Zero, parent: null)!;
        SceneObject second = effects.SpawnEffect("Smash", Vector3.One, parent: null)!;
        Assert.NotSame(first, second);

        // Two seconds are enough for both splashes to play out, and only then may the first object
        // be handed out again.
        world.Step(120);
        Assert.False(first.Get<ParticleSystem>().IsPlaying);
        SceneObject again = effects.SpawnEffect("Smash", new Vector3(2, 0, 0), parent: null)!;
        Assert.Same(first, again);
        Assert.Equal((new Vector3(2, 0, 0), true), (again.Position, again.Get<ParticleSystem>().IsPlaying));

        // The second splash is now 360 frames old and gone, while the first, replayed 240 frames
        // ago, remains. Its lifetime therefore counts from the latest play.
        world.Step(60 * 4);
        Assert.Equal((true, false), (second.IsDestroyed, again.IsDestroyed));
        world.Step(60 * 2);
        Assert.True(again.IsDestroyed);
    }
}
