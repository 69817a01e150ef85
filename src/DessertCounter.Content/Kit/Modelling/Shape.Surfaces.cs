namespace DessertCounter.Content.Kit;

// Shapes that are a grid of points bent into place.
public sealed partial class Shape
{
    /// <summary>
    /// Any surface, from u and v between 0 and 1, which are also its texture coordinates. Seams and poles come out
    /// smooth. It faces outwards; one that encloses nothing needs <paramref name="facing"/>.
    /// </summary>
    public static Shape Parametric(int columns, int rows, Func<float, float, Vector3> pointAt, Vector3? facing = null) =>
        Lattice(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows), facing);

    /// <summary>A profile of (radius, y) turned about the y axis. Start and end at radius 0 to close it.</summary>
    /// <param name="rounding">How far each corner is rounded off.</param>
    /// <param name="ripple">Multiplies the radius, by angle in radians and y: flutes, ribs, scallops.</param>
    /// <param name="step">The greatest distance between rings, for painting or bending a long straight wall.</param>
    public static Shape Lathe(
        ReadOnlySpan<(float Radius, float Y)> profile, float rounding = 0.04f, int sides = 32,
        Func<float, float, float>? ripple = null, float step = float.PositiveInfinity)
    {
        Vector2[] points = Polyline.Divided(Polyline.Rounded(Polyline.From(profile), rounding, closed: false), step);
        return Revolved(points, sides, ripple);
    }

    /// <summary>A tube along a path, from t = 0 to 1, with rounded ends.</summary>
    public static Shape Tube(Func<float, Vector3> path, float radius, int steps = 20, int sides = 8) =>
        Tube(path, _ => radius, steps, sides);

    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radiusAt, int steps = 20, int sides = 8) =>
        Sweep(path, (t, _) => radiusAt(t), steps, sides);

    /// <summary>A tube whose radius goes by t and by the angle round it in radians: ropes, piping, bananas.</summary>
    public static Shape Sweep(Func<float, Vector3> path, Func<float, float, float> radiusAt, int steps = 24, int sides = 10)
    {
        const int CapRows = 2;
        var frames = new (Vector3 Centre, Vector3 Ahead, Vector3 Side)[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            Vector3 ahead = (path(Min(t + 0.002f, 1)) - path(Max(t - 0.002f, 0))).Normalised;
            // Carrying the last side along keeps the tube from twisting.
            Vector3 side = i == 0 ? Plot.Across(ahead) : frames[i - 1].Side;
            frames[i] = (path(t), ahead, (side - ahead * Vector3.Dot(side, ahead)).Normalised);
        }

        return Lattice(sides, steps + 2 * CapRows, (column, row) =>
        {
            int i = Math.Clamp(row - CapRows, 0, steps);
            (Vector3 centre, Vector3 ahead, Vector3 side) = frames[i];
            (float t, float angle) = ((float)i / steps, column * Tau / sides);
            (float beyond, float width) = SinCos((row - CapRows - i) * PI / 2 / CapRows);
            Vector3 outwards = side * Cos(angle) + Vector3.Cross(ahead, side) * Sin(angle);
            return centre + outwards * radiusAt(t, angle) * width + ahead * radiusAt(t, 0) * beyond * 0.8f;
        });
    }

    /// <summary>A flat rectangle facing the front, for a picture.</summary>
    public static Shape Sheet(float width, float height, int columns = 1, int rows = 1) =>
        Parametric(columns, rows, (u, v) => new((u - 0.5f) * width, (0.5f - v) * height, 0), -Vector3.Forward);

    static Shape Revolved(Vector2[] profile, int sides, Func<float, float, float>? ripple = null) =>
        Lattice(sides, profile.Length - 1, (column, row) =>
        {
            (float angle, Vector2 point) = (column * Tau / sides, profile[row]);
            return Plot.Around(point.X * (ripple?.Invoke(angle, point.Y) ?? 1), angle, point.Y);
        });

    static Shape Lattice(int columns, int rows, Func<int, int, Vector3> pointAt, Vector3? facing = null)
    {
        int width = columns + 1;
        var points = new Vector3[width * (rows + 1)];
        var uvs = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, width);
            (points[i], uvs[i]) = (pointAt(column, row), new((float)column / columns, (float)row / rows));
        }

        var triangles = new List<int>(columns * rows * 6);
        (Vector3 centre, Vector3 size) = Bounds.Around(points);
        float leastArea = size.LengthSquared() * 1e-8f;
        float outwardness = 0;
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int corner = cell + cell / columns;
            Add(corner, corner + 1, corner + width);
            Add(corner + 1, corner + width + 1, corner + width);
        }

        Mesh mesh = new Mesh(points, [.. triangles]) { Uvs = uvs }.Smoothed();
        return Of(outwardness < 0 ? mesh.InsideOut() : mesh);

        void Add(int a, int b, int c)
        {
            Vector3 normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            outwardness += Vector3.Dot(normal, facing ?? points[a] - centre);
            if (normal.Length() > leastArea)
                triangles.AddRange(a, b, c);
        }
    }
}
