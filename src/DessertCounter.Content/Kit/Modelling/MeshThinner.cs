/*
 * Brings a mesh down towards a triangle budget in passes, each of which ranks the edges by cost
 * and merges the ends of cheap ones. A corner is an index into the triangle list, and three in a
 * row make a triangle; each vertex's fan lists the corners where it stands. Fans are rebuilt at
 * the start of a pass and hold only while the list keeps its layout, so collapsed triangles stay
 * in it until the pass ends.
 */
namespace DessertCounter.Content.Kit;

/// <summary>Takes triangles out of a field's mesh by collapsing short, flat edges to points on the true surface.</summary>
sealed class MeshThinner(Mesh mesh, Field field, float cell)
{
    // Even a flat edge costs something, so that flat parts keep vertices for paint and occlusion.
    const float FlatCost = 0.02f;
    /// <summary>
    /// Refused collapses can leave a pass without progress, so the cap guarantees an end, perhaps
    /// above the budget.
    /// </summary>
    const int MostPasses = 40;

    readonly Vector3[] points = mesh.Vertices;
    readonly Vector3[] normals = mesh.Normals;
    readonly List<int>[] fans = mesh.PerVertex(_ => new List<int>(8));
    int[] triangles = mesh.Triangles;

    public Mesh Thin(int budget)
    {
        // A collapse inside a closed surface removes two triangles, hence the halving: 5000 with a
        // budget of 2000 asks for 1500. An excess of one would ask for none, so it is tolerated.
        for (int pass = 0; pass < MostPasses && triangles.Length / 3 > budget + 1; pass++)
            CollapseCheapest((triangles.Length / 3 - budget) / 2);

        // Drops vertices that no triangle uses any more and numbers the rest by first appearance.
        int[] kept = [.. triangles.Distinct()];
        var renumbered = new int[points.Length];
        for (int i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;
        return new Mesh([.. kept.Select(i => points[i])], [.. triangles.Select(i => renumbered[i])])
        {
            Normals = [.. kept.Select(i => normals[i])],
        };
    }

    /// <summary>
    /// Goes round within one triangle: 3, 4, 5, then 3 again.
    /// </summary>
    static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    void CollapseCheapest(int wanted)
    {
        foreach (List<int> fan in fans)
            fan.Clear();
        var edges = new (int From, int To)[triangles.Length];
        var costs = new float[triangles.Length];
        int count = 0;
        for (int corner = 0; corner < triangles.Length; corner++)
        {
            (int a, int b) = (triangles[corner], triangles[Next(corner)]);
            fans[a].Add(corner);
            // Neighbouring triangles run along their common edge in opposite directions, so this
            // keeps it once. The corner must join its fan before the skip.
            if (a > b)
                continue;
            edges[count] = (a, b);
            // Squared length times bend: at length 1 a flat edge costs 0.02 and one between
            // normals at right angles 1.02.
            costs[count++] = Vector3.DistanceSquared(points[a], points[b]) * (1 + FlatCost - Vector3.Dot(normals[a], normals[b]));
        }
        Array.Sort(costs, edges, 0, count);

        var isTouched = new bool[points.Length];
        // Only the cheapest third is tried, so dearer edges wait until costs are measured afresh.
        for (int i = 0; i < count / 3 && wanted > 0; i++)
        {
            (int a, int b) = edges[i];
            // After a collapse the costs and fans of both ends are out of date, so neither may be
            // used again in this pass.
            if (isTouched[a] || isTouched[b] || !TryCollapse(a, b))
                continue;
            isTouched[a] = isTouched[b] = true;
            wanted--;
        }

        var left = new List<int>(triangles.Length);
        for (int corner = 0; corner < triangles.Length; corner += 3)
            if (!IsGone(corner))
                left.AddRange(triangles.AsSpan(corner, 3));
        triangles = [.. left];
    }

    /// <summary>
    /// Merges b into a. Nothing is written until all checks pass, so a refusal leaves the mesh as
    /// it was.
    /// </summary>
    bool TryCollapse(int a, int b)
    {
        if (SharedNeighbours(a, b) > 2)
            return false;
        (Vector3 point, Vector3 normal) = field.Settle((points[a] + points[b]) / 2, cell, Vector3.Distance(points[a], points[b]));
        if (WouldFold(a, b, point, normal) || WouldFold(b, a, point, normal))
            return false;
        (points[a], normals[a]) = (point, normal);
        foreach (int corner in fans[b])
            triangles[corner] = a;
        return true;
    }

    /// <summary>More than the two beside the edge, and a collapse would pinch the surface.</summary>
    int SharedNeighbours(int a, int b)
    {
        int shared = 0;
        foreach (int ofA in fans[a])
            foreach (int ofB in fans[b])
                if (triangles[Next(ofA)] == triangles[Next(ofB)] && !IsGone(ofA) && !IsGone(ofB))
                    shared++;
        return shared;
    }

    bool WouldFold(int moved, int other, Vector3 point, Vector3 normal)
    {
        foreach (int corner in fans[moved])
        {
            (int b, int c) = (triangles[Next(corner)], triangles[Next(Next(corner))]);
            // Triangles that hold both ends vanish in the collapse, so their facing does not
            // matter.
            if (b == other || c == other || IsGone(corner))
                continue;
            Vector3 facing = Vector3.Cross(points[b] - point, points[c] - point).Normalised;
            // Refuses a triangle tilted more than 60 degrees from the mean normal of its corners.
            if (Vector3.Dot(facing, (normal + normals[b] + normals[c]).Normalised) < 0.5f)
                return true;
        }
        return false;
    }

    bool IsGone(int corner)
    {
        (int a, int b, int c) = (triangles[corner], triangles[Next(corner)], triangles[Next(Next(corner))]);
        return a == b || b == c || c == a;
    }
}
