namespace DessertCounter.Game.Deformation;

/// <summary>A mesh whose vertices rise or sink near the points where it is touched.</summary>
public abstract class SwellingSurface : Component
{
    Vector3[] vertices = [];
    float[] targetOffsets = [];

    /// <summary>In the surface's local units.</summary>
    public required float touchRadius { get; init; }

    /// <summary>The offset by closeness: 1 at the touch, 0 at its radius.</summary>
    public required Curve curve_Pop { get; init; }

    /// <summary>x scales negative offsets and y positive ones.</summary>
    public required Vector2 range_Swell { get; init; }

    /// <summary>The lowest (x) and highest (y) local height of a touched vertex.</summary>
    public required Vector2 maximum_Swell { get; init; }

    public float speed_VertexAnimation { get; init; }

    protected SceneObject Surface { get; private set; } = null!;
    protected Mesh PlaneMesh { get; private set; } = null!;

    public void ClearTouchPoints() => Array.Clear(targetOffsets);

    /// <param name="point">In the world.</param>
    public void AddTouchPoint(Vector3 point)
    {
        Vector3 local = Surface.InverseTransformPoint(point);
        for (int i = 0; i < vertices.Length; i++)
        {
            float closeness = 1 - Vector3.DistanceSquared(local, vertices[i]) / (touchRadius * touchRadius);
            if (closeness < 0)
                continue;
            float offset = Math.Clamp(SampleTouchCurve(closeness), -1, 1);
            float size = MathF.Abs(offset);
            targetOffsets[i] = targetOffsets[i] == 0 ? offset : size + float.Lerp(size, targetOffsets[i], 0.5f);
        }
    }

    public float SampleTouchCurve(float closeness) => curve_Pop.Evaluate(closeness);

    public float GetOffsetForIndex(int meshIndex) => targetOffsets[meshIndex];

    public Vector3 GetPositionForIndex(int meshIndex) => Surface.TransformPoint(PlaneMesh.Vertices[meshIndex]);

    /// <param name="point">Local to the surface.</param>
    public int GetClosestMeshIndex(Vector3 point) =>
        vertices.Index().MinBy(vertex => Vector3.DistanceSquared(vertex.Item, point)).Index;

    /// <summary>Moves each vertex towards its target at the surface's speed.</summary>
    public void UpdateMesh()
    {
        for (int i = 0; i < vertices.Length; i++)
            PlaneMesh.Vertices[i] = Vector3.MoveTowards(PlaneMesh.Vertices[i], TargetOf(i), Time.Delta * speed_VertexAnimation);
        PlaneMesh.RecalculateNormals();
    }

    protected void Initialize(MeshRenderer renderer)
    {
        (Surface, PlaneMesh) = (renderer.Object, renderer.EditMesh());
        vertices = [.. PlaneMesh.Vertices];
        targetOffsets = new float[vertices.Length];
    }

    protected Vector3 TargetOf(int index)
    {
        (Vector3 rest, float offset) = (vertices[index], targetOffsets[index]);
        if (offset == 0)
            return rest;
        float rise = offset < 0 ? -offset * range_Swell.X : offset * range_Swell.Y;
        return rest with { Y = Math.Clamp(rest.Y + rise, maximum_Swell.X, maximum_Swell.Y) };
    }
}
