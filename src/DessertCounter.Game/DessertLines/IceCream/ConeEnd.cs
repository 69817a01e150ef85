namespace DessertCounter.Game.DessertLines;

/// <summary>The rim or the tip of a cone, as something to dip.</summary>
/// <param name="coating">Drawn up to its material's height.</param>
/// <param name="startHeight">The cone's height in the world when this end touches the liquid.</param>
/// <param name="lowerHeight">The cone goes no lower.</param>
/// <param name="values">The coating's height at each of those two; it grows from the first to the second.</param>
public sealed record ConeEnd(MeshRenderer coating, ParticleSystem drips, float startHeight, float lowerHeight, Vector2 values)
{
    /// <summary>The deepest that it has been dipped, from 0 to 1.</summary>
    public float Depth { get; private set; }

    float Height => Scalar.Mix(values.X, values.Y, Depth);

    /// <summary>The coating only ever grows.</summary>
    public void DipTo(float coneHeight)
    {
        Depth = MathF.Max(Depth, Scalar.Fraction(startHeight, lowerHeight, coneHeight));
        coating.Material.Height = Height;
        coating.Object.Show();
    }

    /// <summary>Whether a coating of that height would reach further than this one, whichever way it climbs.</summary>
    public bool Grows(float height) => values.X > values.Y ? height < Height : height > Height;

    public void SetColour(Colour colour)
    {
        coating.Material.Colour = colour;
        drips.StartColour = colour;
    }
}
