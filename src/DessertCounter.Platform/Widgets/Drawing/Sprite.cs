namespace DessertCounter.Platform.Widgets;

/// <summary>A texture made for the interface, one pixel to a screen unit. An image shows any other texture just as well.</summary>
public sealed class Sprite : Texture
{
    public Sprite(int width, int height, Func<byte[]> paint) : base(width, height, paint) => Repeats = false;

    /// <summary>Pixels on each side that lie outside the image's rectangle: room for a shadow.</summary>
    public float Margin { get; init; }

    /// <summary>
    /// Pixels on each side, margin included, that keep their size while the middle stretches; across and down. A side with
    /// none is shown one pixel to a unit, or stretched whole.
    /// </summary>
    public Vector2 Border { get; init; }
}
