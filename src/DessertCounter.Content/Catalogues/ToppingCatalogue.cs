namespace DessertCounter.Content.Catalogues;

/// <summary>The toppings of the regular, cone, waffle and cake lines.</summary>
public static class ToppingCatalogue
{
    public static readonly IReadOnlyList<ToppingProperties> Entries =
    [
        new() { toppingType = ToppingType.ChocoChip, name = "Chocolate Chips" },
        new() { toppingType = ToppingType.Gem, name = "Candy Gems", colours = Flavours.Candy },
        new() { toppingType = ToppingType.Sprinkle, name = "Sprinkles", colours = Flavours.Candy },
        new() { toppingType = ToppingType.Oreo, name = "Cookie Bites" },
        new() { toppingType = ToppingType.Marshmallow, name = "Marshmallows", colours = Flavours.Pastels },
        new() { toppingType = ToppingType.Nuts, name = "Nuts" },
        new() { toppingType = ToppingType.Cherry, name = "Cherries" },
        new() { toppingType = ToppingType.Strawberry, name = "Strawberries", isLocked = true, dayToUnlock = 6 },
        new() { toppingType = ToppingType.Blueberry, name = "Blueberries", isLocked = true, dayToUnlock = 8 },
        new() { toppingType = ToppingType.WaferStick, name = "Wafer Sticks", isLocked = true, dayToUnlock = 11 },
        new() { toppingType = ToppingType.Petals, name = "Petals", isVIP = true, colours = Flavours.Petals },
        new() { toppingType = ToppingType.Pretzel, name = "Pretzels", isVIP = true },
        new() { toppingType = ToppingType.Cockroaches, name = "Cockroaches", revengeType = RevengeType.Poop, isRV = true },
        new() { toppingType = ToppingType.Nails, name = "Nails", revengeType = RevengeType.Poop, isRV = true },
        new() { toppingType = ToppingType.Ants, name = "Ants", revengeType = RevengeType.Poop },
        new() { toppingType = ToppingType.Worms, name = "Worms", revengeType = RevengeType.Poop, isRV = true },
        new() { toppingType = ToppingType.HotPepper, name = "Hot Peppers", revengeType = RevengeType.HotPepper, isRV = true },
    ];
}
