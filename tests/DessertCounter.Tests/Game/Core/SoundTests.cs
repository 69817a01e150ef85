/*
 * Checks music around adverts and during fades by reading the world's listener, voices and audio
 * sources. SoundManager plays the background music and reacts to an advert opening and closing,
 * while AudioManager fades files picked by their number. Frames are stepped by hand, so a fade can
 * be examined halfway.
 */
namespace DessertCounter.Tests.Game.Core;

public class SoundTests
{
    /// <summary>
    /// SOUNDENABLED is on at 0 and off at 1.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void After_an_advert_the_music_comes_back_only_if_sound_is_on(int soundEnabled, bool playsAgain)
    {
        var world = new World();
        SoundManager sound = world.Add(new SceneObject("Sound")).Add(new SoundManager(SoundTable.Entries()));
        sound.PlayBGM();
        sound.SOUNDENABLED = soundEnabled;

        world.Services.Adverts.ShowRewarded("any", _ => { });
        Assert.True(world.Listener.IsPaused);
        world.Services.Adverts.CloseRewarded();

        // The listener resumes in both cases, and only the music's own voice stays paused when
        // sound is off.
        Assert.Equal((false, playsAgain), (world.Listener.IsPaused, !Assert.Single(world.Listener.Voices).IsPaused));
    }

    [Fact]
    public void A_second_fade_out_stops_its_music_at_once_while_the_first_goes_on()
    {
        var world = new World();
        var clip = new AudioClip(60, () => []);
        AudioFile[] files = [new(1, clip, volume: 0.8f, playOnAwake: true), new(2, clip, volume: 1, playOnAwake: true)];
        world.Add(new SceneObject("Audio")).Add(new AudioManager(files));
        world.Step();

        AudioManager.FadeOut(1, duration: 1);
        AudioManager.FadeOut(2, duration: 1);
        world.Step(29);
        Assert.Equal((true, false), (files[0].source.IsPlaying, files[1].source.IsPlaying));
        // After 29 of 60 frames, 0.8 has fallen to about 0.41, within the tolerance.
        Assert.Equal(0.4f, files[0].source.Volume, 0.02f);

        world.Step(40);
        Assert.False(files[0].source.IsPlaying);
    }
}
