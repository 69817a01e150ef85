namespace DessertCounter.Game.UI;

/// <summary>A point of a widget's parent, and the way from it to the widget's pivot.</summary>
public readonly record struct WidgetSpot(Vector2 Anchor, Vector2 Offset);

/// <summary>
/// Puts its widget at one spot on a screen at least so wide and at another on a narrower one, for words that only have
/// room beside what they name where the screen is wide.
/// </summary>
public sealed class WideScreenPlace : Component
{
    public required float WideFrom { get; init; }
    public required WidgetSpot Narrow { get; init; }
    public required WidgetSpot Wide { get; init; }

    protected override void OnUpdate()
    {
        WidgetSpot spot = Placement.Of(Object.Parent).Rect.Size.X >= WideFrom ? Wide : Narrow;
        Widget widget = Object.Get<Widget>();
        widget.AnchorMin = widget.AnchorMax = spot.Anchor;
        Object.LocalPosition = new Vector3(spot.Offset, 0);
    }
}
