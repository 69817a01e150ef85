namespace DessertCounter.Platform.Widgets;

/// <summary>What lies below this object is neither drawn nor hit outside its rectangle.</summary>
public sealed class WidgetMask : Component;
