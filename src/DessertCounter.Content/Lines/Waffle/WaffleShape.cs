namespace DessertCounter.Content.Lines;

/// <summary>One kind of waffle piece, seen from above with y for z, and every model that follows from it.</summary>
/// <param name="edge">The distance to its edge, negative inside. All of it must be in sight of the origin.</param>
[ShownIn(LevelType.Waffle)]
public sealed class WaffleShape(Func<Vector2, float> edge)
{
    public const int Pieces = 4;
    public const float Thickness = 0.38f;

    const float Rim = 0.15f;
    const float PocketDepth = 0.2f;

    public Func<Vector2, float> Edge { get; } = edge;

    /// <summary>How far the middle of each piece lies from the middle of the iron.</summary>
    public float Reach { get; init; } = 1.58f;

    /// <summary>The pieces point at the middle of a round iron, and their grids run diagonally.</summary>
    public bool IsRadial { get; init; }

    /// <summary>From one pocket to the next.</summary>
    public float Pitch { get; init; } = 0.44f;

    /// <summary>Drawn on top, around the origin.</summary>
    public Func<Shape>? Face { get; init; }

    /// <summary>Where piece <paramref name="index"/> lies in the iron: the first is near left, the rest follow clockwise.</summary>
    public Vector3 PlaceOf(int index) => Quaternion.Euler(0, Bearing(index), 0) * Vector3.Forward * Reach;

    public float YawOf(int index) => IsRadial ? Bearing(index) : 0;

    /// <summary>A point of the iron as the nearest piece sees it.</summary>
    public Vector2 OnPiece(Vector3 point)
    {
        int index = point.X < 0 ? (point.Z < 0 ? 0 : 1) : (point.Z < 0 ? 3 : 2);
        return (Quaternion.Euler(0, -YawOf(index), 0) * (point - PlaceOf(index))).XZ;
    }

    /// <summary>The distance to the nearest pocket, negative in it.</summary>
    public float Pocket(Vector2 point, float toEdge)
    {
        Vector2 grid = IsRadial ? new Vector2(point.X + point.Y, point.Y - point.X) * Sqrt(0.5f) : point;
        Vector2 fromMiddle = Vector2.Abs(new Vector2(Repeat(grid.X, Pitch), Repeat(grid.Y, Pitch)) - new Vector2(Pitch / 2));
        return Field.SmoothMax(Field.SmoothMax(fromMiddle.X, fromMiddle.Y, 0.06f) - Pitch * 0.385f, toEdge + Rim, 0.04f);
    }

    /// <summary>
    /// The point of the edge at an angle as <see cref="Plot.Around"/> takes it, moved inwards by <paramref name="inset"/>.
    /// </summary>
    public Vector3 EdgeAt(float angle, float inset = 0)
    {
        Vector3 direction = Plot.Around(1, angle);
        float radius = 0;
        for (int i = 0; i < 24; i++)
            radius -= (Edge(direction.XZ * radius) + inset) * 0.8f;
        return direction * radius;
    }

    /// <summary>A piece without its pockets, lying on the origin.</summary>
    public Field Slab() => new(Box, p => SlabAt(p, Edge(p.XZ)));

    public Field Body() => new(Box, p =>
    {
        float toEdge = Edge(p.XZ);
        float pocket = Field.SmoothMax(Pocket(p.XZ, toEdge) + (Thickness - p.Y) * 0.22f, Thickness - PocketDepth - p.Y, 0.05f);
        return Field.SmoothMax(SlabAt(p, toEdge), -pocket, 0.06f);
    });

    Bounds Box => Bounds.Around([.. Enumerable.Range(0, 48).Select(i => EdgeAt(i * Tau / 48, -0.05f) with { Y = i % 2 * Thickness })]);

    static float Bearing(int index) => 225 + index * 90;

    static float SlabAt(Vector3 p, float toEdge) => Field.SmoothMax(toEdge, Abs(p.Y - Thickness / 2) - Thickness / 2, 0.2f);
}
