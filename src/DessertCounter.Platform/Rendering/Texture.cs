namespace DessertCounter.Platform.Rendering;

/// <summary>A picture, painted on first use. Texture coordinate (0, 0) is the start of its first row.</summary>
public class Texture(int width, int height, Func<byte[]> paint) : IPreparable
{
    readonly Lazy<byte[]> pixels = new(paint);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; } = true;

    /// <summary>Four bytes a pixel: sRGB red, green, blue and straight alpha.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    public virtual void Prepare() => _ = Pixels;
}
