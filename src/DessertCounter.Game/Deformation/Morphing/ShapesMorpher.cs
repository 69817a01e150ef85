/*
 * Turns mouse callbacks into touches and flows of the base morpher. A click probes for a contact,
 * a drag that hits morphs the mesh there, and a drag that misses starts the after-flow at the last
 * contact. Release starts that flow too, unless leaving the surface already did.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>A morpher that yields where a tool points while the mouse button is held.</summary>
public sealed class ShapesMorpher : ShapeMorpher
{
    bool manipulating;
    /// <summary>
    /// Set when a miss during a drag started the flow, so that release does not restart it at full
    /// strength; a later contact clears it.
    /// </summary>
    bool wasFlowing;

    public LayerMask layerMask { get; init; } = LayerMask.All;

    /// <summary>A sphere is cast from it along its forward direction.</summary>
    public required SceneObject toolRaycastPoint { get; init; }

    /// <summary>Shown at the contact, as large as the touch.</summary>
    public required SceneObject marker { get; init; }

    public Signal<float> OnUpdatePercentage { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        marker.LocalScale = new Vector3(radius);
        InputManagers mouse = InputManagers.Instance;
        mouse.OnClickCallback.Subscribe(this, _ => StartManipulate());
        mouse.OnDragCallback.Subscribe(this, _ => Manipulate());
        mouse.OnClickEndCallback.Subscribe(this, _ => EndManipulate());
    }

    bool Probe()
    {
        if (!World.Physics.SphereCast(new Ray(toolRaycastPoint.Position, toolRaycastPoint.Forward), radius, out CastHit hit, layerMask))
            return false;
        marker.Position = hit.Point;
        return true;
    }

    void StartManipulate()
    {
        manipulating = Probe();
        wasFlowing &= !manipulating;
    }

    void Manipulate()
    {
        if (!Probe())
        {
            // Stays true after the flow has faded, so a tool held off the surface starts it only
            // once.
            if (HasAfterTouch)
                return;
            StartAfterTouch();
            wasFlowing = true;
            return;
        }
        if (manipulating)
        {
            Touch(marker.Position);
            wasFlowing = false;
            OnUpdatePercentage.Raise(Progress);
        }
        // After a press off the surface, the first drag that hits only sets this; touching begins
        // with the next hit.
        manipulating = true;
    }

    void EndManipulate()
    {
        manipulating = false;
        if (!wasFlowing)
            StartAfterTouch();
    }
}
