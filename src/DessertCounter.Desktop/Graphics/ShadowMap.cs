using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>The depth of the scene as the key light sees it.</summary>
sealed class ShadowMap
{
    public const int Unit = 6;

    readonly GL gl;
    readonly uint framebuffer;
    readonly uint texture;
    readonly ShaderProgram plain;
    readonly ShaderProgram cut;

    public unsafe ShadowMap(GL gl, int size)
    {
        (this.gl, Size, framebuffer, texture) = (gl, size, gl.GenFramebuffer(), gl.GenTexture());
        (string vertex, string fragment) = (ShaderProgram.Source("Shadow.vert"), ShaderProgram.Source("Shadow.frag"));
        plain = new ShaderProgram(gl, vertex, fragment);
        cut = new ShaderProgram(gl, vertex, "#define Cut\n" + fragment);

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.Configure(gl, GLEnum.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; }

    public void Draw(in ShadowFit fit, Batches casters, GpuCache<Mesh, GpuMesh> meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        foreach (Batch batch in casters.All)
        {
            Material material = batch.Key.Material;
            ShaderProgram program = float.IsPositiveInfinity(material.Height) ? plain : cut;
            program.Use();
            program.Set("worldToMap", fit.WorldToMap);
            LitShaders.SetCut(program, material);
            LitShaders.ChooseFaces(gl, batch.Key);
            float largestScale = 0;
            foreach ((Matrix4x4 pose, _) in batch.Instances)
                largestScale = MathF.Max(largestScale, MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length())));
            meshes[batch.Key.Mesh].Draw(batch.Instances, tolerance: fit.Penumbra / largestScale);
        }
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
