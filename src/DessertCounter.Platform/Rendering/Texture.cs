namespace DessertCounter.Platform.Rendering;

/// <summary>A picture, painted on first use. Texture coordinate (0, 0) is the start of its first row.</summary>
public class Texture(int width, int height, Func<byte[]> paint) : IPreparable
{
    readonly Lock painting = new();
    volatile byte[]? pixels;

    /// <summary>Kept only by what lasts, which may be asked to paint again; for the rest it may hold all it was painted from.</summary>
    Func<byte[]>? painter = paint;
    volatile bool isLasting, isHandedOver;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool Repeats { get; init; } = true;

    /// <summary>Four bytes a pixel: sRGB red, green, blue and straight alpha.</summary>
    public byte[] Pixels => pixels ?? Paint();

    /// <summary>Tells the renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Whether a renderer's copy is the only one: it must keep that copy.</summary>
    public bool IsHandedOver => isHandedOver;

    /// <summary>Only what lasts is prepared, so only that may be handed over.</summary>
    public void Prepare()
    {
        isLasting = true;
        MakeReady();
    }

    /// <summary>
    /// Called by a renderer that has made a copy of its own and keeps it. A lasting picture that was never changed then
    /// lets its pixels go, as they would be the same when painted again; it says whether it did.
    /// </summary>
    public bool HandOver()
    {
        // Asked at every use, so the usual answer comes without the lock.
        if (!isLasting || isHandedOver)
            return false;
        lock (painting)
        {
            if (Version != 0 || painter is null)
                return false;
            (isHandedOver, pixels) = (true, null);
            return true;
        }
    }

    /// <summary>A renderer lets its kept copy go once this is no longer handed over; it is painted again when next used.</summary>
    public void Release()
    {
        if (!isLasting)
            return;
        lock (painting)
        {
            if (painter is not null)
                (isHandedOver, pixels) = (false, null);
        }
    }

    protected virtual void MakeReady()
    {
        if (!isHandedOver)
            _ = Pixels;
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
