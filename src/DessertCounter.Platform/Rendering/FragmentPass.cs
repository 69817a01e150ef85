namespace DessertCounter.Platform.Rendering;

/// <summary>
/// A shader that runs once for every pixel, and its inputs by name. It is GLSL 3.30 without the version line, and may
/// declare <c>in vec2 uv</c> (0 to 1, y up) and <c>uniform sampler2D Source</c>, the picture so far.
/// </summary>
public sealed class FragmentPass(string shader)
{
    public string Shader { get; } = shader;

    public Dictionary<string, float> Floats { get; } = [];

    /// <summary>Also for the shader's bools, as 0 and 1.</summary>
    public Dictionary<string, int> Integers { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];
    public Dictionary<string, Matrix4x4> Matrices { get; } = [];

    /// <summary>Each reaches the shader as an <c>isamplerBuffer</c> of 32-bit words.</summary>
    public Dictionary<string, ReadOnlyMemory<byte>> Buffers { get; } = [];
}
