/*
 * Keeps the settings of each strip in a shared, read-only StripRules value, so that the same UI
 * methods can serve different catalogues. A field either builds its rules directly or starts from
 * WithGoal, Molds or Plain and changes a few settings in a `with` copy. Catalogues, watch tests
 * and mid-stage placements are lambdas, so managers and player data are read when a rule is asked
 * for, not while this class is initialised. UIController takes these values when it announces a
 * revenge goal and when it closes a strip.
 */
namespace DessertCounter.Game.UI;

/// <summary>Every strip that shows a catalogue, told by how it differs.</summary>
public static class Strips
{
    public static readonly StripRules Ingredient = new(() => IngredientManager.Instance)
    {
        OwnedItemsCost = true,
        StartsLevel = true,
        HintsScrolling = true,
        GoalType = RevengeGoalType.Ingredient,
    };

    /// <summary>
    /// The placement is worked out at each call, and is null unless COLORMIXINGSYRUPINTER is 1 at
    /// that moment.
    /// </summary>
    public static readonly StripRules Liquid = new(() => LiquidManager.Instance, StripKind.Switching)
    {
        HintsScrolling = true,
        MidStagePlacement = () => PlayerData.Instance.COLORMIXINGSYRUPINTER == 1 ? "mid_stage_syrup" : null,
    };

    public static readonly StripRules Cut = new(() => CuttingManager.Instance)
    {
        Omits = StripMarks.Revenge,
        IsWatched = () => LevelManager.Instance.IsRevengeLevel() || LevelManager.Instance.IsAuctionOrVIPLevel(),
    };

    /// <summary>
    /// One value serves several level types because currentLevelType is read at the call: a Waffle
    /// level gives "mid_stage_waffle_topping", a Regular one "mid_stage_topping".
    /// </summary>
    public static readonly StripRules Topping = WithGoal(() => ToppingManager.Instance, RevengeGoalType.Topping) with
    {
        MidStagePlacement = () => LevelManager.Instance.currentLevelType switch
        {
            LevelType.Regular => "mid_stage_topping",
            LevelType.IceCreamCone => "mid_stage_cone_topping",
            LevelType.Waffle => "mid_stage_waffle_topping",
            _ => "",
        },
    };

    public static readonly StripRules Scoop = Plain(() => ScoopManager.Instance) with { StartsLevel = true };

    public static readonly StripRules PopsicleMold = Molds(() => PopsicleMoldManager.Instance) with { StartsLevel = true };
    public static readonly StripRules PopsicleIngredient = new(() => PopsicleIngredientManager.Instance, StripKind.Adding);

    public static readonly StripRules PopsicleLiquid =
        WithGoal(() => PopsicleLiquidManager.Instance, RevengeGoalType.PopsicleLiquid) with
        {
            MidStagePlacement = () => "mid_stage_popsicle_syrup",
        };

    /// <summary>
    /// Shares RevengeGoalType.Topping with the Topping strip, so HoldsGoal accepts either strip in
    /// a revenge level that asks for a topping.
    /// </summary>
    public static readonly StripRules PopsicleTopping = WithGoal(() => PopsicleToppingManager.Instance, RevengeGoalType.Topping) with
    {
        HasUnlockDays = false,
        MidStagePlacement = () => "mid_stage_popsicle_topping",
    };

    public static readonly StripRules IceCreamCone = Molds(() => IceCreamConeManager.Instance);
    public static readonly StripRules IceCreamLiquid = new(() => IceCreamLiquidManager.Instance);
    public static readonly StripRules IceCreamDip = Plain(() => IceCreamDipManager.Instance);

    public static readonly StripRules IceCreamFilling = new(() => IceCreamFillingManager.Instance, StripKind.Switching)
    {
        GoalType = RevengeGoalType.ConeFilling,
        MidStagePlacement = () => "mid_stage_cone_cream",
    };

    public static readonly StripRules WaffleIngredient = Plain(() => WaffleIngredientManager.Instance);
    /// <summary>
    /// Plain turns unlock days off; the `with` copy turns them on again and keeps Plain's other
    /// settings.
    /// </summary>
    public static readonly StripRules WaffleMold = Plain(() => WaffleMoldManager.Instance) with { HasUnlockDays = true };
    public static readonly StripRules WaffleSpread = Plain(() => WaffleSpreadManager.Instance);
    public static readonly StripRules WaffleWhippedCream =
        Plain(() => WaffleWhippedCreamManager.Instance) with { Omits = StripMarks.New };

    public static readonly StripRules SnowConeSyrup = new(() => SnowConeSyrupManager.Instance, StripKind.Switching)
    {
        OffersAdverts = false,
        IsWatched = () => false,
        MidStagePlacement = () => "mid_stage_snowcone_syrup",
    };

    public static readonly StripRules CakeCream = Plain(() => CakeCreamManager.Instance);

    /// <summary>
    /// ListsWonGoal makes AnnounceGoal reopen the strip with the goal included, before it confirms
    /// the pick that the advert won.
    /// </summary>
    static StripRules WithGoal(Func<ICatalogue> catalogue, RevengeGoalType goalType) =>
        new(catalogue, StripKind.Switching) { GoalType = goalType, ListsWonGoal = true };

    /// <summary>
    /// Watched in auction and VIP levels, and in any level while TRYDESSERTSRV is 1.
    /// </summary>
    static StripRules Molds(Func<ICatalogue> catalogue) => new(catalogue)
    {
        OffersRevengeItems = false,
        IsWatched = () => LevelManager.Instance.IsAuctionOrVIPLevel() || PlayerData.Instance.TRYDESSERTSRV == 1,
    };

    static StripRules Plain(Func<ICatalogue> catalogue) =>
        new(catalogue) { OffersAdverts = false, OffersRevengeItems = false, HasUnlockDays = false, IsWatched = () => false };
}
