namespace DessertCounter.Platform.Widgets;

/// <summary>A world's canvases, and what the pointer is doing to them.</summary>
public sealed class WidgetSystem
{
    /// <summary>A press that travels this far along a scroll view is a drag, and no longer a click.</summary>
    const float DragThreshold = 24;

    ScrollView? grabbed;
    Vector2 pressedAt;

    public static WidgetSystem Current => World.Current.Widgets;

    /// <summary>Replaces every label's own font, for a language that prefers other faces.</summary>
    public FontFamily? LanguageFont { get; set; }

    /// <summary>As it was at the start of this step, before a click could close anything.</summary>
    public bool IsPointerOverInterface { get; private set; }

    /// <summary>What the latest press landed on; null if that was the scene.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The button that a click would reach now.</summary>
    public Button? Hovered { get; private set; }

    internal Button? Pressed { get; private set; }
    internal ScrollView? Dragged { get; private set; }

    /// <summary>From back to front.</summary>
    internal List<WidgetCanvas> Canvases { get; } = [];

    /// <summary>The topmost button, scroll view or blocking widget at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(Canvases[i].Object, Placement.WholeScreen, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Add(WidgetCanvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(WidgetCanvas canvas) => Canvases.Remove(canvas);

    internal void Route(Pointer pointer)
    {
        SceneObject? hit = HitTest(pointer.Position);
        Button? button = hit?.Find<Button>() is { Interactable: true, Enabled: true } live ? live : null;
        IsPointerOverInterface = hit is not null;
        if (pointer.Wheel != 0)
            hit?.FindInParents<ScrollView>()?.Spin(pointer.Wheel);

        if (pointer.Phase == TouchPhase.Began)
        {
            (Selected, Pressed, grabbed, pressedAt) = (hit, button, hit?.FindInParents<ScrollView>(), pointer.Position);
            grabbed?.Grab();
        }
        else if (grabbed is { IsRunning: true })
        {
            Drag(grabbed, pointer);
        }
        Hovered = !pointer.IsHeld || button == Pressed ? button : null;

        if (pointer.Phase != TouchPhase.Ended)
            return;
        Button? clicked = button == Pressed ? button : null;
        (Pressed, grabbed, Dragged) = (null, null, null);
        clicked?.Click();
    }

    static SceneObject? HitTest(SceneObject widget, in Placement parent, Vector2 point)
    {
        Placement place = parent.Place(widget);
        if (!place.Clip.Contains(point))
            return null;
        for (int i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i].IsActiveSelf && HitTest(widget.Children[i], place, point) is { } hit)
                return hit;
        }
        return Blocks(widget) && place.Contains(point) ? widget : null;
    }

    static bool Blocks(SceneObject widget)
    {
        for (int i = 0; i < widget.Components.Count; i++)
        {
            if (widget.Components[i] is Button or ScrollView or Widget { BlocksPointer: true })
                return true;
        }
        return false;
    }

    void Drag(ScrollView view, Pointer pointer)
    {
        if (Dragged is null && MathF.Abs(view.Along(pointer.Position - pressedAt)) > DragThreshold && view.Range > 0)
            (Dragged, Pressed) = (view, null);
        Dragged?.Drag(pointer.Delta);
    }
}
