using System.Globalization;

namespace DessertCounter.Game.Deformation;

/// <summary>
/// Makes a small body of every distinct position of a coarse mesh, joins them by springs, and has the mesh follow.
/// </summary>
public sealed class Jellybody : Component
{
    readonly List<RigidBody> _jellyVertices = [];
    readonly HashSet<(int, int)> _springs = [];
    Mesh _originalMesh = null!;

    /// <summary>For each vertex, the distinct position that it shares with its copies.</summary>
    int[] jellyVertexOf = [];

    public required float _spring { get; init; }
    public required float _damper { get; init; }

    /// <summary>It carries a rigid body.</summary>
    public required Template _jellyVertex { get; init; }

    /// <summary>Springs only along the triangles' edges, not between all positions.</summary>
    public bool _springsOnTriangles { get; init; }

    protected override void OnStart()
    {
        InitData();
        MapMeshVerticesToJellyVertices();
        CreateJellybodyFromVertices();
    }

    protected override void OnPhysicsStep() => UpdateJellybody();

    void InitData()
    {
        _originalMesh = Object.Get<MeshRenderer>().EditMesh();
        _jellyVertices.Clear();
        _springs.Clear();
    }

    /// <summary>Numbers the positions in the order of their first vertex. Only exactly equal ones are shared.</summary>
    void MapMeshVerticesToJellyVertices()
    {
        Dictionary<Vector3, int> numbers = [];
        jellyVertexOf = new int[_originalMesh.Vertices.Length];
        for (int i = 0; i < jellyVertexOf.Length; i++)
        {
            if (!numbers.TryGetValue(_originalMesh.Vertices[i], out jellyVertexOf[i]))
                numbers[_originalMesh.Vertices[i]] = jellyVertexOf[i] = numbers.Count;
        }
    }

    void CreateJellybodyFromVertices()
    {
        for (int i = 0; i < jellyVertexOf.Length; i++)
        {
            if (jellyVertexOf[i] == _jellyVertices.Count)
                _jellyVertices.Add(Pool.Spawn(_jellyVertex, Object.TransformPoint(_originalMesh.Vertices[i]), Object).Get<RigidBody>());
        }

        if (_springsOnTriangles)
        {
            for (int start = 0; start < _originalMesh.Triangles.Length; start += 3)
                CreateSpringOnTriangle(_originalMesh.Triangles.AsSpan(start, 3));
        }
        else
        {
            for (int a = 0; a < _jellyVertices.Count; a++)
            {
                for (int b = 0; b < _jellyVertices.Count; b++)
                    CreateSpringOnVertices(a, b);
            }
        }
        for (int a = 0; a < _jellyVertices.Count; a++)
            CreateSpringWithCore(a);
    }

    void CreateSpringOnTriangle(ReadOnlySpan<int> triangle)
    {
        CreateSpringOnMeshVertices(triangle[0], triangle[1]);
        CreateSpringOnMeshVertices(triangle[0], triangle[2]);
        CreateSpringOnMeshVertices(triangle[1], triangle[2]);
    }

    void CreateSpringOnMeshVertices(int a, int b) => CreateSpringOnVertices(jellyVertexOf[a], jellyVertexOf[b]);

    void CreateSpringOnVertices(int a, int b)
    {
        // A triangle with two corners at one place would join a body to itself.
        if (a == b || !_springs.Add((a, b)))
            return;
        World.Services.Log.Info(a.ToString(CultureInfo.InvariantCulture));
        _jellyVertices[a].Object.Add(new SpringJoint(_jellyVertices[b]) { Spring = _spring, Damper = _damper });
    }

    void CreateSpringWithCore(int a) =>
        _jellyVertices[a].Object.Add(new SpringJoint(Object.Get<RigidBody>()) { Spring = 1, Damper = 1 });

    void UpdateJellybody()
    {
        for (int i = 0; i < jellyVertexOf.Length; i++)
            _originalMesh.Vertices[i] = _jellyVertices[jellyVertexOf[i]].Object.LocalPosition;
        _originalMesh.RecalculateNormals();
    }
}
