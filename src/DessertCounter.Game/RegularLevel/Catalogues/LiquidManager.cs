namespace DessertCounter.Game.RegularLevel;

/// <summary>The liquids of the regular line. <see cref="LiquidUnlockManager"/> sets their unlock flags.</summary>
public sealed class LiquidManager(IEnumerable<LiquidProperties> liquidProperties)
    : CatalogueManager<LiquidManager, LiquidProperties>(Prefix, liquidProperties)
{
    public const string Prefix = "Liquid_";

    LiquidLook? prevLiquid;
    int currentIndex = -1;

    /// <summary>The strip stays open while the bottle pours, and each pick is mixed in.</summary>
    public static bool IsMixing => PlayerData.Instance.COLORMIXING == 1 || PlayerData.Instance.COLORMIXINGSYRUPINTER == 1;

    /// <summary>What lies on the plate.</summary>
    public LiquidLook? currentLiquid { get; private set; }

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
        IngredientLevelManager? level = IngredientLevelManager.InstanceOrNull;
        if (IsMixing)
        {
            level?.SetLiquidProperties(index);
        }
        else if (level is not null)
        {
            UIController.Instance.DisableLiquidMenu();
            level.Run(level.SetPouringStage(index));
        }
        if (index != currentIndex)
            (prevLiquid, currentIndex) = (currentLiquid, index);
    }

    /// <summary>Forgets the level before.</summary>
    public void ClearMix() => (currentLiquid, prevLiquid, currentIndex) = (null, null, -1);

    /// <summary>The first liquid as it is; a later one blended, by up to half, into what was there when it was picked.</summary>
    public LiquidLook GetCurrentLiquidProperties(in LiquidLook poured, float mixValue)
    {
        prevLiquid ??= poured;
        currentLiquid = prevLiquid.Value.MixedWith(poured, mixValue);
        return currentLiquid.Value;
    }
}
