namespace DessertCounter.Platform.Rendering;

/// <summary>
/// Lets the mesh on its object be painted. At the first stroke the renderer gets a texture of its own: a copy of the one
/// it had, or white. The mesh's texture coordinates must lie within 0 to 1; places that share them share their paint.
/// </summary>
public sealed class PaintableSurface(int size = 256) : Component
{
    Texture? canvas;

    /// <summary>The texels that this stroke has reached, so that none gets two coats.</summary>
    bool[] coated = [];

    /// <summary>Paints around a point of the world, across any seams in the texture.</summary>
    public void Paint(Brush brush, Vector3 point, float pressure = 1)
    {
        var renderer = Object.Get<MeshRenderer>();
        renderer.Material.Texture = canvas ??= CopyOf(renderer.Material.Texture);
        Array.Resize(ref coated, canvas.Width * canvas.Height);
        Array.Clear(coated);
        Mesh mesh = renderer.Mesh;
        var touched = new Bounds(point, new Vector3(2 * brush.Radius));
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Vector2> texels = stackalloc Vector2[3];
        for (int first = 0; first < mesh.Triangles.Length; first += 3)
        {
            // Grains that each show a single texel take no paint themselves, and may come by the thousand.
            if (mesh.Uvs[mesh.Triangles[first]] == mesh.Uvs[mesh.Triangles[first + 1]])
                continue;
            for (int corner = 0; corner < 3; corner++)
            {
                int vertex = mesh.Triangles[first + corner];
                corners[corner] = Object.TransformPoint(mesh.Vertices[vertex]);
                texels[corner] = mesh.Uvs[vertex] * new Vector2(canvas.Width, canvas.Height);
            }
            if (Bounds.Around(corners).Intersects(touched))
                PaintTriangle(canvas, corners, texels, brush, point, pressure);
        }
        canvas.MarkChanged();
    }

    void PaintTriangle(Texture onto, Span<Vector3> corners, Span<Vector2> texels, Brush brush, Vector3 point, float pressure)
    {
        // Paint runs on beyond each edge, or the texels between triangles would show at seams and poles.
        const float Overlap = 1;

        (Vector2 toSecond, Vector2 toThird) = (texels[1] - texels[0], texels[2] - texels[0]);
        float area = Vector2.Cross(toSecond, toThird);
        var extent = new Vector2(onto.Width, onto.Height);
        Vector2 min = Vector2.Max(Vector2.Min(texels[0], Vector2.Min(texels[1], texels[2])), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(texels[0], Vector2.Max(texels[1], texels[2])), extent);
        for (int y = (int)min.Y; area != 0 && y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                float second = Vector2.Cross(centre - texels[0], toThird) / area;
                float third = Vector2.Cross(toSecond, centre - texels[0]) / area;
                int texel = y * onto.Width + x;
                if (coated[texel] || second < -Overlap || third < -Overlap || second + third > 1 + Overlap)
                    continue;
                Vector3 place = corners[0] + (corners[1] - corners[0]) * second + (corners[2] - corners[0]) * third;
                float cover = Scalar.SmoothStep(1.001f, brush.Hardness, Vector3.Distance(place, point) / brush.Radius) * pressure;
                coated[texel] = cover > 0;
                Blend(onto.Pixels.AsSpan(4 * texel, 4), brush.ColourAt(centre / extent), cover);
            }
        }
    }

    static void Blend(Span<byte> pixel, Vector4 paint, float cover)
    {
        for (int channel = 0; channel < 4; channel++)
            pixel[channel] = (byte)(Scalar.Mix(pixel[channel], paint[channel], cover) + 0.5f);
    }

    Texture CopyOf(Texture? original) => original is null
        ? new Texture(size, size, () => [.. Enumerable.Repeat(byte.MaxValue, size * size * 4)])
        : new Texture(original.Width, original.Height, () => [.. original.Pixels]);
}
