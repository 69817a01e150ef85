namespace DessertCounter.Game.Deformation;

/// <summary>Makes a mesh lag and wobble behind its object's moves: not at all at its foot, most at its top.</summary>
public sealed class JellyEffect : Component
{
    MeshRenderer _renderer = null!;
    Mesh CloneMesh = null!;
    Vector3[] rest = [];
    Vertex[] verts = [];

    public float Intensity { get; init; } = 1;

    /// <summary>The share of its speed that a vertex keeps from frame to frame.</summary>
    public float damping { get; init; } = 0.85f;

    public float stiffness { get; init; } = 0.25f;
    public float Mass { get; init; } = 1;

    protected override void OnStart()
    {
        _renderer = Object.Get<MeshRenderer>();
        CloneMesh = _renderer.EditMesh();
        rest = [.. CloneMesh.Vertices];
        verts = [.. rest.Select(vertex => new Vertex { position = Object.TransformPoint(vertex) })];
    }

    protected override void OnUpdate()
    {
        Bounds bounds = _renderer.Bounds;
        Matrix4x4 toLocal = Object.WorldToLocal;
        bool changed = false;
        for (int i = 0; i < verts.Length; i++)
        {
            Vector3 target = Object.TransformPoint(rest[i]);
            verts[i].ApplyForce(target, Mass, stiffness, damping);
            float pull = Intensity * Scalar.Fraction(bounds.Min.Y, bounds.Max.Y, target.Y);
            Vector3 shown = rest[i] + Vector3.TransformNormal(verts[i].position - target, toLocal) * Scalar.Clamp01(pull);
            changed |= shown != CloneMesh.Vertices[i];
            CloneMesh.Vertices[i] = shown;
        }
        if (changed)
            CloneMesh.MarkChanged();
    }

    /// <summary>A point in the world that chases one vertex on a spring.</summary>
    struct Vertex
    {
        public Vector3 position;
        Vector3 velocity;

        public void ApplyForce(Vector3 target, float m, float s, float d)
        {
            Vector3 force = (target - position) * s;
            velocity = (velocity + force / m) * d;
            position += velocity;
            if ((force + velocity + force / m).Length() < 0.001f)
                position = target;
        }
    }
}
