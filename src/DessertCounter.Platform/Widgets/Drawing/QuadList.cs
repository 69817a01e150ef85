namespace DessertCounter.Platform.Widgets;

/// <summary>The whole interface as quads, from back to front.</summary>
public sealed class QuadList
{
    static readonly Colour Greyed = new(0.78f, 0.74f, 0.8f);

    readonly List<Quad> quads = [];

    public IReadOnlyList<Quad> Quads => quads;

    /// <summary>Window pixels to a screen unit, which is the scale that text is painted at.</summary>
    public float PixelScale { get; private set; } = 1;

    public void Gather(World world, float pixelScale)
    {
        quads.Clear();
        PixelScale = pixelScale;
        foreach (WidgetCanvas canvas in world.Widgets.Canvases)
            Gather(canvas.Object, Placement.WholeScreen, Colour.White);
    }

    /// <summary><paramref name="part"/> is in fractions of the picture, y up.</summary>
    internal void Add(Texture? texture, Colour tint, in Placement place, Rect area, Rect part)
    {
        if (area.IsEmpty || area.Transformed(place.ToScreen).Intersection(place.Clip).IsEmpty)
            return;
        Add(new Quad(texture, tint, place.Clip,
            Corner(place, area, part, Anchor.TopLeft), Corner(place, area, part, Anchor.BottomLeft),
            Corner(place, area, part, Anchor.BottomRight), Corner(place, area, part, Anchor.TopRight)));
    }

    internal void Add(in Quad quad) => quads.Add(quad);

    internal static QuadCorner Corner(in Placement place, Rect area, Rect part, Vector2 fraction)
    {
        Vector2 uv = part.PointAt(fraction);
        return new QuadCorner(Vector2.Transform(area.PointAt(fraction), place.ToScreen), uv with { Y = 1 - uv.Y });
    }

    void Gather(SceneObject widget, in Placement parent, Colour tint)
    {
        Placement place = parent.Place(widget);
        if (widget.Find<WidgetGroup>() is { } group)
            tint = tint.WithAlpha(tint.A * Scalar.Clamp01(group.Alpha));
        if (tint.A <= 0)
            return;
        // A button's feedback is only drawn: it neither fights the object's own motion nor moves its edge from under the pointer.
        if (widget.Find<Button>() is { } button)
        {
            place = place with { ToScreen = Matrix3x2.CreateScale(button.Swell, place.Rect.Centre) * place.ToScreen };
            tint = button.Interactable || !button.GreysOut ? tint : tint * Greyed;
        }

        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(this, place, tint);
        }
        for (int i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i].IsActiveSelf)
                Gather(widget.Children[i], place, tint);
        }
    }
}
