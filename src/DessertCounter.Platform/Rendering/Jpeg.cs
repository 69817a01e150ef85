using SkiaSharp;

namespace DessertCounter.Platform.Rendering;

/// <summary>Textures to and from JPEG data, which has no alpha.</summary>
public static class Jpeg
{
    /// <param name="quality">From 0 to 100.</param>
    public static byte[] Encode(Texture picture, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout(picture.Width, picture.Height), picture.Pixels);
        using SKData data = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    /// <summary>Null for data that is no picture.</summary>
    public static Texture? Decode(byte[] jpeg)
    {
        using var data = SKData.CreateCopy(jpeg);
        using SKCodec? codec = SKCodec.Create(data);
        using SKBitmap? bitmap = codec is null ? null : SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        if (bitmap is null)
            return null;
        byte[] pixels = bitmap.Bytes;
        return new Texture(bitmap.Width, bitmap.Height, () => pixels) { Repeats = false };
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
}
