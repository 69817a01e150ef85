namespace DessertCounter.Platform.Widgets;

/// <summary>Fades its object together with all that lies below it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;
}
