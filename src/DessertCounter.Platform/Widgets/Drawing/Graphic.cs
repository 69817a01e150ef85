namespace DessertCounter.Platform.Widgets;

/// <summary>Something drawn in its object's rectangle. A disabled one is not drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>An image's tint, a label's ink.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal abstract void Draw(QuadList quads, in Placement place, Colour tint);
}
