namespace DessertCounter.Game.UI;

/// <summary>One item on a strip.</summary>
public sealed class StripButton : Component
{
    /// <summary>How far the icon moves up to make room for its name.</summary>
    const float NameRoom = 18;

    public required Image icon { get; init; }
    public required Label nameLabel { get; init; }
    public required Label dayLabel { get; init; }
    public required SceneObject highlight { get; init; }
    public required Colour lockedColour { get; init; }
    public required IReadOnlyList<(StripMarks Mark, SceneObject Object)> marks { get; init; }

    /// <summary>Its item's id in the catalogue.</summary>
    public int Id { get; private set; }

    public StripMarks Marks
    {
        get;
        set
        {
            field = value;
            icon.Colour = value.HasFlag(StripMarks.Dimmed) ? lockedColour : Colour.White;
            foreach ((StripMarks mark, SceneObject shown) in marks)
                shown.SetActive(value.HasFlag(mark));
        }
    }

    internal void Dress(StripItem item)
    {
        bool showsName = PlayerData.Instance.INGREDIENTNAMES == 1;
        (Id, Marks, icon.Sprite) = (item.Id, item.Marks, item.Icon);
        icon.Object.LocalPosition = Vector3.Up * (showsName ? NameRoom : 0);
        nameLabel.Text = LocalizationManager.Instance.GetLocalizedValueByEnglishTextAsKey(item.Name);
        nameLabel.Object.SetActive(showsName);
        dayLabel.Text = item.Day ?? "";
        dayLabel.Object.Parent!.SetActive(item.Day is not null);
        highlight.Hide();
        Object.Get<Button>().Interactable = true;
    }
}
