namespace DessertCounter.Game.RegularLevel;

/// <summary>The liquids of the regular line. <see cref="LiquidUnlockManager"/> sets their unlock flags.</summary>
public sealed class LiquidManager(IEnumerable<LiquidProperties> liquidProperties)
    : CatalogueManager<LiquidManager, LiquidProperties>(Prefix, liquidProperties)
{
    public const string Prefix = "Liquid_";

    protected override bool LockedRevengeItemsAreNew => true;

    public override string GetPlacement(int id) => GetLiquidType(id);

    public string GetLiquidType(int index) => Entries[index].liquidType switch
    {
        LiquidType.Rainbow => "vip_syrup_rainbow",
        LiquidType.Abstract_1 => "vip_syrup_abstract1",
        LiquidType.Abstract_2 => "vip_syrup_abstract2",
        _ => "",
    };

    public override void Pick(int id) => SetLiquid(id);

    public void SetLiquid(int index)
    {
        MarkSeenAndPaid(index);
    }
}
