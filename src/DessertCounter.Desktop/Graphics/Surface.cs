/*
 * Pairs a framebuffer with a colour texture that is made anew whenever the wanted size changes.
 * The Begin that takes a size sees to the texture and passes it to the other, which attaches it
 * and sets the viewport; neither clears. ReadPixels takes its size from Texture, so a Begin with a
 * size must have come before.
 */
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>A texture to draw into, without depth.</summary>
sealed class Surface(GL gl)
{
    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public GpuTexture Texture { get; private set; } = null!;

    /// <summary>Directs drawing here. A change of size loses the picture.</summary>
    public void Begin(int width, int height)
    {
        if (Texture is null || (Texture.Width, Texture.Height) != (width, height))
        {
            Texture?.Dispose();
            Texture = new GpuTexture(gl, width, height);
        }
        Begin(Texture);
    }

    /// <summary>Directs drawing into someone else's texture.</summary>
    public void Begin(GpuTexture target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Handle, 0);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>Opaque, from the top row down.</summary>
    public byte[] ReadPixels()
    {
        int rowLength = Texture.Width * 4;
        byte[] pixels = new byte[rowLength * Texture.Height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        for (int row = 0; row < Texture.Height; row++)
        {
            Span<byte> into = pixels.AsSpan(row * rowLength, rowLength);
            // OpenGL counts rows from the bottom: with a height of 3, rows 0, 1 and 2 of the array
            // read y 2, 1 and 0.
            gl.ReadPixels(0, Texture.Height - 1 - row, (uint)Texture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, into);
        }
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return pixels;
    }
}
