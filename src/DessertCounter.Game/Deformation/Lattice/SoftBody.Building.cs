/*
 * Builds the lattice and the mesh that shows it, then keeps that mesh on the moving nodes.
 * BuildLattice places the nodes and links them by springs, BuildSurface makes vertices of the
 * outer nodes and joins them into triangles, and ShowSurface copies their positions across, at the
 * start and after each simulation step. It rests on one numbering: Places yields nodes in the
 * order of the indices that findMass computes, x fastest.
 */
namespace DessertCounter.Game.Deformation;

public sealed partial class SoftBody
{
    /// <summary>
    /// The 74 neighbours of a node: all adjacent ones, the far diagonals, and those two steps out in its three planes.
    /// </summary>
    static readonly (int X, int Y, int Z)[] allAxis =
    [
        .. from x in Enumerable.Range(-2, 5)
           from y in Enumerable.Range(-2, 5)
           from z in Enumerable.Range(-2, 5)
           let volume = Math.Abs(x * y * z)
           where volume is 1 or 8 || (volume == 0 && (x, y, z) is not (0, 0, 0 or 2 or -2))
           select (x, y, z),
    ];

    Mesh surface = null!;

    /// <summary>For each vertex of the surface, its node.</summary>
    int[] _pP = [];

    IEnumerable<(int X, int Y, int Z)> Places =>
        from z in Enumerable.Range(0, _dimZ)
        from y in Enumerable.Range(0, _dimY)
        from x in Enumerable.Range(0, _dimX)
        select (x, y, z);

    /// <summary>The node's index, or -1 outside the lattice.</summary>
    int findMass(int x, int y, int z) =>
        x < 0 || y < 0 || z < 0 || x >= _dimX || y >= _dimY || z >= _dimZ ? -1 : x + _dimX * (y + _dimY * z);

    void BuildLattice()
    {
        // A dimension of one node has no gap, so the divisor is raised to 1 to avoid dividing by
        // zero. Over a size of 1, 7 nodes lie 1/6 apart, from -0.5 to 0.5.
        Vector3 gaps = new Vector3(_dimX, _dimY, _dimZ) - Vector3.One;
        Vector3 spacing = size / Vector3.Max(gaps, Vector3.One);
        _lattice = [.. Places.Select(place => new cMass { position = spacing * new Vector3(place.X, place.Y, place.Z) - size / 2 })];
        // Offsets come in opposite pairs, so keeping only the higher index makes one spring per
        // pair, and also drops the -1 of places outside. The starting distance is the rest length,
        // so the body begins without tension.
        _cons =
        [
            .. from place in Places
               from offset in allAxis
               let node = findMass(place.X, place.Y, place.Z)
               let alter = findMass(place.X + offset.X, place.Y + offset.Y, place.Z + offset.Z)
               where alter > node
               select new cmConnect(node, alter, Vector3.Distance(_lattice[node].position, _lattice[alter].position)),
        ];
    }

    void BuildSurface()
    {
        (int lastX, int lastY, int lastZ) = (_dimX - 1, _dimY - 1, _dimZ - 1);
        List<(int Node, Vector2 Uv)> shown = [];
        // A node on an edge or corner is added once, under the first side that matches, so
        // adjoining sides share its vertex and UV.
        foreach ((int x, int y, int z) in Places)
        {
            Vector3 share = new Vector3(x, y, z) / new Vector3(_dimX, _dimY, _dimZ);
            if (z == 0 || z == lastZ)
                shown.Add((findMass(x, y, z), share.XY));
            else if (x == 0 || x == lastX)
                shown.Add((findMass(x, y, z), new Vector2(share.Y, share.Z)));
            else if (y == 0 || y == lastY)
                shown.Add((findMass(x, y, z), share.XZ));
        }
        // Ascending, because Places runs in index order; the binary searches below need that.
        _pP = [.. shown.Select(vertex => vertex.Node)];

        List<int> triangles = [];
        // The three calls turn the axes cyclically, which keeps their winding alike. Where a
        // dimension has one node, the two calls that run along it add nothing.
        AddSides(lastX, lastY, lastZ, findMass);
        AddSides(lastZ, lastX, lastY, (a, b, side) => findMass(b, side, a));
        AddSides(lastY, lastZ, lastX, (a, b, side) => findMass(side, a, b));
        surface = new Mesh(new Vector3[_pP.Length], [.. triangles]) { Uvs = [.. shown.Select(vertex => vertex.Uv)] };
        MeshRenderer renderer = Object.Find<MeshRenderer>() ?? Object.Add(new MeshRenderer(Model.Of(surface)));
        renderer.Mesh = surface;
        ShowSurface();

        // The two sides across one axis; a flat lattice shows only the far one.
        void AddSides(int across, int along, int far, Func<int, int, int, int> nodeAt)
        {
            for (int quad = 0; quad < across * along; quad++)
            {
                (int b, int a) = Math.DivRem(quad, across);
                (int A, int B)[] corners = [(a, b), (a + 1, b), (a, b + 1), (a + 1, b), (a + 1, b + 1), (a, b + 1)];
                // Turns node indices into vertex indices. The near side takes the corners in
                // reverse, so that it faces the other way.
                triangles.AddRange(corners.Select(corner => Array.BinarySearch(_pP, nodeAt(corner.A, corner.B, far))));
                if (!oneSided)
                    triangles.AddRange(corners.Reverse().Select(corner => Array.BinarySearch(_pP, nodeAt(corner.A, corner.B, 0))));
            }
        }
    }

    void ShowSurface()
    {
        for (int i = 0; i < _pP.Length; i++)
            surface.Vertices[i] = _lattice[_pP[i]].position;
        surface.RecalculateNormals();
    }
}
