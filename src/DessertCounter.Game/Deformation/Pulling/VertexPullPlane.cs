namespace DessertCounter.Game.Deformation;

/// <summary>The cream in the scoop's tub, which gives way under the scooper.</summary>
public sealed class VertexPullPlane : SwellingSurface
{
    /// <summary>The surface; unless set, the renderer of this object.</summary>
    public MeshRenderer? targetFilter { get; init; }

    /// <summary>How far a second a vertex may lag behind its target: the higher, the longer the scooper's trace stays.</summary>
    public float speed_VertexAnimation_Inverse { get; set; }

    /// <param name="inverse">Puts each vertex at its target but for the lag, in place of moving it there slowly.</param>
    public void UpdateMesh(bool inverse)
    {
        if (!inverse)
        {
            UpdateMesh();
            return;
        }
        for (int i = 0; i < PlaneMesh.Vertices.Length; i++)
            PlaneMesh.Vertices[i] =
                Vector3.MoveTowards(TargetOf(i), PlaneMesh.Vertices[i], Time.Delta * speed_VertexAnimation_Inverse);
        PlaneMesh.RecalculateNormals();
    }

    protected override void OnCreate() => Initialize(targetFilter ?? Object.Get<MeshRenderer>());
}
