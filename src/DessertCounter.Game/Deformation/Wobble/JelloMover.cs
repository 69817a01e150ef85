/*
 * While the pointer is held, turns the change in its world position between frames into a scaled
 * move of the object.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>Moves its object with the pointer's drag.</summary>
public sealed class JelloMover : Component
{
    const float Depth = 10;

    Vector3 _lastPos;

    public required float sensitivity { get; init; }

    protected override void OnUpdate()
    {
        Pointer pointer = World.Pointer;
        if (!pointer.IsHeld)
            return;
        Vector3 current = Camera.Main.ScreenToWorld(pointer.Position, Depth);
        // On a touch's first frame _lastPos still belongs to the previous drag, so using it would
        // make the object jump.
        if (pointer.Phase != TouchPhase.Began)
            Object.Position += (current - _lastPos) * (sensitivity * Time.Delta);
        _lastPos = current;
    }
}
