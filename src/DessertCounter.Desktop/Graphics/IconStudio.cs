using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Draws icons. It has a renderer of its own, since an icon may be asked for in the midst of any other drawing.</summary>
sealed class IconStudio(GL gl, TextureCache textures)
{
    /// <summary>Room for the sticker's shadow, as a share of the icon's width.</summary>
    const float Margin = 0.025f;

    readonly SceneRenderer renderer = new(gl, textures, shadowSize: 512);
    readonly SmoothSurface smooth = new(gl);
    readonly Surface bare = new(gl);
    readonly ScreenPass sticker = new(gl, ShaderProgram.Source("Sticker.frag"));

    public void Draw(Icon icon, GpuTexture into)
    {
        var list = new DrawList();
        list.Begin(Quaternion.Identity);
        list.AddTree(icon.Pose());
        list.Marker = null;
        // An icon on the model's own label must be finished before this one occupies the studio.
        foreach (Texture label in list.Items.Select(item => item.Material.Texture).OfType<Texture>())
            textures.Fetch(label);

        renderer.Prepare(list, Viewpoint.Framing(list.Items, Margin + icon.Edge, icon.TopShare), time: 0);
        smooth.Begin(icon.Width, icon.Height, Vector4.Zero);
        renderer.Draw();
        smooth.Resolve(bare);

        bare.Begin(into);
        sticker.Use().Set("edge", icon.Edge);
        sticker.Draw(bare.Texture);
        into.MakeMipmaps();
        into.HasTransparency = true;
    }

    public void EndPicture() => renderer.EndPicture();
}
