namespace DessertCounter.Game.Deformation;

/// <summary>A mesh that dents under contacts and touches, each vertex springing back by itself.</summary>
public sealed class Softbody : Component
{
    const float SmoothingAngle = 60;

    readonly NormalSolver normals = new();
    Mesh _originalMesh = null!;
    SoftVertex[] _softVertices = [];

    public required float bounciness { get; init; }

    /// <summary>How quickly the wobble dies down.</summary>
    public required float stiffness { get; init; }

    public float onCollisionForce { get; init; }

    /// <summary>Pushes every vertex away from a point in the world, the nearest hardest.</summary>
    public void ApplyPressure(Vector3 position, float pressure)
    {
        Vector3 local = Object.InverseTransformPoint(position);
        foreach (SoftVertex vertex in _softVertices)
            vertex.ApplyPressure(local, pressure);
    }

    protected override void OnStart()
    {
        _originalMesh = Object.Get<MeshRenderer>().EditMesh();
        _softVertices = [.. _originalMesh.Vertices.Select(position => new SoftVertex(position))];
    }

    protected override void OnPhysicsStep()
    {
        for (int i = 0; i < _softVertices.Length; i++)
        {
            SoftVertex vertex = _softVertices[i];
            vertex.UpdateVertex();
            vertex.UpdateVelocity(bounciness);
            vertex.Settle(stiffness);
            _originalMesh.Vertices[i] = vertex.vertexPosition;
        }
        normals.RecalculateNormals(_originalMesh, SmoothingAngle);
    }

    protected override void OnContactEnter(Contact contact)
    {
        World.Services.Log.Info(contact.Point.ToString());
        ApplyPressure(contact.Point, contact.RelativeVelocity.Length() * onCollisionForce);
    }
}
