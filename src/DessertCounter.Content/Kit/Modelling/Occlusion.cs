/*
 * Bakes soft shadow into the alpha of vertex colours. Bake marks the cells touched by the
 * triangles of the surfaces and their neighbours, then shades only the surfaces. For each vertex,
 * Openness sends one set of rays through the grid and Blocking weighs what they hit; Blurred then
 * evens out the result over the triangles. Positions are measured in cells from the origin once
 * they enter the grid.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Darkens creases by casting rays from each vertex through a coarse grid of what is solid.</summary>
sealed class Occlusion
{
    const int Resolution = 96;
    const int Rays = 16;
    const int RaySets = 8;
    /// <summary>
    /// In cells, so shadows reach about 13/96 of the longest side whatever the model's size.
    /// </summary>
    const float Reach = 13;
    const int BlurPasses = 2;

    static readonly Vector3[] Directions = [.. Enumerable.Range(0, Rays * RaySets).Select(i =>
    {
        // The square root spreads rays evenly over the disc below the hemisphere, favouring those
        // near the normal. The factor 0.92 keeps the lowest about 25 degrees above the surface.
        float lean = Sqrt((i % Rays + 0.5f) / Rays) * 0.92f;
        return Plot.Around(lean, i % Rays * Plot.GoldenAngle + i / Rays * Tau / RaySets, Sqrt(1 - lean * lean));
    })];

    readonly Vector3 origin;
    readonly Vector3 size;
    readonly float cell;
    readonly bool[] solid;

    Occlusion(Surface[] casters)
    {
        Bounds bounds = new Shape(casters).Bounds;
        cell = Max(bounds.Size.X, Max(bounds.Size.Y, bounds.Size.Z)) / Resolution;
        origin = bounds.Min - new Vector3(2.5f * cell);
        // With the 2.5 cells before the origin, this leaves empty cells on every side, so Fill can
        // index without a range check. A side of 96 cells gets 102.
        size = Vector3.Truncate(bounds.Size / cell) + new Vector3(6);
        solid = new bool[(int)size.X * (int)size.Y * (int)size.Z];
        foreach (Surface caster in casters)
            Fill(caster.Mesh);
    }

    public static IEnumerable<Surface> Bake(Surface[] surfaces, Surface[] neighbours)
    {
        if (!surfaces.Any(TakesPart))
            return surfaces;
        var occlusion = new Occlusion([.. surfaces.Concat(neighbours).Where(TakesPart)]);
        // The grid is built at once, but shading runs only when the result is enumerated, and
        // again each time it is.
        return surfaces.Select(surface => TakesPart(surface) ? surface with { Mesh = occlusion.Shaded(surface.Mesh) } : surface);
    }

    /// <summary>
    /// Details and see-through surfaces neither cast shadow nor receive it.
    /// </summary>
    static bool TakesPart(Surface surface) => !surface.IsDetail && surface.Material.Colour.A >= 1;

    static float[] Blurred(float[] values, int[] triangles, int[] twins)
    {
        var sums = new Vector2[values.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            float mean = (values[triangles[i]] + values[triangles[i + 1]] + values[triangles[i + 2]]) / 3;
            // Adding to the first twin gives both sides of a seam the same value, so no edge shows
            // there. X sums the means and Y counts them.
            foreach (int corner in triangles.AsSpan(i, 3))
                sums[twins[corner]] += new Vector2(mean, 1);
        }
        return [.. twins.Select(twin => sums[twin].Y > 0 ? sums[twin].X / sums[twin].Y : 1)];
    }

    /// <summary>
    /// Needs a place from zero up to but not including size; a cast alone would round -0.5 to cell
    /// 0.
    /// </summary>
    int IndexOf(Vector3 place) => ((int)place.Z * (int)size.Y + (int)place.Y) * (int)size.X + (int)place.X;

    void Fill(Mesh mesh)
    {
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            Vector3 Corner(int corner) => (mesh.Vertices[mesh.Triangles[i + corner]] - origin) / cell;
            (Vector3 start, Vector3 u, Vector3 v) = (Corner(0), Corner(1) - Corner(0), Corner(2) - Corner(0));
            // Keeps samples along either side less than 0.72 of a cell apart: a side of 5 cells
            // gets 8 steps. The added 1 prevents division by zero for tiny triangles.
            int steps = (int)(Max(u.Length(), v.Length()) * 1.4f) + 1;
            for (int a = 0; a <= steps; a++)
                for (int b = 0; a + b <= steps; b++)
                    solid[IndexOf(start + (u * a + v * b) / steps)] = true;
        }
    }

    Mesh Shaded(Mesh mesh)
    {
        float[] light = mesh.PerVertex(i => Openness(mesh.Vertices[i], mesh.Normals[i], i));
        int[] twins = mesh.Twins();
        for (int pass = 0; pass < BlurPasses; pass++)
            light = Blurred(light, mesh.Triangles, twins);
        // The minimum lets baking darken what is already in the alpha but never lighten it.
        return mesh.With(colours: mesh.PerVertex(i => mesh.Colours[i] with { W = Min(mesh.Colours[i].W, light[i]) }));
    }

    float Openness(Vector3 point, Vector3 normal, int vertex)
    {
        Vector3 across = Plot.Across(normal);
        Vector3 along = Vector3.Cross(normal, across);
        // Lifted off the surface, so that the vertex's own cells do not block its rays.
        Vector3 start = (point - origin) / cell + normal * 1.4f;
        // Neighbours take different rays, so that blurring averages over many.
        int set = (int)((uint)vertex * 2654435761u >> 16) % RaySets;
        float blocked = 0;
        foreach (Vector3 ray in Directions.AsSpan(set * Rays, Rays))
            blocked += Blocking(start, across * ray.X + normal * ray.Y + along * ray.Z);
        return 1 - blocked / Rays;
    }

    float Blocking(Vector3 start, Vector3 direction)
    {
        for (float length = 1.2f; length < Reach; length++)
        {
            Vector3 place = start + direction * length;
            // Outside the grid nothing can block. This must come before the lookup, which has no
            // range check of its own.
            if (!Vector3.GreaterThanOrEqualAll(place, Vector3.Zero) || !Vector3.LessThanAll(place, size))
                break;
            // The first hit decides, and near ones weigh more: about 0.99 at length 1.2, but 0.12
            // at 12.2.
            if (solid[IndexOf(place)])
                return 1 - length * length / (Reach * Reach);
        }
        return 0;
    }
}
