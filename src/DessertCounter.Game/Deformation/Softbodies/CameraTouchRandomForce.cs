namespace DessertCounter.Game.Deformation;

/// <summary>Shoves the rigid body under a click in a random direction.</summary>
public sealed class CameraTouchRandomForce(float force) : PointerProbe
{
    protected override void OnHit(CastHit hit) =>
        hit.Collider.Object.Find<RigidBody>()?.AddForce(World.Dice.PointIn(new Bounds(default, new Vector3(2 * force))));
}
