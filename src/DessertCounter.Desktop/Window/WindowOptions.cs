namespace DessertCounter.Desktop;

public sealed record WindowOptions
{
    /// <summary>In pixels. Without one the window is portrait, fits the monitor and can be resized.</summary>
    public (int Width, int Height)? FixedSize { get; init; }

    public bool Hidden { get; init; }

    /// <summary>Shown in the title bar and the task bar.</summary>
    public Texture? Icon { get; init; }
}
