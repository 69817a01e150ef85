/*
 * Readies rows of points for meshing, with no state and without changing the arrays it is given. A
 * lathe profile goes through From, Rounded and Divided in that order, so that long runs are split
 * only once the corners are curved. A slab's face goes through Triangulate, whose result indexes
 * the loop as passed in.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Work on rows of points in a plane.</summary>
static class Polyline
{
    const int CornerSteps = 3;

    public static Vector2[] From(ReadOnlySpan<(float X, float Y)> points) =>
        [.. points.ToArray().Select(p => new Vector2(p.X, p.Y))];

    public static Vector2[] Rounded(Vector2[] points, float rounding, bool closed)
    {
        var rounded = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 corner = points[i];
            // The ends of an open row stay put, so a profile that starts at radius 0 still does.
            if (rounding <= 0 || (!closed && (i == 0 || i == points.Length - 1)))
            {
                rounded.Add(corner);
                continue;
            }
            Vector2 start = Towards(corner, points[(i + points.Length - 1) % points.Length]);
            Vector2 end = Towards(corner, points[(i + 1) % points.Length]);
            for (int step = 0; step <= CornerSteps; step++)
                rounded.Add(Plot.Bezier(new(start, 0), new(corner, 0), new(end, 0), (float)step / CornerSteps).XY);
        }
        return [.. rounded];

        // Stopping short of half the run keeps neighbouring curves apart: on a run of 1 they reach
        // at most 0.48 and 0.52.
        Vector2 Towards(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, Min(0.48f, rounding / Vector2.Distance(from, to)));
    }

    public static Vector2[] Divided(Vector2[] points, float step) =>
    [
        points[0],
        .. points.Zip(points.Skip(1)).SelectMany(run =>
        {
            // A run of 1 with a step of 0.4 gives 3 pieces; an infinite step gives 0, raised to 1.
            int pieces = Math.Max(1, (int)Ceiling(Vector2.Distance(run.First, run.Second) / step));
            // Counts from 1, as the run's first point is already there.
            return Enumerable.Range(1, pieces).Select(i => Vector2.Lerp(run.First, run.Second, (float)i / pieces));
        }),
    ];

    /// <summary>Positive for a loop that runs anticlockwise.</summary>
    public static float Area(Vector2[] loop) => loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Length])).Sum() / 2;

    /// <summary>Fills an anticlockwise loop with triangles that face -z, by clipping the ear with the shortest cut.</summary>
    public static int[] Triangulate(Vector2[] loop)
    {
        List<int> left = [.. Enumerable.Range(0, loop.Length)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            (int best, float shortest) = (0, float.PositiveInfinity);
            for (int i = 0; i < left.Count; i++)
            {
                float cut = Vector2.DistanceSquared(loop[Corner(i - 1)], loop[Corner(i + 1)]);
                // If no corner passes, best stays 0 and that one is clipped, so the loop still
                // ends.
                if (cut < shortest && IsEar(loop[Corner(i - 1)], loop[Corner(i)], loop[Corner(i + 1)]))
                    (best, shortest) = (i, cut);
            }
            triangles.AddRange(Corner(best + 1), Corner(best), Corner(best - 1));
            left.RemoveAt(best);
        }
        return [.. triangles];

        int Corner(int i) => left[(i + left.Count) % left.Count];

        // The tolerance lets straight corners count as ears, and points on an edge, the ear's own
        // included, don't block it.
        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - b) >= -1e-7f && !left.Exists(i =>
            Cross(b - a, loop[i] - a) > 1e-7f && Cross(c - b, loop[i] - b) > 1e-7f && Cross(a - c, loop[i] - c) > 1e-7f);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
