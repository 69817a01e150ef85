/*
 * Draws an image effect's pass over a source texture into a destination surface. Each shader text
 * is compiled on first use and kept as a ScreenPass, and the pass's byte buffers go into buffer
 * textures that later runs fill again by position. Run chooses the surface and the program first,
 * then sets the inputs, then draws.
 */
using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>Runs the fragment passes of image effects.</summary>
sealed class EffectRunner(GL gl)
{
    readonly Dictionary<string, ScreenPass> compiled = [];
    readonly List<(uint Buffer, uint Texture)> slots = [];

    public void Run(FragmentPass pass, GpuTexture source, Surface destination)
    {
        if (!compiled.TryGetValue(pass.Shader, out ScreenPass? screenPass))
            compiled[pass.Shader] = screenPass = new ScreenPass(gl, pass.Shader);
        destination.Begin(source.Width, source.Height);
        ShaderProgram program = screenPass.Use();
        foreach ((string name, float value) in pass.Floats)
            program.Set(name, value);
        foreach ((string name, int value) in pass.Integers)
            program.Set(name, value);
        foreach ((string name, Vector4 value) in pass.Vectors)
            program.Set(name, value);
        foreach ((string name, Matrix4x4 value) in pass.Matrices)
            program.Set(name, value);
        int slot = 0;
        foreach ((string name, ReadOnlyMemory<byte> bytes) in pass.Buffers)
            program.Set(name, Upload(slot++, bytes.Span));
        screenPass.Draw(source);
    }

    /// <summary>Returns the texture unit; the first one is the source picture's.</summary>
    int Upload(int slot, ReadOnlySpan<byte> bytes)
    {
        // Run counts slots up from 0, so at most one pair is missing here.
        if (slot == slots.Count)
            slots.Add((gl.GenBuffer(), gl.GenTexture()));
        gl.BindBuffer(BufferTargetARB.TextureBuffer, slots[slot].Buffer);
        gl.BufferData(BufferTargetARB.TextureBuffer, bytes, BufferUsageARB.StreamDraw);
        // Slot 0 goes to unit 1 and slot 1 to unit 2, the numbers that the samplers are given.
        gl.ActiveTexture(TextureUnit.Texture1 + slot);
        gl.BindTexture(TextureTarget.TextureBuffer, slots[slot].Texture);
        // The shader reads the bytes as signed 32-bit integers, four bytes to a texel.
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.R32i, slots[slot].Buffer);
        return slot + 1;
    }
}
