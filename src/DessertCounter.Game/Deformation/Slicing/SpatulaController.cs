namespace DessertCounter.Game.Deformation;

/// <summary>Slices along a spatula's edge in every frame while it scrapes.</summary>
public sealed class SpatulaController : Slicer
{
    const float ProbeRadius = 0.01f;
    const float CubeLift = 5;

    /// <summary>The ends of the cutting edge.</summary>
    public required SceneObject StartTrans { get; init; }

    public required SceneObject EndTrans { get; init; }
    public bool Scrape { get; set; }

    /// <summary>Throws up a cube where each end of the edge points, and takes away the triangle that the marker points at.</summary>
    public void SpawnCubes(Template Cubes, SceneObject CutTrans)
    {
        foreach (SceneObject end in (ReadOnlySpan<SceneObject>)[StartTrans, EndTrans])
        {
            if (World.Physics.SphereCast(new Ray(end.Position, end.Forward), ProbeRadius, out CastHit spot))
                Pool.Spawn(Cubes, spot.Point).Get<RigidBody>().AddForce(Vector3.Up * CubeLift);
        }
        if (World.Physics.Raycast(new Ray(CutTrans.Position, CutTrans.Forward), out CastHit hit))
            RemoveMeshTriangles.RemoveHitTriangle(hit);
    }

    /// <param name="localNormal">In the positive object's own space.</param>
    public void SeparateMeshes(SceneObject positive, SceneObject negative, Vector3 localNormal)
    {
        Vector3 apart = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(positive.WorldToLocal)).Normalised * separation;
        positive.Position += apart;
        negative.Position -= apart;
    }

    protected override void OnUpdate()
    {
        if (Scrape)
            OnLineDrawn(StartTrans.Position, EndTrans.Position, EndTrans.Position.Normalised);
    }
}
