/*
 * Lists the batters of the cone line, from plain colours to patterned syrups and the two revenge
 * liquids. Of takes a finished LiquidMaterial instead of a colour, so that a plain batter and a
 * pattern from Swirls go through the same path. That one material is used on the plate and for the
 * bottle in the icon.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The batters that cones are baked from.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class IceCreamLiquidCatalogue
{
    /// <summary>
    /// The patterned rows share their material objects with the other catalogues that use Swirls,
    /// so a change to a pattern shows in each of them.
    /// </summary>
    public static readonly IReadOnlyList<IceCreamLiquidProperties> Entries =
    [
        Of(IceCreamLiquidType.ConeCream, "Golden", new(Flavours.Batter)) with { displayName = "Golden Batter" },
        Of(IceCreamLiquidType.Chocolate, "Chocolate", new(Flavours.Chocolate), Sweets.ChocolateChip),
        Of(IceCreamLiquidType.Strawberry, "Strawberry", new(Flavours.Strawberry), Fruit.Strawberry),
        Of(IceCreamLiquidType.Grape, "Grape", new(Flavours.Grape), Fruit.Blackberry),
        Of(IceCreamLiquidType.Kiwi, "Kiwi", new(Flavours.Kiwi), Slices.Kiwi),
        Of(IceCreamLiquidType.Rainbow, "Rainbow", Swirls.Rainbow) with { displayName = "Rainbow Syrup", isVIP = true },
        Of(IceCreamLiquidType.Abstract_1, "Galaxy", Swirls.Galaxy) with { displayName = "Galaxy Syrup", isVIP = true },
        Of(IceCreamLiquidType.Abstract_2, "Lagoon", Swirls.Lagoon) with { displayName = "Lagoon Syrup", isVIP = true },
        Of(IceCreamLiquidType.Disgusting, "Swamp Slime", Swirls.Slime, Nasties.Poop) with { revengeType = RevengeType.Poop },
        Of(IceCreamLiquidType.HotSauce, "Hot Sauce", new(Flavours.HotSauce), Nasties.HotPepper) with
        {
            revengeType = RevengeType.HotPepper,
        },
    ];

    /// <summary>
    /// Without a garnish the bottle gets null, as for the golden batter and the three patterned VIP
    /// syrups.
    /// </summary>
    static IceCreamLiquidProperties Of(IceCreamLiquidType type, string name, LiquidMaterial look, Model? garnish = null) =>
        new() { liquidType = type, name = name, liquidOnGroundMaterial = look, icon = Bottles.IconOf(look, garnish) };
}
