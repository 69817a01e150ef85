namespace DessertCounter.Platform.Widgets;

/// <summary>The root of a tree of widgets, as large as the screen. Later children are drawn over earlier ones.</summary>
public sealed class WidgetCanvas(int order = 0) : Component
{
    /// <summary>A higher canvas lies over a lower one.</summary>
    public int Order { get; } = order;

    protected override void OnEnable() => World.Widgets.Add(this);

    protected override void OnDisable() => World.Widgets.Remove(this);
}
