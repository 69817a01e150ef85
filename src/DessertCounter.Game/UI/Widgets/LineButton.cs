namespace DessertCounter.Game.UI;

/// <summary>A dessert line's card in the dessert-type menu.</summary>
public sealed class LineButton(LevelType line) : Component
{
    public Image picture = null!;
    public SceneObject notification = null!;
    public SceneObject vipMarker = null!;
    public SceneObject lockPlate = null!;
    public Label dayText = null!;

    public LevelType Line { get; } = line;
}
