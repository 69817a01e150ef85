namespace DessertCounter.Content.Kit;

/// <summary>
/// A solid told by the distance to its surface, negative inside. Fields melt into and bite out of each other like clay;
/// <see cref="ToShape"/> then finds the surface. Every <c>blend</c> is the width over which a joint is rounded.
/// </summary>
/// <param name="bounds">Holds all of the solid.</param>
/// <param name="distance">May be too small, but not much too large.</param>
public sealed partial class Field(Bounds bounds, Func<Vector3, float> distance)
{
    public Bounds Bounds { get; } = bounds;
    public Func<Vector3, float> Distance { get; } = distance;

    public static float SmoothMin(float a, float b, float blend)
    {
        float overlap = blend - Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    public static float SmoothMax(float a, float b, float blend) => -SmoothMin(-a, -b, blend);

    public static Field Union(IEnumerable<Field> fields, float blend = 0) => fields.Aggregate((all, next) => all.With(next, blend));

    public Field With(Field other, float blend = 0)
    {
        (Vector3 centre, Vector3 extents) = (other.Bounds.Centre, other.Bounds.Extents);
        return new(Grown(Bounds.Including(other.Bounds), blend / 4), p =>
        {
            float own = Distance(p);
            // Most points are too far from the other solid for it to matter.
            float least = Vector3.MaxNative(Vector3.Abs(p - centre) - extents, Vector3.Zero).Length();
            return least > 0 && least > own + blend ? own : SmoothMin(own, other.Distance(p), blend);
        });
    }

    public Field Without(Field other, float blend = 0) => Where(p => -other.Distance(p), blend);

    public Field Within(Field other, float blend = 0) => Where(other.Distance, blend);

    /// <summary>Keeps what lies where the function is negative.</summary>
    public Field Where(Func<Vector3, float> limit, float blend = 0) => new(Bounds, p => SmoothMax(Distance(p), limit(p), blend));

    public Field Above(float y, float blend = 0) =>
        new(Bounds.Between(Bounds.Min with { Y = Max(y, Bounds.Min.Y) }, Bounds.Max), Where(p => y - p.Y, blend).Distance);

    public Field Below(float y, float blend = 0) =>
        new(Bounds.Between(Bounds.Min, Bounds.Max with { Y = Min(y, Bounds.Max.Y) }), Where(p => p.Y - y, blend).Distance);

    /// <summary>Thicker all round: a coat of icing, a garment.</summary>
    public Field Inflated(float amount) => new(Grown(Bounds, amount), p => Distance(p) - amount);

    /// <summary>Only a wall along its surface.</summary>
    public Field Hollow(float thickness) => new(Grown(Bounds, thickness / 2), p => Abs(Distance(p)) - thickness / 2);

    /// <summary>Pushes the surface out by <paramref name="amount"/> times a pattern between -1 and 1.</summary>
    public Field Embossed(float amount, Func<Vector3, float> pattern) =>
        new(Grown(Bounds, Abs(amount)), p => Distance(p) - amount * pattern(p));

    /// <summary>Made uneven by noise, with about <paramref name="frequency"/> lumps to a unit.</summary>
    public Field Rough(float amount, float frequency) => Embossed(amount, p => Noise.Layered(p * frequency));

    /// <summary>Each point shows what lay at another, at most <paramref name="reach"/> outside the old bounds.</summary>
    public Field Warped(Func<Vector3, Vector3> source, float reach) => new(Grown(Bounds, reach), p => Distance(source(p)));

    public Field At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Field At(Vector3 offset) => new(Bounds with { Centre = Bounds.Centre + offset }, p => Distance(p - offset));

    public Field Turned(float x, float y, float z)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z));
        Matrix4x4 back = Matrix4x4.Transpose(turn);
        return new(Bounds.Transformed(turn), p => Distance(Vector3.TransformNormal(p, back)));
    }

    public Field Scaled(float scale) => Scaled(scale, scale, scale);

    public Field Scaled(float x, float y, float z)
    {
        (Vector3 scale, float least) = (new(x, y, z), Min(Abs(x), Min(Abs(y), Abs(z))));
        return new(Bounds.Transformed(Matrix4x4.CreateScale(scale)), p => Distance(p / scale) * least);
    }

    /// <summary>What lies at x > 0, and its mirror image.</summary>
    public Field Paired() =>
        new(Bounds.Between(Bounds.Min with { X = -Bounds.Max.X }, Bounds.Max), p => Distance(new(Abs(p.X), p.Y, p.Z)));

    /// <summary>Copies turned evenly about the y axis.</summary>
    public Field Ring(int count, float blend = 0) =>
        Union(Enumerable.Range(0, count).Select(i => Turned(0, i * 360f / count, 0)), blend);

    public Vector3 Normal(Vector3 point, float step = 0.005f) => Slope(point, step).Normalised;

    /// <summary>Where a ray from outside meets the surface; if it misses, where it comes nearest.</summary>
    public Spot Hit(Vector3 from, Vector3 direction)
    {
        direction = direction.Normalised;
        (Vector3 nearest, float least) = (from, float.PositiveInfinity);
        for (int i = 0; i < 64 && least is > 1e-6f; i++)
        {
            float gap = Distance(from);
            if (Abs(gap) < least)
                (nearest, least) = (from, Abs(gap));
            from += direction * gap * 0.9f;
        }
        return new Spot(nearest, Normal(nearest));
    }

    /// <summary>The point of the surface that is seen from the front at x and y.</summary>
    public Vector3 Front(float x, float y) => Hit(new(x, y, Bounds.Min.Z), Vector3.Forward).Position;

    /// <summary>The spot of the surface that is seen from above at x and z.</summary>
    public Spot Top(float x, float z) => Hit(new(x, Bounds.Max.Y, z), Vector3.Down);

    /// <param name="triangles">At most about so many; they gather where the surface curves.</param>
    /// <param name="cells">Samples along the longest side. Nothing thinner than two of them survives.</param>
    public Shape ToShape(int triangles = 2000, int cells = 48)
    {
        float cell = Max(Bounds.Size.X, Max(Bounds.Size.Y, Bounds.Size.Z)) / cells;
        int kept = (int)(triangles * (detail ?? 1));
        return Shape.Of(new MeshThinner(new SurfaceNet(this, cell).Build(), this, cell).Thin(kept));
    }

    /// <summary>The share of its triangles that a surface found now keeps.</summary>
    [ThreadStatic]
    static float? detail;

    /// <summary>
    /// Makes what is only ever seen small with this share of the triangles that its fields would have. Their cells stay, so
    /// no thin part is lost: fingers, ears and locks are only less round.
    /// </summary>
    public static Shape Coarser(float share, Func<Shape> make) => AtDetail(share, make);

    /// <summary>A model is made at its own detail, whatever is being made when it is first used.</summary>
    internal static T AtFullDetail<T>(Func<T> make) => AtDetail(1, make);

    static T AtDetail<T>(float share, Func<T> make)
    {
        float? outer = detail;
        detail = share;
        try
        {
            return make();
        }
        finally
        {
            detail = outer;
        }
    }

    /// <summary>A point near the surface moved onto it, with the normal there.</summary>
    internal (Vector3 Point, Vector3 Normal) Settle(Vector3 point, float cell, float reach)
    {
        Vector3 slope = Slope(point, cell * 0.3f);
        Vector3 move = slope * Distance(point) / Max(slope.LengthSquared(), 0.05f);
        return (move.Length() < reach ? point - move : point, slope.Normalised);
    }

    static Bounds Grown(Bounds bounds, float margin) => bounds with { Size = bounds.Size + new Vector3(2 * margin) };

    Vector3 Slope(Vector3 point, float step)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        Vector3 sum = a * Distance(point + a * step) + b * Distance(point + b * step)
            + c * Distance(point + c * step) + d * Distance(point + d * step);
        return sum / (4 * step);
    }
}
