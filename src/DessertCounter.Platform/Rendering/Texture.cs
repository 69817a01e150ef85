namespace DessertCounter.Platform.Rendering;

/// <summary>A picture, painted on first use. Texture coordinate (0, 0) is the start of its first row.</summary>
public class Texture(int width, int height, Func<byte[]> paint) : IPreparable
{
    readonly Lock painting = new();
    volatile byte[]? pixels;

    /// <summary>Kept only by what lasts, which may be asked to paint again; for the rest it may hold all it was painted from.</summary>
    Func<byte[]>? painter = paint;
    bool isLasting, isHandedOver;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; } = true;

    /// <summary>Four bytes a pixel: sRGB red, green, blue and straight alpha.</summary>
    public byte[] Pixels => pixels ?? Paint();

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Only what lasts is prepared, so only that may be handed over.</summary>
    public virtual void Prepare()
    {
        isLasting = true;
        if (!isHandedOver)
            _ = Pixels;
    }

    /// <summary>
    /// Called by a renderer that has made a copy of its own and keeps it. A lasting picture that was never changed then
    /// lets its pixels go, as they would be the same when painted again; it says whether it did.
    /// </summary>
    public bool HandOver()
    {
        lock (painting)
        {
            if (!isLasting || Version != 0 || painter is null)
                return false;
            (isHandedOver, pixels) = (true, null);
            return true;
        }
    }

    byte[] Paint()
    {
        lock (painting)
        {
            pixels ??= painter!();
            painter = isLasting ? painter : null;
            return pixels;
        }
    }
}
