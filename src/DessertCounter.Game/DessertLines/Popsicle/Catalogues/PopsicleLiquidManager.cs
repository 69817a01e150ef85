/*
 * Offers the syrups and hands the picked one to the level manager, which loads the pourer and
 * colours the tank. Only the rainbow, abstract and revenge syrups have placement names of their
 * own.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The popsicle syrups. A revenge syrup counts when it is poured, not when it is picked.</summary>
public sealed class PopsicleLiquidManager(IEnumerable<PopsicleLiquidProperties> liquidProperties)
    : CatalogueManager<PopsicleLiquidManager, PopsicleLiquidProperties>("Popsicle Syrup_", liquidProperties)
{
    public override CatalogueEntry? Goal => FindGoal();

    public override string GetPlacement(int id) => GetLiquidType(id);

    public string GetLiquidType(int index) => Entries[index].liquidType switch
    {
        PopsicleLiquidType.Rainbow => "vip_popsicle_syrup_rainbow",
        PopsicleLiquidType.Abstract_1 => "vip_popsicle_syrup_abstract1",
        PopsicleLiquidType.Abstract_2 => "vip_popsicle_syrup_abstract2",
        PopsicleLiquidType.Disgusting => "revenge_popsicle_syrup_disgusting",
        PopsicleLiquidType.HotSauce => "revenge_popsicle_syrup_hotsauce",
        _ => "",
    };

    public override void Pick(int id) => SetLiquid(id);

    /// <summary>
    /// May run several times in one stage, as each new syrup adds a layer. Picking the loaded syrup
    /// again still marks the entry, but the pourer then keeps its current layer.
    /// </summary>
    public void SetLiquid(int index)
    {
        MarkSeenAndPaid(index);
        PopsicleLevelManager.Instance.SetLiquid(Entries[index]);
    }
}
