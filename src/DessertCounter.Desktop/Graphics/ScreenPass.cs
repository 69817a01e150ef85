using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>A fragment shader that replaces every pixel of the current surface.</summary>
sealed class ScreenPass(GL gl, string fragment)
{
    readonly ShaderProgram program = new(gl, ShaderProgram.Source("Screen.vert"), fragment);
    readonly uint emptyLayout = gl.GenVertexArray();

    /// <summary>Returns the program, for its inputs to be set before <see cref="Draw"/>.</summary>
    public ShaderProgram Use()
    {
        program.Use();
        return program;
    }

    public void Draw(GpuTexture source)
    {
        program.Use();
        source.Bind(0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
