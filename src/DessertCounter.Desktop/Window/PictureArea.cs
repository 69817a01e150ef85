namespace DessertCounter.Desktop;

/// <summary>The part of a window that the picture fills, in pixels; bars take the rest.</summary>
public readonly record struct PictureArea(int Left, int Bottom, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public static PictureArea Within(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)(windowHeight * Screen.WidestAspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)(windowWidth / Screen.NarrowestAspect)));
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From window pixels, y up, to <see cref="Screen"/> units.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(Left, Bottom)) * (Screen.Height / Height);
}
