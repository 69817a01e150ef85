/*
 * Turns a distance field, negative inside, into a triangle mesh with normals. The constructor
 * sizes a grid of samples around the field's bounds, and Build fills all of it before walking the
 * cells in index order. A cell with corners on both sides gets one vertex, placed by Crossing and
 * passed through the field's Settle. AddQuads then joins it to vertices of cells already passed.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Meshes a field: one vertex in each cell that the surface crosses, and a quad across each crossed edge.</summary>
sealed class SurfaceNet
{
    const int Block = 4;

    readonly Field field;
    readonly float cell;
    readonly Vector3 origin;
    readonly int width, height, depth;
    readonly float[] samples;

    public SurfaceNet(Field field, float cell)
    {
        (this.field, this.cell) = (field, cell);
        // The grid starts 1.5 cells before the bounds and ends more than 1.5 beyond them: a size
        // of 10.9 cells gives 15 samples, the last at 12.5.
        origin = field.Bounds.Min - new Vector3(1.5f * cell);
        Vector3 size = field.Bounds.Size / cell;
        (width, height, depth) = ((int)size.X + 5, (int)size.Y + 5, (int)size.Z + 5);
        samples = new float[width * height * depth];
    }

    public Mesh Build()
    {
        for (int z = 0; z < depth; z += Block)
            for (int y = 0; y < height; y += Block)
                for (int x = 0; x < width; x += Block)
                    SampleBlock(x, y, z);

        (List<Vector3> points, List<Vector3> normals, List<int> triangles) = ([], [], []);
        var vertexIn = new int[samples.Length];
        for (int z = 0; z < depth - 1; z++)
            for (int y = 0; y < height - 1; y++)
                for (int x = 0; x < width - 1; x++)
                {
                    int index = IndexOf(x, y, z);
                    if (Crossing(index) is not { } within)
                        continue;
                    (Vector3 point, Vector3 normal) = field.Settle(origin + (new Vector3(x, y, z) + within) * cell, cell, cell);
                    vertexIn[index] = points.Count;
                    points.Add(point);
                    normals.Add(normal);
                    // Quads reach back one cell along two axes, which the first layers lack.
                    if (x > 0 && y > 0 && z > 0)
                        AddQuads(index, vertexIn, triangles);
                }
        return new Mesh([.. points], [.. triangles]) { Normals = [.. normals] };
    }

    static Vector3 CornerOffset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);

    int IndexOf(int x, int y, int z) => (z * height + y) * width + x;

    /// <summary>One sample stands for a whole block that is far from the surface.</summary>
    void SampleBlock(int left, int bottom, int front)
    {
        float middle = field.Distance(origin + (new Vector3(left, bottom, front) + new Vector3((Block - 1) / 2f)) * cell);
        // Samples lie within 1.5 * √3, about 2.6 cells, of the middle, so past 6 cells they share
        // its sign unless the field overstates distance more than twofold.
        bool isFar = Abs(middle) > cell * Block * 1.5f;
        for (int z = front; z < Math.Min(depth, front + Block); z++)
            for (int y = bottom; y < Math.Min(height, bottom + Block); y++)
                for (int x = left; x < Math.Min(width, left + Block); x++)
                    samples[IndexOf(x, y, z)] = isFar ? middle : field.Distance(origin + new Vector3(x, y, z) * cell);
    }

    /// <summary>The mean of the places where the surface crosses a cell's edges, if it does.</summary>
    Vector3? Crossing(int index)
    {
        Span<float> corners = stackalloc float[8];
        int inside = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            corners[corner] = samples[index + IndexOf(corner & 1, corner >> 1 & 1, corner >> 2)];
            inside += corners[corner] < 0 ? 1 : 0;
        }
        if (inside is 0 or 8)
            return null;

        (Vector3 sum, int count) = (Vector3.Zero, 0);
        for (int from = 0; from < 8; from++)
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Where from already has the axis bit, to equals from and is skipped, so each of
                // the 12 edges counts once.
                int to = from | axis;
                if (corners[from] < 0 == corners[to] < 0)
                    continue;
                // The signs differ, so the divisor is not zero: -1 and 3 cross at -1 / -4 = 0.25.
                sum += Vector3.Lerp(CornerOffset(from), CornerOffset(to), corners[from] / (corners[from] - corners[to]));
                count++;
            }
        return sum / count;
    }

    /// <summary>
    /// Takes the three edges that leave this sample towards +x, +y and +z. The walk reaches this
    /// cell last of the four around such an edge, so their vertices exist.
    /// </summary>
    void AddQuads(int index, int[] vertexIn, List<int> triangles)
    {
        ReadOnlySpan<int> strides = [1, width, width * height];
        bool isInside = samples[index] < 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (isInside == samples[index + strides[axis]] < 0)
                continue;
            (int u, int v) = (strides[(axis + (isInside ? 1 : 2)) % 3], strides[(axis + (isInside ? 2 : 1)) % 3]);
            (int here, int opposite) = (vertexIn[index], vertexIn[index - u - v]);
            // Leaving the solid along +x, u is y and v is z, which winds the triangles to face +x;
            // entering it swaps them.
            triangles.AddRange(here, vertexIn[index - u], opposite, here, opposite, vertexIn[index - v]);
        }
    }
}
