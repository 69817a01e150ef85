namespace DessertCounter.Game.Deformation;

/// <summary>Gathers offsets wherever the pointer is on an actor. They show only if someone updates the mesh.</summary>
public sealed class JellyScrapping : SwellingSurface
{
    protected override void OnStart()
    {
        Initialize(Object.Get<MeshRenderer>());
        Object.Get<MeshCollider>().Mesh = PlaneMesh.Copy();
    }

    protected override void OnUpdate()
    {
        if (InputManager.Instance.GetRaycast("Actors", out CastHit hit))
            AddTouchPoint(hit.Point);
    }
}
