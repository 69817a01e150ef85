namespace DessertCounter.Game.Economy;

public sealed partial class Customer
{
    /// <summary>Slots for a revenge scene, laid out like those of <see cref="itemReceivePosition"/>.</summary>
    public required SceneObject revengeReceivePosition { get; init; }

    /// <inheritdoc cref="revengeReceivePosition"/>
    public required SceneObject bossReceivePosition { get; init; }

    /// <summary>The figure's clips switch these on; code only switches them off.</summary>
    public IReadOnlyList<SceneObject> revengeEffects { get; init; } = [];

    public SceneObject GetRevengeParent(Dessert item, bool setPosition) =>
        item.SlotIn(setPosition && item.itemType != LevelType.Regular ? bossReceivePosition : revengeReceivePosition);

    public void MoveCupToRevengePosition()
    {
        SceneObject item = dessert!.item;
        item.SetParent(GetRevengeParent(dessert, setPosition: true));
        (item.LocalPosition, item.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>An event of the giver's clips.</summary>
    public void ReceiveRevenge() => CustomerManager.Instance.RevengeCustomerReceiveItem();

    /// <summary>An event of the clips in which a dessert is let go.</summary>
    public void DropCup() => CustomerManager.Instance.DropCup();

    public void VomitFinish(bool idleAnim)
    {
        DisableRevengeEffects();
        if (idleAnim)
            anim.Play("Vomit Finish");
    }

    public void DisableRevengeEffects()
    {
        foreach (SceneObject effect in revengeEffects)
            effect.Hide();
    }
}
