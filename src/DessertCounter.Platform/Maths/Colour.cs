namespace DessertCounter.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1. A literal such as 0xFF7BA8 converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Clear => new(1, 1, 1, 0);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public static implicit operator Colour(int hex) => new((hex >> 16 & 255) / 255f, (hex >> 8 & 255) / 255f, (hex & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour Mix(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
