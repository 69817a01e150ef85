/*
 * Turns a picked cream into a call on the level, once the entry is marked seen and paid and any
 * revenge item is used up. GetPlacement names the special creams.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The creams that fill a cone.</summary>
public sealed class IceCreamFillingManager(IEnumerable<IceCreamFillingProperties> fillingProperties)
    : CatalogueManager<IceCreamFillingManager, IceCreamFillingProperties>("Ice Cream Filling_", fillingProperties)
{
    public override CatalogueEntry? Goal => FindGoal();

    public override string GetPlacement(int id) => GetFillingType(id);

    public string GetFillingType(int index) => Entries[index].fillingType switch
    {
        IceCreamFillingType.Rainbow => "vip_cone_cream_rainbow",
        IceCreamFillingType.MultiColour1 => "vip_cone_cream_multicolour",
        IceCreamFillingType.Poop => "revenge_cone_cream_poop",
        IceCreamFillingType.Fire => "revenge_cone_cream_fire",
        _ => "",
    };

    public override void Pick(int id) => SetFilling(id);

    public void SetFilling(int index)
    {
        MarkSeenAndPaid(index);
        if (IsRevenge(index))
            Level.UseRevengeItem();
        // Plays the goal animation just when a revenge level asks for a cone filling and this is
        // the one. With no goal, Goal?.id is null and equals no index.
        if (Level.IsRevengeLevel() && Level.GetRevengeLevelGoalType() == RevengeGoalType.ConeFilling && index == Goal?.id)
            Run(UIController.Instance.PlayGoalAnim(isRight: true));
        IceCreamLevelManager.Instance.SetFilling(Entries[index]);
    }
}
