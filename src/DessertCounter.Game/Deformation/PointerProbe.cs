namespace DessertCounter.Game.Deformation;

/// <summary>Acts on whatever collider is under the pointer when it is pressed.</summary>
public abstract class PointerProbe : Component
{
    /// <summary>Also in every later frame of the press.</summary>
    protected virtual bool Repeats => false;

    protected abstract void OnHit(CastHit hit);

    protected override void OnUpdate()
    {
        Pointer pointer = World.Pointer;
        bool isDue = Repeats ? pointer.IsHeld : pointer.Phase == TouchPhase.Began;
        if (isDue && World.Physics.Raycast(Camera.Main.ScreenToRay(pointer.Position), out CastHit hit))
            OnHit(hit);
    }
}
