/*
 * Narrows a mesh down to the few triangles that a swept box may touch. The constructor sorts
 * triangle numbers into nested runs, Measure fits a box to each run, and Find descends only into
 * boxes that the space meets. Runs are not stored with their nodes, so Group, Measure and Find
 * must all halve them in the same way and stop at the same leaf size.
 */
namespace DessertCounter.Platform.Physics;

/// <summary>
/// Nested boxes over a mesh's triangles. They are grouped once; when the mesh is reshaped only the boxes are measured again.
/// </summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    readonly Mesh mesh;
    readonly int[] corners;
    readonly int[] order;

    // Node n holds a run of the order; its halves are nodes 2n and 2n + 1.
    readonly (Vector3 Min, Vector3 Max)[] boxes;
    int measuredVersion = -1;

    public TriangleTree(Mesh mesh)
    {
        (this.mesh, corners) = (mesh, mesh.Triangles);
        order = [.. Enumerable.Range(0, corners.Length / 3)];
        // Node 1 is the root and index 0 stays unused. Nine triangles give 9 / 4 + 1 = 3, rounded
        // up to 4, so 8 boxes; the deepest nodes are 6 and 7.
        boxes = new (Vector3, Vector3)[2 * BitOperations.RoundUpToPowerOf2((uint)(order.Length / LeafSize + 1))];
        Group(order, new float[order.Length]);
    }

    /// <summary>
    /// The index array is compared by reference: another array needs a new tree, while moved
    /// vertices only need new boxes.
    /// </summary>
    public bool Covers(Mesh other) => other == mesh && other.Triangles == corners;

    /// <summary>Replaces the list's content by the triangles that may lie in a space of the world.</summary>
    public void Find(in SweptBox space, in Matrix4x4 toWorld, List<int> found)
    {
        found.Clear();
        // A matrix without an inverse, such as one with a zero scale, finds nothing.
        if (order.Length == 0 || !Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal))
            return;
        // The version starts at -1, so the first search measures too.
        if (measuredVersion != mesh.Version)
            Measure(1, order);
        measuredVersion = mesh.Version;
        Find(1, order, space.Transformed(toLocal), found);
    }

    void Find(int node, ReadOnlySpan<int> run, in SweptBox space, List<int> found)
    {
        if (!space.Meets(boxes[node].Min, boxes[node].Max))
            return;
        if (run.Length <= LeafSize)
        {
            // A leaf adds its whole run untested, so callers get candidates, not hits.
            found.AddRange(run);
            return;
        }
        Find(2 * node, run[..(run.Length / 2)], space, found);
        Find(2 * node + 1, run[(run.Length / 2)..], space, found);
    }

    void Group(Span<int> run, Span<float> keys)
    {
        if (run.Length <= LeafSize)
            return;
        (Vector3 min, Vector3 max) = Around(run);
        Vector3 size = max - min;
        int longest = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = 0; i < run.Length; i++)
            keys[i] = mesh.Vertices[corners[3 * run[i]]][longest];
        // Sorts the triangles along with their keys, by first corner on the longest side. The
        // halves can share the buffer, as each call refills what it sorts.
        keys[..run.Length].Sort(run);
        Group(run[..(run.Length / 2)], keys);
        Group(run[(run.Length / 2)..], keys);
    }

    (Vector3 Min, Vector3 Max) Measure(int node, ReadOnlySpan<int> run)
    {
        if (run.Length <= LeafSize)
            return boxes[node] = Around(run);
        (Vector3 Min, Vector3 Max) low = Measure(2 * node, run[..(run.Length / 2)]);
        (Vector3 Min, Vector3 Max) high = Measure(2 * node + 1, run[(run.Length / 2)..]);
        return boxes[node] = (Vector3.MinNative(low.Min, high.Min), Vector3.MaxNative(low.Max, high.Max));
    }

    (Vector3 Min, Vector3 Max) Around(ReadOnlySpan<int> run)
    {
        Vector3 min = Vector3.PositiveInfinity, max = Vector3.NegativeInfinity;
        foreach (int triangle in run)
        {
            foreach (int corner in corners.AsSpan(3 * triangle, 3))
                (min, max) = (Vector3.MinNative(min, mesh.Vertices[corner]), Vector3.MaxNative(max, mesh.Vertices[corner]));
        }
        return (min, max);
    }
}
