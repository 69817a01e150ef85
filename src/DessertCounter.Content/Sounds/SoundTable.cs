/*
 * Joins the theme and the other groups of sounds into one array, and gives each an entry whose
 * template builds its audio source.
 */
namespace DessertCounter.Content.Sounds;

public static class SoundTable
{
    public static readonly Sound[] All = [Music.Theme, .. Jingles.All, .. KitchenSounds.All, .. CustomerSounds.All];

    public static AudioProperties[] Entries() => [.. All.Select(sound => new AudioProperties(
        sound.Type,
        new Template(() => new SceneObject($"{sound.Type} Sound").With(new AudioSource(sound.Clip) { Loops = sound.Loops }))))];
}
