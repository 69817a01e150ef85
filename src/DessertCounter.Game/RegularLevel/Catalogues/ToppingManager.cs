/*
 * Shares one list of toppings among several dessert lines and lets the current line decide how an
 * entry behaves. Level.currentLevelType picks the key that holds the seen mark, the placement
 * string and the level manager that receives a pick. A pick goes from Pick to SetTopping, which
 * stores the marks first and then passes the entry on.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The toppings that several lines share: unlocked once for all of them, but new in each.</summary>
public sealed class ToppingManager(IEnumerable<ToppingProperties> toppingProperties)
    : CatalogueManager<ToppingManager, ToppingProperties>("Topping_", toppingProperties)
{
    const string ConePrefix = "Ice Cream Topping_";
    const string WafflePrefix = "Waffle Topping_";

    string[]? coneSeenKeys, waffleSeenKeys;

    public override CatalogueEntry? Goal => FindGoal();

    protected override bool LockedRevengeItemsAreNew => true;

    public override void SetData()
    {
        base.SetData();
        foreach (ToppingProperties entry in Entries)
            Stored.Migrate("AIceCreamTopping_" + entry.name + SeenSuffix, ConePrefix + entry.name + SeenSuffix);
    }

    /// <summary>
    /// The "or" belongs to the pattern, so base.IsNew is asked in all three of these lines; in the
    /// others nothing is new.
    /// </summary>
    public override bool IsNew(int id) =>
        Level.currentLevelType is LevelType.Regular or LevelType.IceCreamCone or LevelType.Waffle && base.IsNew(id);

    public override string GetPlacement(int id) => GetToppingType(id);

    public string GetToppingType(int index)
    {
        string? line = Level.currentLevelType switch
        {
            LevelType.Regular => "",
            LevelType.IceCreamCone => "cone_",
            LevelType.SnowCone => "snowcone_",
            LevelType.Waffle => "waffle_",
            _ => null,
        };
        // The order of the arms matters. Petals and pretzels are settled before snow cones and
        // waffles are ruled out, so Petals on a waffle gives "vip_waffle_topping_petals", while
        // Nails gives "" there and "revenge_cone_topping_nail" on a cone.
        return Entries[index].toppingType switch
        {
            _ when line is null => "",
            ToppingType.Petals => $"vip_{line}topping_petals",
            ToppingType.Pretzel => $"vip_{line}topping_pretzel",
            _ when Level.currentLevelType is LevelType.SnowCone or LevelType.Waffle => "",
            ToppingType.Cockroaches => $"revenge_{line}topping_cockroach",
            ToppingType.Nails => $"revenge_{line}topping_nail",
            ToppingType.Worms => $"revenge_{line}topping_worm",
            ToppingType.HotPepper => $"revenge_{line}topping_hotpepper",
            _ => "",
        };
    }

    public override void Pick(int id) => SetTopping(id);

    /// <summary>
    /// In a line without a branch here, a pick changes the marks and nothing else.
    /// </summary>
    public void SetTopping(int index)
    {
        MarkSeenAndPaid(index);
        if (Level.currentLevelType == LevelType.Regular)
            IngredientLevelManager.InstanceOrNull?.SelectTopping(Entries[index]);
        else if (Level.currentLevelType == LevelType.IceCreamCone)
            IceCreamLevelManager.Instance.SelectTopping(Entries[index]);
        else if (Level.currentLevelType == LevelType.Waffle)
            WaffleLevelManager.InstanceOrNull?.SelectTopping(Entries[index]);
        else if (Level.currentLevelType == LevelType.Cake)
            CakeLevelManager.InstanceOrNull?.SelectTopping(Entries[index]);
    }

    /// <summary>
    /// An entry with isLocked starts closed even where the base rule would open it.
    /// </summary>
    protected override bool IsOpenAtFirst(ToppingProperties entry) => base.IsOpenAtFirst(entry) && !entry.isLocked;

    /// <summary>
    /// Cones and waffles have keys of their own; the remaining lines share the common one. The
    /// result is a reference, so assigning to it writes the stored value.
    /// </summary>
    protected override ref int Seen(int id)
    {
        string key = Level.currentLevelType switch
        {
            LevelType.IceCreamCone => Keys(ref coneSeenKeys, ConePrefix, SeenSuffix)[id],
            LevelType.Waffle => Keys(ref waffleSeenKeys, WafflePrefix, SeenSuffix)[id],
            _ => SeenKeyOf(id),
        };
        return ref Stored.Int(key);
    }
}
