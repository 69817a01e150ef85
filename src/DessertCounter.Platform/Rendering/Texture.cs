using System.IO.Compression;

namespace DessertCounter.Platform.Rendering;

/// <summary>A picture, painted on first use. Texture coordinate (0, 0) is the start of its first row.</summary>
public class Texture(int width, int height, Func<byte[]> paint) : IPreparable
{
    readonly Lock painting = new();
    volatile byte[]? pixels;

    /// <summary>
    /// What a prepared picture holds until its first use. Most are flat colour and soft edges, which pack some twentyfold,
    /// and a warm-up paints hundreds that may not show for a long while.
    /// </summary>
    volatile byte[]? packed;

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

    /// <summary>The bytes of pixels that it holds now, packed or not; none while a renderer's copy is the only one.</summary>
    public int HeldBytes => pixels?.Length ?? packed?.Length ?? 0;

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
            (isHandedOver, pixels, packed) = (true, null, null);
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
                (isHandedOver, pixels, packed) = (false, null, null);
        }
    }

    protected virtual void MakeReady()
    {
        lock (painting)
        {
            if (!isHandedOver && pixels is null && packed is null)
                packed = Pack(painter!());
        }
    }

    byte[] Paint()
    {
        lock (painting)
        {
            pixels ??= packed is { } held ? Unpack(held) : painter!();
            (packed, painter) = (null, isLasting ? painter : null);
            return pixels;
        }
    }

    static byte[] Pack(byte[] painted)
    {
        var packing = new MemoryStream();
        using (var deflate = new ZLibStream(packing, CompressionLevel.Fastest))
            deflate.Write(painted);
        return packing.ToArray();
    }

    byte[] Unpack(byte[] held)
    {
        byte[] unpacked = new byte[Width * Height * 4];
        using var inflate = new ZLibStream(new MemoryStream(held), CompressionMode.Decompress);
        inflate.ReadExactly(unpacked);
        return unpacked;
    }
}
