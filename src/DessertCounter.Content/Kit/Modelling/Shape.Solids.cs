namespace DessertCounter.Content.Kit;

// Simple solids. They are centred on the origin, but for the cylinder, which stands on it.
public sealed partial class Shape
{
    public static Shape Ball(float radius, int sides = 16) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>By its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 16) =>
        Parametric(sides, Math.Max(3, sides * 2 / 3), (u, v) => Plot.Around(Sin(v * PI), u * Tau, -Cos(v * PI))).Scaled(x, y, z);

    public static Shape Cylinder(float radius, float height, float rounding = 0.04f, int sides = 32) =>
        Lathe([(0, 0), (radius, 0), (radius, height), (0, height)], rounding, sides);

    /// <summary>Lies flat. <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 32, int tubeSides = 8) => Parametric(
        sides, tubeSides, (u, v) => Plot.Around(radius - thickness * Cos(v * Tau), u * Tau, -thickness * Sin(v * Tau)));

    /// <summary>A rod with round ends, which tapers if <paramref name="endRadius"/> is given.</summary>
    public static Shape Pill(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12)
    {
        int capRows = Math.Max(2, sides / 4);
        float length = Vector3.Distance(from, to);
        var profile = new Vector2[2 * capRows + 2];
        for (int i = 0; i <= capRows; i++)
        {
            (float sin, float cos) = SinCos(i * PI / 2 / capRows);
            profile[i] = new Vector2(sin, -cos) * radius;
            profile[^(i + 1)] = new Vector2(sin, cos) * (endRadius ?? radius) + new Vector2(0, length);
        }
        return Revolved(profile, sides).Pointing(to - from).At(from);
    }

    /// <summary>By its full size. Each face has the whole texture.</summary>
    /// <param name="detail">1 for a chamfer of 108 triangles, 2 for a round edge of 300.</param>
    /// <param name="divisions">Cells across each flat face, for painting or bending.</param>
    /// <param name="upright">Cells up the four sides, if not as many: a thin slab that is bent only across needs none.</param>
    public static Shape Box(
        float width, float height, float depth, float rounding = 0.05f, int detail = 2, int divisions = 1, int? upright = null)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        rounding = Math.Clamp(rounding, 1e-3f, Max(1e-3f, 0.999f * Min(half.X, Min(half.Y, half.Z))));
        Vector3 core = half - new Vector3(rounding);
        (Vector3 Out, Vector3 Down)[] faces =
        [
            (-Vector3.Forward, Vector3.Down), (Vector3.Forward, Vector3.Down), (Vector3.Right, Vector3.Down),
            (-Vector3.Right, Vector3.Down), (Vector3.Up, -Vector3.Forward), (Vector3.Down, Vector3.Forward),
        ];
        return [.. faces.Select(face => Face(face.Out, Vector3.Cross(face.Down, face.Out), face.Down))];

        Shape Face(Vector3 outwards, Vector3 right, Vector3 down)
        {
            Mesh flat = Lattice(Cells(right), Cells(down), (x, y) => outwards * half + Along(right, x) + Along(down, y), outwards)
                .Surfaces[0].Mesh;
            Vector3 Inner(int i) => Vector3.Clamp(flat.Vertices[i], -core, core);
            Vector3[] normals = flat.PerVertex(i => (flat.Vertices[i] - Inner(i)).Normalised);
            Vector3[] points = flat.PerVertex(i => Inner(i) + normals[i] * rounding);
            return Of(flat.With(points, normals, uvs: flat.PerVertex(i =>
                new Vector2(Vector3.Dot(points[i] / half, right) + 1, Vector3.Dot(points[i] / half, down) + 1) / 2)));
        }

        int Divisions(Vector3 axis) => axis.Y != 0 ? upright ?? divisions : divisions;

        int Cells(Vector3 axis) => 2 * detail + Divisions(axis);

        Vector3 Along(Vector3 axis, int line)
        {
            int flatLine = Math.Clamp(line - detail, 0, Divisions(axis));
            return axis * core * (2f * flatLine / Divisions(axis) - 1)
                + axis * rounding * Tan((line - detail - flatLine) * PI / 4 / detail);
        }
    }
}
