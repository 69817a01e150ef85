namespace DessertCounter.Platform.Widgets;

/// <summary>Where an object of the interface lies. Worked out when asked for, so it is never out of date.</summary>
/// <param name="Rect">Around the object's own pivot.</param>
/// <param name="ToScreen">From that space to the screen.</param>
/// <param name="Clip">What the masks above it, and its own, leave of the screen.</param>
public readonly record struct Placement(Rect Rect, Matrix3x2 ToScreen, Rect Clip)
{
    public static Placement WholeScreen
    {
        get
        {
            var screen = new Rect(Vector2.Zero, Screen.Current.Size);
            return new Placement(screen, Matrix3x2.Identity, screen);
        }
    }

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    public static Placement Of(SceneObject? widget) => widget is null ? WholeScreen : Of(widget.Parent).Place(widget);

    public Placement Place(SceneObject child)
    {
        (Vector2 origin, Vector2 size, Vector2 pivot) = (Rect.Centre, Rect.Size, Anchor.Centre);
        if (child.Find<Widget>() is { } widget)
        {
            var span = new Rect(Rect.PointAt(widget.AnchorMin), Rect.PointAt(widget.AnchorMax));
            (origin, size, pivot) = (span.PointAt(widget.Pivot), span.Size + widget.Size, widget.Pivot);
        }

        Quaternion turn = child.LocalRotation;
        Matrix3x2 local = Matrix3x2.CreateScale(child.LocalScale.XY);
        if (turn.Z != 0)
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        local.Translation = origin + child.LocalPosition.XY;

        var placed = new Placement(new Rect(-pivot * size, (Vector2.One - pivot) * size), local * ToScreen, Clip);
        return child.Find<WidgetMask>() is null ? placed : placed with { Clip = Clip.Intersection(placed.ScreenRect) };
    }

    /// <summary>Not a number for an object scaled to nothing, which therefore contains no point.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Rect.Contains(ToLocal(screenPoint));
}
