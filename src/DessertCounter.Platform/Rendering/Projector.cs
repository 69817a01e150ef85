namespace DessertCounter.Platform.Rendering;

/// <summary>Casts a ring with a dot straight down onto whatever lies below its object: a tool's aim.</summary>
public sealed class Projector : Component, IDrawable
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far down it reaches.</summary>
    public float Depth { get; init; } = 100;

    public Colour Colour { get; set; } = Colour.White.WithAlpha(0.85f);

    public void Draw(DrawList list) => list.Marker = this;
}
