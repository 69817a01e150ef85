using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>A multisampled framebuffer with depth. The window's own multisampling does nothing under software drivers.</summary>
/// <param name="samples">For each pixel; with 0 it is a plain framebuffer, and edges are left hard.</param>
sealed class SmoothSurface(GL gl, uint samples = 4)
{
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint colour = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    /// <param name="background">Premultiplied.</param>
    public void Begin(int width, int height, Vector4 background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            size = (width, height);
            Allocate(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(background.X, background.Y, background.Z, background.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Averages the samples into <paramref name="target"/>, where drawing then goes on.</summary>
    public void Resolve(Surface target)
    {
        (int width, int height) = size;
        target.Begin(width, height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
