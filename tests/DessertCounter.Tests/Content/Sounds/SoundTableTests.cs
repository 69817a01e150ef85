/*
 * Checks the sound table as a whole: one entry for each sound type, and for each clip its peak and
 * the jump between its last sample and its first.
 */
namespace DessertCounter.Tests.Content.Sounds;

public class SoundTableTests
{
    [Fact]
    public void Every_sound_exists_is_audible_does_not_clip_and_loops_without_a_click()
    {
        Assert.Equal(Enum.GetValues<SoundType>(), SoundTable.All.Select(sound => sound.Type).Order());
        Assert.All(SoundTable.All, sound =>
        {
            float[] samples = [.. sound.Clip.Samples.Select(sample => sample / AudioClip.FullScale)];
            Assert.InRange(samples.Max(MathF.Abs), 0.08f, 0.91f);

            float steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
            float seam = MathF.Abs(samples[0] - samples[^1]);
            // A loop passes from its last sample to its first, so that jump may be at most half
            // the steepest one inside the clip. Other sounds must end within 0.001 of where they
            // began.
            Assert.True(seam <= (sound.Loops ? steepest / 2 : 0.001f), $"{sound.Type} jumps by {seam} at its ends.");
        });
    }
}
