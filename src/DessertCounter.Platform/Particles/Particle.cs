namespace DessertCounter.Platform.Particles;

/// <summary>In the world's space, or its object's if the system <see cref="ParticleSystem.IsLocal"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Colour Colour;
    public float Age;
    public float Life;
    public float Size;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>A stream is not joined across a pause in its pouring.</summary>
    internal bool StartsStream;
}
