namespace DessertCounter.Game.Deformation;

/// <summary>
/// Makes a small body of every distinct position of a coarse mesh, joins them by springs, and has the mesh follow.
/// </summary>
public sealed class Jellybody : Component
{
    readonly HashSet<(int, int)> _springs = [];
    readonly List<RigidBody> _jellyVertices = [];
    Mesh _originalMesh = null!;
    int[] jellyVertexOf = [];

    public required float _spring { get; init; }
    public required float _damper { get; init; }

    /// <summary>It carries a rigid body.</summary>
    public required Template _jellyVertex { get; init; }

    /// <summary>Springs only along the triangles' edges, not between all positions.</summary>
    public bool _springsOnTriangles { get; init; }

    protected override void OnStart()
    {
        _originalMesh = Object.Get<MeshRenderer>().EditMesh();
        List<Vector3> positions = [.. _originalMesh.Vertices.Distinct()];
        jellyVertexOf = [.. _originalMesh.Vertices.Select(vertex => positions.IndexOf(vertex))];
        foreach (Vector3 position in positions)
            _jellyVertices.Add(Pool.Spawn(_jellyVertex, Object.TransformPoint(position), Object).Get<RigidBody>());

        foreach ((int a, int b) in _springsOnTriangles ? Edges() : AllPairs())
            CreateSpringOnVertices(a, b);
        foreach (RigidBody vertex in _jellyVertices)
            vertex.Object.Add(new SpringJoint(Object.Get<RigidBody>()) { Spring = 1, Damper = 1 });
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < jellyVertexOf.Length; i++)
            _originalMesh.Vertices[i] = _jellyVertices[jellyVertexOf[i]].Object.LocalPosition;
        _originalMesh.RecalculateNormals();
    }

    IEnumerable<(int, int)> Edges() => _originalMesh.Triangles.Select(vertex => jellyVertexOf[vertex]).Chunk(3)
        .SelectMany(corners => new[] { (corners[0], corners[1]), (corners[0], corners[2]), (corners[1], corners[2]) });

    IEnumerable<(int, int)> AllPairs() =>
        from a in Enumerable.Range(0, _jellyVertices.Count) from b in Enumerable.Range(0, _jellyVertices.Count) select (a, b);

    void CreateSpringOnVertices(int a, int b)
    {
        if (a != b && _springs.Add((a, b)))
            _jellyVertices[a].Object.Add(new SpringJoint(_jellyVertices[b]) { Spring = _spring, Damper = _damper });
    }
}
