/*
 * Lists the syrups that fill the popsicle molds. Of puts one LiquidMaterial into both the record
 * and the bottle icon, so plain colours and the patterns of Swirls are treated alike. VIP and
 * revenge settings are added to a copy of the finished record, which leaves the material and the
 * icon as Of made them.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle syrups.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleLiquidCatalogue
{
    /// <summary>
    /// Both revenge syrups set isRV as well as a revenge type, while the same two liquids in the
    /// cone and regular lines set only the revenge type. Copying a row from one catalogue to
    /// another therefore changes how it is offered.
    /// </summary>
    public static readonly IReadOnlyList<PopsicleLiquidProperties> Entries =
    [
        Of(PopsicleLiquidType.Milk, "Milk", new(Flavours.Milk), Piping.Dollop),
        Of(PopsicleLiquidType.ChocolateMilk, "Chocolate Milk", new(Flavours.Chocolate), Sweets.ChocolateChip),
        Of(PopsicleLiquidType.StrawberryMilk, "Strawberry Milk", new(Flavours.Strawberry), Fruit.Strawberry),
        Of(PopsicleLiquidType.MangoJuice, "Mango Juice", new(Flavours.Mango), Treats.MangoCube),
        Of(PopsicleLiquidType.GrapeJuice, "Grape Juice", new(Flavours.Grape), Fruit.Blackberry),
        Of(PopsicleLiquidType.KiwiJuice, "Kiwi Juice", new(Flavours.Kiwi), Slices.Kiwi),
        Of(PopsicleLiquidType.BlueberryJuice, "Blueberry Juice", new(Flavours.Blueberry), Fruit.Blueberry),
        Of(PopsicleLiquidType.BubbleGumJuice, "Bubblegum", new(Flavours.Bubblegum)),
        Of(PopsicleLiquidType.OrangeJuice, "Orange Juice", new(Flavours.Orange), Slices.Orange),
        Of(PopsicleLiquidType.Rainbow, "Rainbow", Swirls.Rainbow) with { displayName = "Rainbow Syrup", isVIP = true },
        Of(PopsicleLiquidType.Abstract_1, "Galaxy", Swirls.Galaxy) with { displayName = "Galaxy Syrup", isVIP = true },
        Of(PopsicleLiquidType.Abstract_2, "Lagoon", Swirls.Lagoon) with { displayName = "Lagoon Syrup", isVIP = true },
        Of(PopsicleLiquidType.Disgusting, "Swamp Slime", Swirls.Slime, Nasties.Poop) with { revengeType = RevengeType.Poop, isRV = true },
        Of(PopsicleLiquidType.HotSauce, "Hot Sauce", new(Flavours.HotSauce), Nasties.HotPepper) with
        {
            revengeType = RevengeType.HotPepper, isRV = true,
        },
    ];

    /// <summary>
    /// The garnish affects only the icon, and is null for Bubblegum and the patterned VIP syrups.
    /// </summary>
    static PopsicleLiquidProperties Of(PopsicleLiquidType type, string name, LiquidMaterial look, Model? garnish = null) =>
        new() { liquidType = type, name = name, popsicleLiquidMaterial = look, icon = Bottles.IconOf(look, garnish) };
}
