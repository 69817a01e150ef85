/*
 * Lists the popsicle toppings by pairing each type and name with a look from ToppingLooks. The
 * looks are imported statically, so a bare name such as Petals means a ToppingLook here and not
 * the colour list in Flavours. Of lets the look fill in a new record, and the row then adds its
 * VIP or revenge settings.
 */
using static DessertCounter.Content.Toppings.ToppingLooks;

namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle toppings.</summary>
[ShownIn(LevelType.Popsicle)]
public static class PopsicleToppingCatalogue
{
    /// <summary>
    /// The ants are the one revenge topping here without isRV.
    /// </summary>
    public static readonly IReadOnlyList<PopsicleToppingProperties> Entries =
    [
        Of(PopsicleToppingType.Sprinkle, "Sprinkles", Sprinkles),
        Of(PopsicleToppingType.ChocoChip, "Chocolate Chips", ChocolateChips),
        Of(PopsicleToppingType.Gems, "Candy Gems", Gems),
        Of(PopsicleToppingType.Nuts, "Nuts", Nuts),
        Of(PopsicleToppingType.Marshmallow, "Marshmallows", Marshmallows),
        Of(PopsicleToppingType.Cherry, "Cherries", Cherries),
        Of(PopsicleToppingType.Blueberry, "Blueberries", Blueberries),
        Of(PopsicleToppingType.Petals, "Petals", Petals) with { isVIP = true },
        Of(PopsicleToppingType.Pretzel, "Pretzels", Pretzels) with { isVIP = true },
        Of(PopsicleToppingType.Cockroaches, "Cockroaches", Cockroaches) with { revengeType = RevengeType.Poop, isRV = true },
        Of(PopsicleToppingType.Nails, "Nails", Nails) with { revengeType = RevengeType.Poop, isRV = true },
        Of(PopsicleToppingType.Ants, "Ants", Ants) with { revengeType = RevengeType.Poop },
        Of(PopsicleToppingType.Worms, "Worms", Worms) with { revengeType = RevengeType.Poop, isRV = true },
        Of(PopsicleToppingType.HotPepper, "Hot Peppers", HotPeppers) with { revengeType = RevengeType.HotPepper, isRV = true },
    ];

    /// <summary>
    /// The looks are shared with ToppingCatalogue, which passes no scale; the 0.8 applies to
    /// popsicles alone.
    /// </summary>
    static PopsicleToppingProperties Of(PopsicleToppingType type, string name, ToppingLook look) =>
        look.Dress(new PopsicleToppingProperties { toppingType = type, name = name }, scale: 0.8f);
}
