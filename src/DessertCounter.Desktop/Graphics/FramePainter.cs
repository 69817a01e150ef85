/*
 * Draws a world through a camera in a chain of surfaces: the scene into smooth, resolved into
 * spare, its edges smoothed into picture, then each running effect from one of the two to the
 * other. Draw adds the widgets on top and ends the picture for the caches; Photograph stops before
 * the widgets and reads the pixels back. Both use the same surfaces, so a later call may overwrite
 * what an earlier Draw returned.
 */
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Puts a whole picture together, off screen: backdrop, scene, image effects, widgets.</summary>
sealed class FramePainter : IPhotographer
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly SceneRenderer scene;
    readonly BackdropLayer backdrop;
    readonly EffectRunner effects;
    readonly WidgetPainter widgets;
    readonly SmoothSurface smooth;
    readonly ScreenPass edges;
    readonly DrawList list = new();
    /// <summary>
    /// The two trade places after each effect: picture is the one with the latest result, spare the
    /// one free to be overwritten.
    /// </summary>
    Surface picture, spare;

    public FramePainter(GL gl)
    {
        this.gl = gl;
        textures = new TextureCache(gl);
        scene = new SceneRenderer(gl, textures, shadowSize: 1024);
        backdrop = new BackdropLayer(gl, scene);
        effects = new EffectRunner(gl);
        widgets = new WidgetPainter(gl, textures);
        // One sample a pixel and a pass that smooths the edges after: without a graphics card, four samples a pixel
        // cost as much again as the whole picture.
        (smooth, picture, spare) = (new SmoothSurface(gl, samples: 0), new Surface(gl), new Surface(gl));
        edges = new ScreenPass(gl, ShaderProgram.Source("Edges.frag"));
    }

    public PictureCost Cost => scene.Cost with { DrawCalls = scene.Cost.DrawCalls + widgets.DrawCalls };

    public Surface Draw(World world, int width, int height)
    {
        DrawScene(world, world.FindShared<Camera>(), width, height);
        // Each path through DrawScene leaves picture as the current surface; these settings lay
        // premultiplied colours over it.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        widgets.Draw(world, width, height);
        scene.EndPicture();
        textures.EndPicture();
        return picture;
    }

    public byte[] Photograph(World world, Camera camera, int width, int height)
    {
        DrawScene(world, camera, width, height);
        return picture.ReadPixels();
    }

    public byte[] PixelsOf(Texture texture) => texture is Icon ? textures.Fetch(texture).Download() : texture.Pixels;

    void DrawScene(World world, Camera? camera, int width, int height)
    {
        if (camera is null)
        {
            // With no camera the picture is plain white, and Draw still puts the widgets on it.
            picture.Begin(width, height);
            gl.ClearColor(1, 1, 1, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var view = Viewpoint.Of(camera, (float)width / height);
        list.Begin(view.Rotation);
        for (int i = 0; i < world.Roots.Count; i++)
            list.AddTree(world.Roots[i]);
        list.Behind.Light = list.Light;

        backdrop.Prepare(list.Behind, view, camera.Background);
        // Preparing draws the shadow map, so it comes before the choice of the surface that both
        // draws below go to.
        scene.Prepare(list, view, (float)world.Clock.Elapsed);
        smooth.Begin(width, height, camera.Background.Rgba);
        backdrop.Draw();
        scene.Draw();
        smooth.Resolve(spare);
        SmoothEdges(spare, picture);
        ApplyEffects(camera, view.Aspect);
    }

    void SmoothEdges(Surface from, Surface to)
    {
        to.Begin(from.Texture.Width, from.Texture.Height);
        edges.Use().Set("texel", new Vector2(1f / from.Texture.Width, 1f / from.Texture.Height));
        edges.Draw(from.Texture);
    }

    void ApplyEffects(Camera camera, float aspect)
    {
        for (int i = 0; i < camera.Object.Components.Count; i++)
        {
            if (camera.Object.Components[i] is not ImageEffect { IsRunning: true } effect)
                continue;
            // A pass cannot read the surface it writes, so it goes to spare, and the swap makes
            // that the input of the next effect, in the order of the components.
            effects.Run(effect.PrepareImage(camera, aspect), picture.Texture, spare);
            (picture, spare) = (spare, picture);
        }
    }
}
