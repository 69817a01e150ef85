namespace DessertCounter.Game.Deformation;

/// <summary>Presses the <see cref="Softbody"/> under the pointer for as long as it is held.</summary>
public sealed class CameraTouch(float pressure) : PointerProbe
{
    protected override bool Repeats => true;

    protected override void OnHit(CastHit hit) => hit.Collider.Object.Find<Softbody>()?.ApplyPressure(hit.Point, pressure);
}
