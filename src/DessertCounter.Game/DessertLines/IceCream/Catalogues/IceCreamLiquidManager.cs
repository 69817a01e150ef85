/*
 * Turns a picked batter into a call on the level, after marking it seen and using up a revenge
 * item if it is one.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The batters that are poured into a cone's mold.</summary>
public sealed class IceCreamLiquidManager(IEnumerable<IceCreamLiquidProperties> liquidProperties)
    : CatalogueManager<IceCreamLiquidManager, IceCreamLiquidProperties>("Ice Cream Liquid_", liquidProperties)
{
    public override string GetPlacement(int id) => GetLiquidType(id);

    /// <summary>
    /// Rainbow and the two Abstract batters have placement names; others, such as Chocolate, take
    /// the default case.
    /// </summary>
    public string GetLiquidType(int index) => Entries[index].liquidType switch
    {
        IceCreamLiquidType.Rainbow => "vip_cone_syrup_rainbow",
        IceCreamLiquidType.Abstract_1 => "vip_cone_syrup_abstract1",
        IceCreamLiquidType.Abstract_2 => "vip_cone_syrup_abstract2",
        _ => "",
    };

    public override void Pick(int id) => SetLiquid(id);

    public void SetLiquid(int index)
    {
        MarkSeen(index);
        if (IsRevenge(index))
            Level.UseRevengeItem();
        IceCreamLevelManager.Instance.SetLiquid(Entries[index]);
    }
}
