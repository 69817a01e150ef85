namespace DessertCounter.Platform.Widgets;

/// <summary>
/// A stick that stands wherever the pointer is pressed and is pulled along behind it. It takes nothing away from the
/// tools, which follow the same drag.
/// </summary>
public sealed class TouchJoystick : Component
{
    const float Reach = 120;
    const float DeadZone = 0.1f;

    Vector2? centre;

    /// <summary>Up to 1 long, and zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    protected override void OnDisable() => (centre, Direction) = (null, Vector2.Zero);

    protected internal override void OnUpdate()
    {
        if (!World.Pointer.IsHeld || World.Widgets.Selected is not null)
        {
            OnDisable();
            return;
        }
        Vector2 finger = World.Pointer.Position;
        Vector2 pull = (finger - (centre ?? finger)) / Reach;
        if (pull.Length() > 1)
            pull = pull.Normalised;
        centre = finger - pull * Reach;
        Direction = pull.Length() < DeadZone ? Vector2.Zero : pull;
    }
}
