using SkiaSharp;

namespace DessertCounter.Content.Kit;

/// <summary>Pictures for models, painted on first use. Shapes that share a texture share a draw call.</summary>
public static class Textures
{
    const int PatternSize = 128;
    const float PatternEdge = 1f / PatternSize;

    extension(Texture)
    {
        /// <summary>By u (rightwards) and v (downwards), each from 0 to 1.</summary>
        public static Texture Painted(int size, Func<float, float, Colour> colourAt) => new(size, size, () =>
        {
            var pixels = new byte[size * size * 4];
            for (int i = 0; i < size * size; i++)
            {
                Vector4 colour = colourAt((i % size + 0.5f) / size, (i / size + 0.5f) / size).Rgba;
                for (int channel = 0; channel < 4; channel++)
                    pixels[4 * i + channel] = (byte)(Clamp01(colour[channel]) * 255 + 0.5f);
            }
            return pixels;
        });

        /// <summary>By a point from -1 to 1 with y up, as an outline has it: for slices and other round things.</summary>
        public static Texture Centred(int size, Func<Vector2, Colour> colourAt) =>
            Painted(size, (u, v) => colourAt(new Vector2(2 * u - 1, 1 - 2 * v)));

        /// <summary>Drawn on a canvas, in pixels: labels and packets.</summary>
        public static Texture Drawn(int width, int height, Colour background, Action<SKCanvas> draw) => new(width, height, () =>
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(Drawing.ToSkia(background));
            draw(canvas);
            return bitmap.Bytes;
        });

        /// <summary>One stripe across v, which covers <paramref name="share"/> of it.</summary>
        public static Texture Stripes(Colour ground, Colour stripe, float share = 0.5f) =>
            Painted(PatternSize, (_, v) => ground.Under(stripe, Inside(Abs(v - 0.5f) - share / 2)));

        public static Texture Dots(Colour ground, Colour dot, float radius = 0.14f) => Painted(PatternSize, (u, v) =>
            ground.Under(dot, Inside(Min(float.Hypot(u - 0.25f, v - 0.25f), float.Hypot(u - 0.75f, v - 0.75f)) - radius)));

        /// <summary>Bands both ways, stronger where they cross.</summary>
        public static Texture Gingham(Colour ground, Colour band) => Painted(PatternSize, (u, v) =>
            ground.Under(band, (Inside(Abs(u - 0.5f) - 0.25f) + Inside(Abs(v - 0.5f) - 0.25f)) / 2));
    }

    static float Inside(float distance) => SmoothStep(PatternEdge, -PatternEdge, distance);
}
