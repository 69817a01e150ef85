/*
 * Lists the spatulas, hands and cups that can be unlocked, and hands the same lists to the upgrade
 * manager. Position and id agree in all three, which Rewards relies on when it picks a variant by
 * index.
 */
namespace DessertCounter.Content.Progression;

/// <summary>The variants of the chef's tools. Their names are keys of the save as they stand.</summary>
public static class ToolVariants
{
    /// <summary>
    /// The id and the unlock order are separate: the Wooden Spatula has id 2 but order 3, after the
    /// Melon Spatula.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeItemProperties> Spatulas =
    [
        new(0, "Steel Spatula", orderToUnlock: 0, SpatulaStyles.IconOf(0)),
        new(1, "Candy Spatula", orderToUnlock: 1, SpatulaStyles.IconOf(1)),
        new(2, "Wooden Spatula", orderToUnlock: 3, SpatulaStyles.IconOf(2)),
        new(3, "Melon Spatula", orderToUnlock: 2, SpatulaStyles.IconOf(3)),
        new(4, "Galaxy Spatula", orderToUnlock: 4, SpatulaStyles.IconOf(4)),
        new(5, "Golden Spatula", orderToUnlock: 5, SpatulaStyles.IconOf(5)),
    ];

    /// <summary>
    /// Ids and unlock order both follow ChefHands.Styles, so moving a style there changes both.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeItemProperties> Hands =
    [
        .. ChefHands.Styles.Select((style, id) =>
            new UpgradeItemProperties(id, $"{style.Name} Hands", orderToUnlock: id, new Icon(style.Picture) { Pitch = 75 })),
    ];

    /// <summary>
    /// By unlock order the ids run 0, 1, 3, 4, 2, 5.
    /// </summary>
    public static readonly IReadOnlyList<UpgradeItemProperties> Cups =
    [
        new(0, "Striped Cup", orderToUnlock: 0, CupStyles.IconOf(0)),
        new(1, "Dotted Cup", orderToUnlock: 1, CupStyles.IconOf(1)),
        new(2, "Waffle Cup", orderToUnlock: 4, CupStyles.IconOf(2)),
        new(3, "Melon Cup", orderToUnlock: 2, CupStyles.IconOf(3)),
        new(4, "Rainbow Cup", orderToUnlock: 3, CupStyles.IconOf(4)),
        new(5, "Golden Cup", orderToUnlock: 5, CupStyles.IconOf(5)),
    ];

    public static UpgradeManager NewManager() => new() { spatulas = Spatulas, hands = Hands, cups = Cups };
}
