namespace DessertCounter.Platform.Particles;

/// <summary>What particles without a model of their own are drawn with, each one unit across.</summary>
static class ParticleMeshes
{
    const int Sides = 10;

    static readonly Finish Liquid = new(0.85f, 0.7f);

    public static readonly Mesh Card =
        new([new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0)], [0, 1, 2, 0, 2, 3])
        {
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Finishes = [.. Enumerable.Repeat(new Finish(0, Glow: 1), 4)],
        };

    // Drops are seen a few pixels across, and by the hundred: five rings are as round as six there.
    public static readonly Mesh Drop =
        Revolved(rings: 5, t => new Vector2(MathF.Sin(t * MathF.PI), MathF.Cos(t * MathF.PI)), isBall: true);

    /// <summary>An open tube along y.</summary>
    public static readonly Mesh Link = Revolved(rings: 2, t => new Vector2(1, 1 - 2 * t), isBall: false);

    /// <param name="profile">Radius and height, from the top down, at double size.</param>
    static Mesh Revolved(int rings, Func<float, Vector2> profile, bool isBall)
    {
        var points = new Vector3[rings * Sides];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 ring = profile(i / Sides / (rings - 1f)) / 2;
            (float sin, float cos) = MathF.SinCos(i % Sides * MathF.Tau / Sides);
            points[i] = new Vector3(ring.X * cos, ring.Y, ring.X * sin);
        }

        // At a pole a ring is one point, and half of its triangles would have no area, yet cost as much to send.
        List<int> triangles = [];
        for (int i = 0; i + Sides < points.Length; i++)
        {
            int next = i - i % Sides + (i + 1) % Sides;
            if (Vector3.DistanceSquared(points[i], points[next]) > 1e-8f)
                triangles.AddRange(i, next, i + Sides);
            if (Vector3.DistanceSquared(points[next + Sides], points[i + Sides]) > 1e-8f)
                triangles.AddRange(next, next + Sides, i + Sides);
        }
        return new Mesh(points, [.. triangles])
        {
            Normals = Array.ConvertAll(points, point => (isBall ? point : point with { Y = 0 }).Normalised),
            Finishes = Array.ConvertAll(points, _ => Liquid),
        };
    }
}
