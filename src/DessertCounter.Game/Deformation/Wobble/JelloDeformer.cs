namespace DessertCounter.Game.Deformation;

/// <summary>Flings a mesh's vertices along with its object's moves, those in front hardest, and springs them back.</summary>
public sealed class JelloDeformer : Component
{
    /// <summary>Degrees between faces below which they meet smoothly.</summary>
    const float SmoothingAngle = 60;

    // Gives the copies of a vertex, at a pole or along a seam, one normal. Face by face they differ, and as each copy is flung
    // along its own, they drift apart and open the surface in a bright star.
    readonly NormalSolver _normals = new();
    Mesh _mesh = null!;
    Vector3[] _originalVertices = [];
    Vector3[] _verticesVelocity = [];
    Vector3 _lastPos;

    public required float pullForce { get; init; }
    public required float spring { get; init; }
    public required float damping { get; init; }

    protected override void OnStart()
    {
        _mesh = Object.Get<MeshRenderer>().EditMesh();
        _originalVertices = [.. _mesh.Vertices];
        _verticesVelocity = new Vector3[_originalVertices.Length];
        _lastPos = Object.Position;
    }

    protected override void OnUpdate()
    {
        UpdateVertices(Object.Position - _lastPos, Time.Delta);
        _lastPos = Object.Position;
    }

    void UpdateVertices(Vector3 moved, float delta)
    {
        Vector3 direction = moved.Normalised;
        for (int i = 0; i < _originalVertices.Length; i++)
        {
            Vector3 pull = moved * ((1 + Vector3.Dot(direction, _mesh.Normals[i]) / 2) * pullForce);
            Vector3 back = (_originalVertices[i] - _mesh.Vertices[i]) * (spring * delta);
            _verticesVelocity[i] = (_verticesVelocity[i] + pull + back) * (1 - damping * delta);
            _mesh.Vertices[i] += _verticesVelocity[i] * delta;
        }
        _normals.RecalculateNormals(_mesh, SmoothingAngle);
    }
}
