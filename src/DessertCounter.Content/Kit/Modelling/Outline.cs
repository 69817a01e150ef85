namespace DessertCounter.Content.Kit;

/// <summary>A closed line in x and y, as seen from the front.</summary>
public sealed class Outline
{
    public Outline(IEnumerable<Vector2> points)
    {
        Points = [.. points];
        if (Polyline.Area(Points) < 0)
            Array.Reverse(Points);
    }

    /// <summary>Anticlockwise.</summary>
    public Vector2[] Points { get; }

    public Bounds Bounds => Bounds.Around([.. Points.Select(point => new Vector3(point, 0))]);

    public static Outline Circle(float radius, int points = 28) => Oval(radius, radius, points);

    /// <summary>By its two radii.</summary>
    public static Outline Oval(float x, float y, int points = 28) => Polar(_ => 1, points).Scaled(x, y);

    public static Outline Rectangle(float width, float height, float rounding = 0.05f) =>
        Polygon([(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], rounding);

    public static Outline Polygon(ReadOnlySpan<(float X, float Y)> corners, float rounding = 0.05f) =>
        new(Polyline.Rounded(Polyline.From(corners), rounding, closed: true));

    /// <summary>By its radius at each angle, in radians clockwise from the top: flowers, scallops, splats.</summary>
    public static Outline Polar(Func<float, float> radiusAt, int points = 48) => new(Enumerable.Range(0, points)
        .Select(i => i * Tau / points)
        .Select(angle => new Vector2(Sin(angle), Cos(angle)) * radiusAt(angle)));

    /// <param name="waist">The radius between the tips, as a share of theirs.</param>
    public static Outline Star(float radius, int tips = 5, float waist = 0.52f, float rounding = 0.16f) => new(Polyline.Rounded(
        Polar(angle => Cos(angle * tips) > 0 ? radius : radius * waist, 2 * tips).Points, rounding * radius, closed: true));

    /// <summary>About twice <paramref name="radius"/> wide.</summary>
    public static Outline Heart(float radius, int points = 40)
    {
        Field lobes = Field.Capsule(new(0.46f, 0.33f, 0), new(0, -0.72f, 0), 0.54f, 0.14f).Paired();
        return Around(point => lobes.Distance(new(point, 0)), points).Scaled(radius);
    }

    /// <summary>Where a function, negative inside, is zero. All of it must be in sight of the origin.</summary>
    public static Outline Around(Func<Vector2, float> distance, int points = 48, float reach = 10) => Polar(angle =>
    {
        var direction = new Vector2(Sin(angle), Cos(angle));
        (float inside, float outside) = (0, reach);
        while (outside - inside > reach * 1e-6f)
        {
            float middle = (inside + outside) / 2;
            (inside, outside) = distance(direction * middle) < 0 ? (middle, outside) : (inside, middle);
        }
        return inside;
    }, points);

    /// <summary>The edge of a field where z = 0 cuts it, however it winds: a moon, a bitten biscuit. Holes are left out.</summary>
    public static Outline Of(Field field, int points = 64)
    {
        float step = field.Bounds.Size.XY.Length() / 400;
        Vector3 start = Enumerable.Range(0, 41 * 41)
            .Select(i => new Vector3(field.Bounds.Min.XY + field.Bounds.Size.XY * new Vector2(i / 41, i % 41) / 40, 0))
            .First(point => field.Distance(point) < 0);
        while (field.Distance(start) < 0)
            start.X -= step;

        List<Vector3> trail = [Advanced(start, 0)];
        while (trail.Count < 8000 && (trail.Count < 8 || Vector3.Distance(trail[^1], trail[0]) > 1.5f * step))
            trail.Add(Advanced(trail[^1], step));
        return new(Enumerable.Range(0, points).Select(i => trail[i * trail.Count / points].XY));

        Vector3 Advanced(Vector3 point, float length)
        {
            Vector3 normal = (field.Normal(point, step) with { Z = 0 }).Normalised;
            return point - normal * field.Distance(point) + new Vector3(-normal.Y, normal.X, 0) * length;
        }
    }

    public Outline Scaled(float scale) => Scaled(scale, scale);

    public Outline Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    public Outline At(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    /// <summary>To the nearest point of the line, negative inside. Also good for painting the outline into a texture.</summary>
    public float Distance(Vector2 point)
    {
        float nearest = float.PositiveInfinity;
        bool isInside = false;
        Vector2 from = Points[^1];
        foreach (Vector2 to in Points)
        {
            (Vector2 edge, Vector2 offset) = (to - from, point - from);
            float along = Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-20f));
            nearest = Min(nearest, (offset - edge * along).LengthSquared());
            isInside ^= from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y;
            from = to;
        }
        return isInside ? -Sqrt(nearest) : Sqrt(nearest);
    }

    /// <summary>A point moved inwards until it is that deep. Round a tight corner, neighbours gather instead of crossing.</summary>
    internal Vector2 Inset(int index, float depth)
    {
        Vector2 point = Points[index];
        Vector2 along = (Points[(index + 1) % Points.Length] - point).Normalised
            + (point - Points[(index + Points.Length - 1) % Points.Length]).Normalised;
        point += new Vector2(-along.Y, along.X).Normalised * depth * 0.2f;
        (Vector2 dx, Vector2 dy) = (new(depth * 0.1f, 0), new(0, depth * 0.1f));
        for (int i = 0; i < 16; i++)
        {
            var slope = new Vector2(Distance(point + dx) - Distance(point - dx), Distance(point + dy) - Distance(point - dy));
            point -= slope.Normalised * (Distance(point) + depth) * 0.4f;
        }
        return point;
    }
}
