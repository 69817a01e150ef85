namespace DessertCounter.Platform.Rendering;

/// <summary>Eats a surface away, with a ragged edge, near a line in the world. Its shadow stays whole.</summary>
public sealed class LineDissolve
{
    public Vector3 Origin { get; set; }
    public Vector3 Target { get; set; }

    /// <summary>How far it reaches when <see cref="Interpolation"/> is 1.</summary>
    public float Distance { get; set; }

    public float Interpolation { get; set; }

    /// <summary>It spreads outwards from the line; else it advances along it from the origin.</summary>
    public bool FromLine { get; set; }

    /// <summary>Keeps what would have gone and takes the rest.</summary>
    public bool Reverse { get; set; }
}
