/*
 * Joins embedded shader texts into a new pass on each call; Rays.glsl goes first, as GLSL needs
 * names declared before their use.
 */
namespace DessertCounter.Content.Effects;

/// <summary>Fresh passes for the two ray-marching image effects.</summary>
public static class RayMarchingShaders
{
    public static FragmentPass Shapes() => new(Read("Rays.glsl") + Read("Shapes.frag"));

    public static FragmentPass Fractal() => new(Read("Rays.glsl") + Read("Fractal.frag"));

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(RayMarchingShaders).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
