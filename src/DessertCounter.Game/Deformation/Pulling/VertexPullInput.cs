/*
 * Reshapes the plane below a point while input lasts, then eases it back to rest.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>Touches a <see cref="VertexPullPlane"/> straight below a tool.</summary>
public sealed class VertexPullInput(VertexPullPlane plane, LayerMask layer_Plane) : Component
{
    public VertexPullPlane vertexPullPlane { get; } = plane;

    public void HandleInputPoint(Vector3 inputPosition)
    {
        // Offsets would otherwise build up from call to call; a miss leaves none.
        vertexPullPlane.ClearTouchPoints();
        if (World.Physics.Raycast(new Ray(inputPosition, Vector3.Down), out CastHit hit, layer_Plane))
            vertexPullPlane.AddTouchPoint(hit.Point);
        vertexPullPlane.UpdateMesh(inverse: true);
    }

    public void StopInput()
    {
        vertexPullPlane.ClearTouchPoints();
        // Moves vertices by one frame's step only, so reaching rest can take repeated calls.
        vertexPullPlane.UpdateMesh(inverse: false);
    }
}
