using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>
/// The depth of the scene as the key light sees it. Without a graphics card every caster's triangles cost this thread as
/// much as they do in the picture, so what stood still since the picture before is kept on a map of its own, drawn once,
/// and only what moves is drawn again, over a copy of it.
/// </summary>
sealed class ShadowMap
{
    public const int Unit = 6;

    /// <summary>Casters that have come to rest are drawn every time until the still map is drawn again; beyond this share
    /// of the still map's triangles, that costs more than drawing it again.</summary>
    const int RestingPerStill = 4;

    readonly GL gl;
    readonly ShaderProgram plain;
    readonly ShaderProgram cut;
    readonly (uint Framebuffer, uint Texture) still, whole;
    readonly CasterRecord onStill = new();
    readonly List<int> details = [];
    CasterRecord before = new(), now = new();
    Matrix4x4 mapBefore;
    uint shown;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, Size) = (gl, size);
        (string vertex, string fragment) = (ShaderProgram.Source("Shadow.vert"), ShaderProgram.Source("Shadow.frag"));
        plain = new ShaderProgram(gl, vertex, fragment);
        cut = new ShaderProgram(gl, vertex, "#define Cut\n" + fragment);
        (still, whole) = (Target(), Target());
    }

    public int Size { get; }

    public void Draw(in ShadowFit fit, Batches casters, GpuCache<Mesh, GpuMesh> meshes)
    {
        // Once the map itself moves, nothing drawn on it holds.
        bool hasMoved = fit.WorldToMap != mapBefore;
        mapBefore = fit.WorldToMap;
        if (hasMoved)
            onStill.Clear();
        Span<Batch> batches = casters.All;
        details.Clear();
        now.Clear();
        int onStillNow = 0, resting = 0;
        foreach (Batch batch in batches)
        {
            int detail = meshes[batch.Key.Mesh].DetailFor(Tolerance(fit, batch));
            details.Add(detail);
            now.Add(batch, detail);
            if (onStill.Holds(batch, detail))
                onStillNow++;
            else if (before.Holds(batch, detail))
                resting += batch.Key.Mesh.Triangles.Length / 3 * batch.Instances.Length;
        }

        // Depth keeps the nearest of what is drawn, in any order, so the still map and the rest add up to the whole.
        if (!hasMoved && (onStillNow < onStill.Count || resting * RestingPerStill > onStill.Triangles))
        {
            onStill.Clear();
            Begin(still);
            for (int i = 0; i < batches.Length; i++)
            {
                if (!before.Holds(batches[i], details[i]))
                    continue;
                onStill.Add(batches[i], details[i]);
                DrawCaster(fit, batches[i], meshes);
            }
        }

        shown = still.Texture;
        if (onStill.Count == 0)
        {
            Begin(whole);
            shown = whole.Texture;
        }
        for (int i = 0; i < batches.Length; i++)
        {
            if (onStill.Holds(batches[i], details[i]))
                continue;
            if (shown == still.Texture)
            {
                CopyStill();
                shown = whole.Texture;
            }
            DrawCaster(fit, batches[i], meshes);
        }
        (before, now) = (now, before);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, shown);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    unsafe (uint Framebuffer, uint Texture) Target()
    {
        (uint framebuffer, uint texture) = (gl.GenFramebuffer(), gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)Size, (uint)Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.Configure(gl, GLEnum.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }

    void Begin((uint Framebuffer, uint Texture) target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
    }

    void CopyStill()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, whole.Framebuffer);
        gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, whole.Framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Enable(EnableCap.DepthTest);
    }

    void DrawCaster(in ShadowFit fit, Batch batch, GpuCache<Mesh, GpuMesh> meshes)
    {
        Material material = batch.Key.Material;
        ShaderProgram program = float.IsPositiveInfinity(material.Height) ? plain : cut;
        program.Use();
        program.Set("worldToMap", fit.WorldToMap);
        LitShaders.SetCut(program, material);
        LitShaders.ChooseFaces(gl, batch.Key);
        meshes[batch.Key.Mesh].Draw(batch.Instances, Tolerance(fit, batch));
    }

    /// <summary>A shadow's soft edge hides any straying of the surface smaller than itself.</summary>
    static float Tolerance(in ShadowFit fit, Batch batch)
    {
        float largestScale = 0;
        foreach ((Matrix4x4 pose, _) in batch.Instances)
            largestScale = MathF.Max(largestScale, MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length())));
        return fit.Penumbra / largestScale;
    }
}
