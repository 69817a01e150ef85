namespace DessertCounter.Content.Lines;

/// <summary>
/// The dessert on the plate, from puddle to sheet. All its forms are one grid of nested square rings, so that any can
/// be morphed into another.
/// </summary>
[ShownIn(LevelType.Regular)]
public static class Mixture
{
    public const float SheetThickness = 0.15f;
    public const float PuddleRadius = 3.55f;

    /// <summary>Vertices along each side of the grid, which are in rows.</summary>
    public const int Width = 2 * Rings + 1;

    const int Rings = 28;
    const int EdgeRings = 3;
    const float HeapRadius = 2.2f;

    public static readonly Finish Frozen = new(0.3f, 0.6f);

    static readonly Finish Wet = new(0.85f, 0.6f);
    static readonly Finish Soft = new(0.42f, 0.7f);

    /// <summary>Streaks of milk, in rings that run outwards as the puddle flows.</summary>
    static readonly Texture Marbling = Texture.Painted(256, (u, v) =>
        Colour.White.WithAlpha(0.5f * SmoothStep(0.55f, 0.95f,
            Sin((2 * v + 0.22f * Sin(u * Tau * 1.5f)) * Tau) * (0.8f + 0.25f * Sin(u * 11 + v * Tau)))));

    /// <summary>Of radius 1, to be scaled as it grows.</summary>
    public static readonly Model Puddle = new(() =>
    [
        new(Grid(PuddleAt, Wet, Ripples), new() { SecondTexture = Marbling, Interpolation = 1, IsCoated = true }),
    ]);

    /// <summary>The puddle drawn in under the heap.</summary>
    public static readonly Model GatheredPuddle = Form(Wet, spot =>
        HeapAt(spot) * new Vector3(0.97f / PuddleRadius, 0.3f, 0.97f / PuddleRadius));

    public static readonly Model Mash = Form(Soft, spot =>
    {
        Vector3 flat = PuddleAt(spot) * new Vector3(PuddleRadius * 0.96f, 1, PuddleRadius * 0.96f);
        return flat with
        {
            Y = spot.Height * (0.27f + (0.2f + 0.2f * Noise.At(flat.X * 1.3f, flat.Z * 1.3f)) * SmoothStep(1, 0.6f, spot.Out)),
        };
    });

    public static readonly Model Heap = Form(Soft, HeapAt);

    public static readonly Model Sheet = Form(Soft, spot =>
    {
        float corner = Pow(Pow(Abs(spot.Way.X), 22) + Pow(Abs(spot.Way.Y), 22), -1 / 22f);
        Vector2 p = spot.Way * corner * spot.Out * (ColdPlate.Reach + 0.04f * Noise.At(spot.Way.X * 6, spot.Way.Y * 6));
        float strokes = Sin(p.X * 4.2f + 1.6f * Sin(p.Y * 0.8f) + 1.5f * Noise.At(p.X * 0.6f, p.Y * 0.6f));
        return new(p.X, spot.Height * (SheetThickness + 0.028f * strokes), p.Y);
    });

    /// <summary>What is left of a squashed piece, two units across.</summary>
    public static readonly Model Blob = Model.From(() => Shape
        .Parametric(28, 9, (u, v) =>
        {
            Vector3 p = Plot.Around(Sin(v * PI / 2) * (0.95f + 0.1f * Sin(u * Tau * 5) + 0.06f * Sin(u * Tau * 3 + 1)), u * Tau);
            return p with { Y = Cos(v * PI / 2) * (0.42f + 0.13f * Noise.At(p.X * 2.6f, p.Z * 2.6f)) };
        }, Vector3.Up)
        .Textured(Flecks.None, p => p.XZ / 5, Soft), occlusion: false);

    /// <summary>Where a point of the sheet lies in the picture of its flecks.</summary>
    public static Vector2 Uv(Vector3 onSheet) => onSheet.XZ / (2 * ColdPlate.Reach) + new Vector2(0.5f);

    /// <summary>Works out the normals, and deepens the colour in the hollows and pales it on the crests.</summary>
    public static void Shade(Mesh mesh)
    {
        const int Span = 2;
        mesh.RecalculateNormals();
        (Vector3[] points, Vector3[] normals) = (mesh.Vertices, mesh.Normals);
        for (int row = Span; row < Width - Span; row++)
        {
            for (int i = row * Width + Span; i < (row + 1) * Width - Span; i++)
            {
                Vector3 around = (points[i - Span] + points[i + Span] + points[i - Span * Width] + points[i + Span * Width]) / 4;
                float crest = Math.Clamp(Vector3.Dot(points[i] - around, normals[i]) * 9, -0.4f, 1);
                mesh.Colours[i] = new(new Vector3(1 + 0.06f * crest), Min(0.97f + 0.45f * crest, 1));
            }
        }
    }

    static Vector3 PuddleAt(Node spot)
    {
        float lobes = 0.95f + 0.045f * Sin(spot.Angle * 5 + 1) + 0.03f * Sin(spot.Angle * 8) + 0.025f * Sin(spot.Angle * 3);
        float ripple = 0.025f * Sin(spot.Out * 15 + Sin(spot.Angle * 3) * spot.Out * 2);
        return Plot.Around(spot.Out * float.Lerp(0.95f, lobes, spot.Out), spot.Angle, spot.Height * (0.2f + ripple));
    }

    static Vector3 HeapAt(Node spot)
    {
        Vector3 p = Plot.Around(spot.Out * HeapRadius * (1 + 0.05f * spot.Out * Sin(spot.Angle * 5)), spot.Angle);
        float folds = 0.11f * Sin(spot.Angle * 5 + spot.Out * 8) * Plot.Bulge(spot.Out) + 0.03f * Noise.At(p.X * 1.7f, p.Z * 1.7f);
        return p with { Y = spot.Height * (0.4f + 1.05f * SmoothStep(1.1f, 0, spot.Out) + folds) };
    }

    // Mirrored halfway round, so that the rings close without a seam.
    static Vector2 Ripples(Node spot) => new(Abs(spot.Angle / PI - 1), spot.Out);

    static Model Form(Finish finish, Func<Node, Vector3> pointAt) => new(() =>
    [
        new(Grid(pointAt, finish, spot => spot.Way * spot.Out / 2 + new Vector2(0.5f)), new()),
    ]);

    static Mesh Grid(Func<Node, Vector3> pointAt, Finish finish, Func<Node, Vector2> uvAt)
    {
        Node[] nodes = [.. Enumerable.Range(0, Width * Width).Select(i => Node.At(i % Width - Rings, i / Width - Rings))];
        List<int> triangles = [];
        for (int cell = 0; cell < (Width - 1) * (Width - 1); cell++)
        {
            (int row, int column) = Math.DivRem(cell, Width - 1);
            int a = row * Width + column, b = a + 1, c = a + Width, d = c + 1;
            // The diagonals run outwards, so that no triangle cuts across the corner of a ring.
            triangles.AddRange(row < Rings == column < Rings ? [a, c, d, a, d, b] : [a, c, b, b, c, d]);
        }
        var mesh = new Mesh([.. nodes.Select(pointAt)], [.. triangles])
        {
            Uvs = [.. nodes.Select(uvAt)],
            Finishes = [.. nodes.Select(_ => finish)],
        };
        Shade(mesh);
        return mesh;
    }

    /// <param name="Way">Its direction, as a point on the square of side 2.</param>
    /// <param name="Out">From 0 in the middle to 1 at the edge.</param>
    /// <param name="Height">1, falling to 0 round the lip of the edge.</param>
    readonly record struct Node(Vector2 Way, float Out, float Height)
    {
        const float Lip = 0.045f;

        public float Angle => Plot.Angle(new(Way.X, 0, Way.Y));

        public static Node At(int x, int z)
        {
            int ring = Math.Max(Math.Abs(x), Math.Abs(z));
            (float outwards, float height) = SinCos(Fraction(Rings - EdgeRings, Rings, ring) * PI / 2);
            Vector2 way = ring == 0 ? Vector2.UnitX : new Vector2(x, z) / ring;
            return new(way, Fraction(0, Rings - EdgeRings, ring) * (1 - Lip) + outwards * Lip, height);
        }
    }
}
