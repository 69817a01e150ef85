using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Keeps the graphics card's copies of textures up to date. They have premultiplied alpha and mipmaps.</summary>
public sealed class TextureCache
{
    const int PicturesKept = 3600;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> copies;
    readonly Lazy<IconStudio> studio;

    public TextureCache(GL gl)
    {
        this.gl = gl;
        copies = new(texture =>
            new GpuTexture(gl, texture.Width, texture.Height, texture.Repeats && texture is not Icon), PicturesKept,
            texture => texture.IsHandedOver);
        studio = new(() => new IconStudio(gl, this));
    }

    /// <summary>May draw an icon first, but leaves the caller's framebuffer, program and switches as they were.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Fetch(texture).Bind(unit);
    }

    internal GpuTexture Fetch(Texture texture)
    {
        GpuTexture copy = copies[texture];
        bool isOutOfDate = copy.Version != texture.Version;
        copy.Version = texture.Version;
        if (texture is Icon icon)
        {
            if (isOutOfDate)
            {
                using var callers = new SavedState(gl);
                studio.Value.Draw(icon, copy);
            }
            return copy;
        }
        if (isOutOfDate)
            copy.Upload(texture.Pixels);
        // The scenery's pictures would otherwise be held twice, once here and once by the driver. Asked at every use, as
        // a picture that was let go may have been painted again while this copy stayed.
        texture.HandOver();
        return copy;
    }

    internal void EndPicture()
    {
        copies.EndPicture();
        if (studio.IsValueCreated)
            studio.Value.EndPicture();
    }
}
