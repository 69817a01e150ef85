/*
 * Saves every shot through one hidden window, which opens with the object and stays open until
 * Dispose.
 */
using System.Text.RegularExpressions;
using DessertCounter.Desktop;

namespace DessertCounter.Playtest;

/// <summary>Draws each shot with the real renderer into a numbered PNG.</summary>
sealed class Photographer(string folder, (int Width, int Height) size) : IOnlooker, IDisposable
{
    readonly GameWindow window = GameWindow.Open(new WindowOptions { FixedSize = size, Hidden = true });
    int taken;

    /// <summary>
    /// Each run of non-word characters becomes one hyphen: "offer 1" as third shot gives
    /// 003-offer-1.png.
    /// </summary>
    public void Shot(World world, string name) =>
        window.SavePicture(world, Path.Combine(folder, $"{++taken:000}-{Regex.Replace(name, @"\W+", "-")}.png"));

    public void Dispose() => window.Dispose();
}
