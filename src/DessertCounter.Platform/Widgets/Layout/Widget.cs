namespace DessertCounter.Platform.Widgets;

/// <summary>
/// A rectangle of the interface. Its object's local position is the way from its anchor to its pivot, and the object's
/// local scale and turn about z apply at the pivot. An object without one fills its parent.
/// </summary>
public sealed class Widget : Component
{
    /// <summary>As fractions of the parent. Where the two anchors differ, the widget stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>Added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pointer reaches nothing under it. Buttons and scroll views block without being told.</summary>
    public bool BlocksPointer { get; set; }

    public Rect ScreenRect => Placement.Of(Object).ScreenRect;

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Object).ToScreen.Translation;
        set
        {
            Placement parent = Placement.Of(Object.Parent);
            Object.LocalPosition += new Vector3(parent.ToLocal(value) - parent.ToLocal(ScreenPosition), 0);
        }
    }
}
