namespace DessertCounter.Game.Economy;

/// <summary>On an object whose children are a tool's variants in the order of their ids; shows the selected one.</summary>
public sealed class UpgradeItem(UpgradeItemType itemType) : Component
{
    int level;

    /// <summary>Catches up with the selection, and returns it.</summary>
    public int GetLevel()
    {
        level = UpgradeManager.Selected(itemType);
        SetItem();
        return level;
    }

    public SceneObject GetCurrentItem() => Object.Children[level];

    protected override void OnStart() => GetLevel();

    void SetItem()
    {
        for (int id = 0; id < Object.Children.Count; id++)
            Object.Children[id].SetActive(id == level);
    }
}
