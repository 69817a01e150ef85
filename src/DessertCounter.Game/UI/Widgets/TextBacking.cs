namespace DessertCounter.Game.UI;

/// <summary>
/// Keeps its widget the size of a label's text and a margin, so that words over the scene have a surface of their own to
/// read on, however long their translation runs.
/// </summary>
public sealed class TextBacking : Component
{
    public required Label Text { get; init; }

    public required Vector2 Margin { get; init; }

    protected override void OnUpdate() => Object.Get<Widget>().Size = Text.FittedSize + Margin;
}
