/*
 * Runs particle systems in a seeded world and checks when they play, how commands to one reach
 * another on a child object, and whether drawn particles follow a moved emitter.
 */
namespace DessertCounter.Tests.Platform.Particles;

public class ParticleSystemTests
{
    readonly World world = new(seed: 5);

    [Fact]
    public void A_burst_plays_until_its_last_particle_dies_and_leaves_the_games_dice_alone()
    {
        var burst = new ParticleSystem { Burst = 12, Duration = 0.1f, Life = 1, Speed = (1, 2), Cone = 180 };
        world.Add(new SceneObject("Burst").With(burst));

        // Thirty steps are half a second: past the 0.1 of emission, within the life of 1. The 65
        // steps in all outlast that life.
        world.Step(30);
        Assert.Equal((12, false, true), (burst.Particles.Length, burst.IsEmitting, burst.IsPlaying));
        world.Step(35);
        Assert.False(burst.IsPlaying);
        // A fresh dice with the same seed gives the same next value only if the burst drew nothing
        // from the world's.
        Assert.Equal(new Dice(5).Value, world.Dice.Value);
    }

    [Fact]
    public void Playing_colouring_stopping_and_clearing_reach_the_systems_below()
    {
        (ParticleSystem stream, ParticleSystem spray) = (Waiting(), Waiting());
        world.Add(new SceneObject("Stream").With(stream).With(new SceneObject("Spray").With(spray)));
        world.Step(10);
        Assert.False(spray.IsPlaying);

        stream.SetStartColours(new ParticleColour(new Colour(0.2f, 0, 0), new Colour(0.6f, 0, 0)));
        stream.Play();
        world.Step(61);
        stream.Stop();
        // Had spray gone on, this half second would add 15 particles to its 30; with a life of 5,
        // none has died yet.
        world.Step(30);
        Assert.Equal(30, spray.Particles.Length);
        Assert.All(spray.Particles.ToArray(), particle => Assert.InRange(particle.Colour.R, 0.2f, 0.6f));

        stream.Stop(clear: true);
        Assert.False(spray.IsPlaying);

        static ParticleSystem Waiting() => new() { PlaysWhenShown = false, Loops = true, Rate = 30, Life = 5 };
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Only_local_particles_follow_their_object(bool isLocal, float drawnAtX)
    {
        SceneObject emitter = world.Add(new SceneObject("Puff").With(new ParticleSystem { Burst = 1, IsLocal = isLocal }));
        world.Step(2);
        emitter.At(7, 0);

        var list = new DrawList();
        // Listed without another step, so the move shows only where the pose is taken from the
        // object.
        list.AddTree(emitter);

        Assert.Equal(drawnAtX, Assert.Single(list.Items).Pose.Translation.X);
    }
}
