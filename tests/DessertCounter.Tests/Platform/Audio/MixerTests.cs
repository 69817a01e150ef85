/*
 * Plays a constant tone through the mixer and checks its level after play, pause, resume and
 * destruction, and that the level glides between them.
 */
namespace DessertCounter.Tests.Platform.Audio;

public class MixerTests
{
    [Fact]
    public void A_loop_fades_out_when_paused_goes_on_when_resumed_and_ends_with_its_object()
    {
        var world = new World();
        var mixer = new Mixer();
        // A hundredth of a second, far shorter than a block, so the sound has to loop to last.
        var clip = new AudioClip(0.01f, () => [.. Enumerable.Repeat(0.5f, 441)]);
        clip.Prepare();
        AudioSource source = world.Add(new SceneObject("Hum")).Add(new AudioSource(clip) { Loops = true });
        List<float> heard = [];

        float LevelAfter(Action change)
        {
            change();
            world.Step();
            mixer.Follow(world.Listener);
            float[] block = new float[2000];
            mixer.Fill(block);
            heard.AddRange(block);
            // The last value of the block is read, when the fade is over.
            return MathF.Round(block[^1], 2);
        }

        // The elements are evaluated from left to right, so the changes happen in this order.
        Assert.Equal([0.46f, 0, 0.46f, 0], [LevelAfter(source.Play), LevelAfter(source.Pause), LevelAfter(source.Resume),
            LevelAfter(source.Object.Destroy)]);
        // Compares neighbouring values across all four blocks, joins included.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f, "No change clicks.");
    }
}
