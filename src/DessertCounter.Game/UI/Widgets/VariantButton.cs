/*
 * Asks UpgradeManager to buy on a click, and redraws its lock, highlight and clickability from the
 * manager's state on each change and each enable.
 */
namespace DessertCounter.Game.UI;

/// <summary>One variant of a tool in the upgrade shop. A click on an owned one selects it.</summary>
public sealed class VariantButton(UpgradeItemType kind, int id, SceneObject lockMark, SceneObject highlight) : Component
{
    static UpgradeManager Upgrades => UpgradeManager.Instance;

    protected override void OnCreate()
    {
        Object.Get<Button>().AddListener(() => Upgrades.BuyItem(kind, id));
        Upgrades.Changed.Subscribe(this, _ => Refresh());
        // Only the frame moves here, and clicks are blocked even on owned variants, until the next
        // Refresh restores both from the real state.
        Upgrades.Highlighted.Subscribe(this, spot =>
        {
            highlight.SetActive(spot == (kind, id));
            Object.Get<Button>().Interactable = false;
        });
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        bool isOwned = Upgrades.IsOwned(kind, id), isSelected = UpgradeManager.Selected(kind) == id;
        lockMark.SetActive(!isOwned);
        highlight.SetActive(isSelected);
        Object.Get<Button>().Interactable = isOwned;
    }
}
