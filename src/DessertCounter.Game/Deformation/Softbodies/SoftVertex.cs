/*
 * Holds the position and velocity of one vertex as a damped spring about its rest position;
 * Softbody moves it, pulls it back and then damps it in each physics step.
 */
namespace DessertCounter.Game.Deformation;

/// <summary>One vertex of a <see cref="Softbody"/>, in the body's own space.</summary>
sealed class SoftVertex(Vector3 rest)
{
    readonly Vector3 _initialVertexPosition = rest;
    Vector3 _velocity;

    public Vector3 vertexPosition { get; private set; } = rest;

    public Vector3 CurrentDisplacement() => vertexPosition - _initialVertexPosition;

    public void UpdateVertex() => vertexPosition += _velocity * Time.Delta;

    public void UpdateVelocity(float bounciness) => _velocity -= CurrentDisplacement() * (bounciness * Time.Delta);

    /// <summary>
    /// The floor at zero stops a large stiffness or a long step from reversing the velocity.
    /// </summary>
    public void Settle(float stiffness) => _velocity *= MathF.Max(1 - Time.Delta * stiffness, 0);

    public void ApplyPressure(Vector3 position, float pressure)
    {
        Vector3 away = vertexPosition - position;
        // The push fades with distance: it is divided by 2 at 0.5 units and by 5 at 1.
        _velocity += away.Normalised * (pressure / (4 * away.LengthSquared() + 1) * Time.Delta);
    }
}
