using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>The soft, pale picture of what lies below a <see cref="Backdrop"/>, drawn again only when it would differ.</summary>
sealed class BackdropLayer(GL gl, SceneRenderer renderer)
{
    /// <summary>
    /// It is blurred anyway, so its size need not follow the window's, nor its edges be smoothed: without a graphics card,
    /// a sharp picture of a room costs as much as the dessert in front of it.
    /// </summary>
    const int Height = 480;

    /// <summary>Spreads the blur's taps as far across the picture as when it was tuned, at 720 pixels high.</summary>
    const float Reach = Height / 720f;

    const float Paleness = 0.07f;

    readonly SmoothSurface smooth = new(gl, samples: 0);
    readonly Surface picture = new(gl), halfBlurred = new(gl);
    readonly ScreenPass blur = new(gl, ShaderProgram.Source("Blur.frag"));
    readonly ScreenPass copy = new(gl, ShaderProgram.Source("Copy.frag"));
    readonly List<DrawItem> drawnItems = [];
    (Viewpoint View, Colour Background) drawnFrom;
    bool isInView;

    public void Prepare(DrawList list, in Viewpoint view, Colour background)
    {
        isInView = false;
        foreach (DrawItem item in list.Items)
            isInView |= view.MaySee(SceneRenderer.BoundsOf(item));
        if (!isInView || (drawnFrom == (view, background) && drawnItems.SequenceEqual(list.Items)))
            return;
        drawnFrom = (view, background);
        drawnItems.Clear();
        drawnItems.AddRange(list.Items);

        int width = (int)MathF.Round(Height * view.Aspect);
        renderer.Prepare(list, view, time: 0);
        smooth.Begin(width, Height, background.Rgba);
        renderer.Draw();
        smooth.Resolve(picture);
        Blur(picture, halfBlurred, new Vector2(Reach / width, 0), paleness: 0);
        Blur(halfBlurred, picture, new Vector2(0, Reach / Height), Paleness);
    }

    public void Draw()
    {
        if (isInView)
            copy.Draw(picture.Texture);
    }

    void Blur(Surface from, Surface to, Vector2 texel, float paleness)
    {
        to.Begin(from.Texture.Width, from.Texture.Height);
        ShaderProgram program = blur.Use();
        program.Set("texel", texel);
        program.Set("paleness", paleness);
        blur.Draw(from.Texture);
    }
}
