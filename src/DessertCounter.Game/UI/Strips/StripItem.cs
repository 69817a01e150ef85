namespace DessertCounter.Game.UI;

/// <summary>What one button of a strip is to show.</summary>
/// <param name="Day">The text on its lock.</param>
public readonly record struct StripItem(int Id, string Name, Texture? Icon, StripMarks Marks = StripMarks.None, string? Day = null);
