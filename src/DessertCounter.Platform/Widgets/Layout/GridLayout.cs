namespace DessertCounter.Platform.Widgets;

/// <summary>Lines up the shown children in rows of equal cells, each row centred, and sizes its own widget to hold them.</summary>
public sealed class GridLayout : Component
{
    /// <summary>From the centre of one cell to the centre of the next.</summary>
    public required Vector2 Cell { get; init; }

    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Room on each side of the cells.</summary>
    public Vector2 Padding { get; init; }

    public void Arrange()
    {
        IReadOnlyList<SceneObject> children = Object.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
            count += children[i].IsActiveSelf ? 1 : 0;
        int rows = count == 0 ? 0 : (count - 1) / Columns + 1;
        Object.Get<Widget>().Size = Cell * new Vector2(Math.Min(count, Columns), rows) + 2 * Padding;

        for (int i = 0, place = 0; i < children.Count; i++)
        {
            if (!children[i].IsActiveSelf)
                continue;
            (int row, int column) = Math.DivRem(place++, Columns);
            int inRow = Math.Min(count - row * Columns, Columns);
            children[i].LocalPosition = new Vector3(Cell * new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row), 0);
        }
    }

    protected override void OnEnable() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();
}
