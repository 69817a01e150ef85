/*
 * Normalises its direction once, so PointAt measures distance in the units of Origin.
 */
namespace DessertCounter.Platform.Maths;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalised;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
