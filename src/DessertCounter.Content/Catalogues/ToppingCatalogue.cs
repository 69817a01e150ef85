/*
 * Lists the toppings that several lines share, which is why the class names no single level type
 * as the other catalogues do. Each row pairs a type and a name with a look from ToppingLooks, and
 * Of has the look fill in the record. Unlock and revenge settings are added afterwards to a copy.
 */
using static DessertCounter.Content.Toppings.ToppingLooks;

namespace DessertCounter.Content.Catalogues;

/// <summary>The toppings of the regular, cone, waffle and cake lines.</summary>
public static class ToppingCatalogue
{
    /// <summary>
    /// The three rows that open on a day also set isLocked, which day rows in the other catalogues
    /// don't do. Ants has a revenge type but no isRV, unlike the other four revenge toppings.
    /// </summary>
    public static readonly IReadOnlyList<ToppingProperties> Entries =
    [
        Of(ToppingType.ChocoChip, "Chocolate Chips", ChocolateChips),
        Of(ToppingType.Gem, "Candy Gems", Gems),
        Of(ToppingType.Sprinkle, "Sprinkles", Sprinkles),
        Of(ToppingType.Oreo, "Cookie Bites", Cookies),
        Of(ToppingType.Marshmallow, "Marshmallows", Marshmallows),
        Of(ToppingType.Nuts, "Nuts", Nuts),
        Of(ToppingType.Cherry, "Cherries", Cherries),
        Of(ToppingType.Strawberry, "Strawberries", Strawberries) with { isLocked = true, dayToUnlock = 6 },
        Of(ToppingType.Blueberry, "Blueberries", Blueberries) with { isLocked = true, dayToUnlock = 8 },
        Of(ToppingType.WaferStick, "Wafer Sticks", WaferSticks) with { isLocked = true, dayToUnlock = 11 },
        Of(ToppingType.Petals, "Petals", Petals) with { isVIP = true },
        Of(ToppingType.Pretzel, "Pretzels", Pretzels) with { isVIP = true },
        Of(ToppingType.Cockroaches, "Cockroaches", Cockroaches) with { revengeType = RevengeType.Poop, isRV = true },
        Of(ToppingType.Nails, "Nails", Nails) with { revengeType = RevengeType.Poop, isRV = true },
        Of(ToppingType.Ants, "Ants", Ants) with { revengeType = RevengeType.Poop },
        Of(ToppingType.Worms, "Worms", Worms) with { revengeType = RevengeType.Poop, isRV = true },
        Of(ToppingType.HotPepper, "Hot Peppers", HotPeppers) with { revengeType = RevengeType.HotPepper, isRV = true },
    ];

    /// <summary>
    /// No scale is passed, so the look's own default applies, where the popsicle toppings ask for
    /// 0.8.
    /// </summary>
    static ToppingProperties Of(ToppingType type, string name, ToppingLook look) =>
        look.Dress(new ToppingProperties { toppingType = type, name = name });
}
