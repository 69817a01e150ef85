/*
 * Owns one RGBA texture of fixed size whose colours are stored multiplied by alpha. Upload fills
 * it from straight-alpha bytes; otherwise something is drawn into it and MakeMipmaps called after,
 * as IconStudio does. Download divides the alpha out again. Upload, Download and MakeMipmaps bind
 * the texture to the active unit and leave it there.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>A picture on the graphics card, with premultiplied alpha.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;

    public unsafe GpuTexture(GL gl, int width, int height, bool repeats = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Filtering does without mipmaps for now: only level 0 exists, and a mipmapped filter
        // would leave the texture incomplete.
        Configure(gl, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The <see cref="Texture.Version"/> that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>
    /// Upload works it out from the pixels; IconStudio, which draws into the texture, sets it
    /// itself. SceneRenderer treats such surfaces as translucent and lets them cast no shadow.
    /// </summary>
    public bool HasTransparency { get; set; }

    /// <summary>Gives the bound texture smooth filtering and a way to continue beyond its edges.</summary>
    public static void Configure(GL gl, GLEnum wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <param name="pixels">With straight alpha.</param>
    public void Upload(byte[] pixels)
    {
        byte[] premultiplied = ArrayPool<byte>.Shared.Rent(pixels.Length);
        pixels.CopyTo(premultiplied, 0);
        HasTransparency = false;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            byte alpha = pixels[i + 3];
            // Alpha of 250 to 254 still counts as solid, though its colours are multiplied below.
            HasTransparency |= alpha < 250;
            // Adding 127 rounds to the nearest: 200 at alpha 128 gives 25727 / 255, so 100. Opaque
            // pixels skip the loop.
            for (int channel = i; alpha < 255 && channel < i + 3; channel++)
                premultiplied[channel] = (byte)((pixels[channel] * alpha + 127) / 255);
        }
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, premultiplied);
        ArrayPool<byte>.Shared.Return(premultiplied);
        MakeMipmaps();
    }

    /// <summary>With straight alpha.</summary>
    public byte[] Download()
    {
        byte[] pixels = new byte[Width * Height * 4];
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            // The index i | 3 is that of the same pixel's alpha, as 5 gives 7. A stored 100 at
            // alpha 128 comes back as 199, so a round trip is not exact; the floor of 1 avoids
            // dividing by zero where alpha is 0.
            if (i % 4 != 3)
                pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / Math.Max(1, (int)pixels[i | 3]));
        }
        return pixels;
    }

    /// <summary>
    /// Needed again after each change to the picture, since the smaller levels are made from level
    /// 0.
    /// </summary>
    public void MakeMipmaps()
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // A touch sharper than the exact level, which looks soft.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
