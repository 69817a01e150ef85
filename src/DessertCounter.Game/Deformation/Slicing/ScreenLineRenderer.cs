namespace DessertCounter.Game.Deformation;

/// <summary>Lets the player draw a straight line over the picture.</summary>
/// <param name="line">Shows it: something thin that reaches from its origin to 1 along z.</param>
public sealed class ScreenLineRenderer(SceneObject line) : Component
{
    Vector2 start;

    /// <summary>Both ends just before the camera, and the direction of the view through the second.</summary>
    public Signal<(Vector3 Start, Vector3 End, Vector3 Depth)> OnLineDrawn { get; } = new();

    protected override void OnUpdate()
    {
        Pointer pointer = World.Pointer;
        Camera camera = Camera.Main;
        if (pointer.Phase == TouchPhase.Began)
            start = pointer.Position;
        line.SetActive(pointer.IsHeld);
        if (pointer.IsHeld)
        {
            // Any nearer and the camera would clip it.
            Vector3 shownEnd = camera.ScreenToWorld(pointer.Position, 2 * camera.Near);
            line.Position = camera.ScreenToWorld(start, 2 * camera.Near);
            line.LocalScale = new Vector3(1, 1, Vector3.Distance(line.Position, shownEnd));
            line.LookAt(shownEnd);
        }
        else if (pointer.Phase == TouchPhase.Ended)
        {
            Ray through = camera.ScreenToRay(pointer.Position);
            OnLineDrawn.Raise((camera.ScreenToRay(start).PointAt(camera.Near), through.PointAt(camera.Near), through.Direction));
        }
    }
}
