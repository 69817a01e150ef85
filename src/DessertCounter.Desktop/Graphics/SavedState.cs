/*
 * Records OpenGL state on construction and then switches five capabilities off; Dispose writes it
 * all back. It covers those switches, the viewport, the framebuffer, the program, the vertex array
 * and the array buffer, while blend functions and texture bindings stay as the interrupting code
 * leaves them. Nested ones must be disposed in reverse order.
 */
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Lets one piece of drawing interrupt another: it clears the way, and puts all back when disposed.</summary>
sealed class SavedState : IDisposable
{
    static readonly EnableCap[] Switches =
        [EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.ScissorTest, EnableCap.StencilTest];

    readonly GL gl;
    /// <summary>
    /// Runs parallel to Switches.
    /// </summary>
    readonly bool[] switchedOn;
    readonly int[] viewport = new int[4];
    readonly uint framebuffer, program, layout, buffer;

    public SavedState(GL gl)
    {
        this.gl = gl;
        switchedOn = Array.ConvertAll(Switches, gl.IsEnabled);
        gl.GetInteger(GetPName.Viewport, viewport);
        framebuffer = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        program = (uint)gl.GetInteger(GetPName.CurrentProgram);
        layout = (uint)gl.GetInteger(GetPName.VertexArrayBinding);
        buffer = (uint)gl.GetInteger(GetPName.ArrayBufferBinding);
        // Comes after the reads above, or each switch would be recorded as off.
        Array.ForEach(Switches, gl.Disable);
    }

    public void Dispose()
    {
        for (int i = 0; i < Switches.Length; i++)
        {
            if (switchedOn[i])
                gl.Enable(Switches[i]);
            else
                gl.Disable(Switches[i]);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.UseProgram(program);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
