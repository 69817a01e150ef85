namespace DessertCounter.Game.UI;

/// <summary>One item on a strip.</summary>
public sealed class StripButton : Component
{
    // A name may take two lines, so the icon shrinks as well as rises to stay clear of it.
    const float NamedIconLift = 30;
    const float NamedIconSize = 0.78f;

    public required Image icon { get; init; }

    /// <summary>The marks that sit on the icon, and move and shrink with it.</summary>
    public required SceneObject iconMarks { get; init; }
    public required Label nameLabel { get; init; }
    public required Label dayLabel { get; init; }
    public required SceneObject highlight { get; init; }
    public required Colour lockedColour { get; init; }
    public required (StripMarks Mark, SceneObject Object)[] marks { get; init; }

    /// <summary>Its item's id in the catalogue.</summary>
    public int Id { get; private set; }

    public StripMarks Marks
    {
        get;
        set
        {
            field = value;
            // Each strip's opening marks all its buttons. Until the game has run a while its code is compiled plainly, where
            // HasFlag boxes both of its values; and a loop over a list's interface makes an enumerator whatever the compiler.
            icon.Colour = (value & StripMarks.Dimmed) != 0 ? lockedColour : Colour.White;
            foreach ((StripMarks mark, SceneObject shown) in marks)
                shown.SetActive((value & mark) == mark);
        }
    }

    internal void Dress(StripItem item)
    {
        bool showsName = PlayerData.Instance.INGREDIENTNAMES == 1;
        (Id, Marks, icon.Sprite) = (item.Id, item.Marks, item.Icon);
        (float lift, float size) = showsName ? (NamedIconLift, NamedIconSize) : (0, 1);
        foreach (SceneObject part in (SceneObject[])[icon.Object, iconMarks])
            (part.LocalPosition, part.LocalScale) = (Vector3.Up * lift, Vector3.One * size);
        nameLabel.Text = LocalizationManager.Instance.GetLocalizedValueByEnglishTextAsKey(item.Name);
        nameLabel.Object.SetActive(showsName);
        dayLabel.Text = item.Day ?? "";
        dayLabel.Object.Parent!.SetActive(item.Day is not null);
        highlight.Hide();
        Object.Get<Button>().Interactable = true;
    }
}
