namespace DessertCounter.Content.Catalogues;

/// <summary>The popsicle toppings.</summary>
public static class PopsicleToppingCatalogue
{
    public static readonly IReadOnlyList<PopsicleToppingProperties> Entries =
    [
        new() { toppingType = PopsicleToppingType.Sprinkle, name = "Sprinkles", colours = Flavours.Candy },
        new() { toppingType = PopsicleToppingType.ChocoChip, name = "Chocolate Chips" },
        new() { toppingType = PopsicleToppingType.Gems, name = "Candy Gems", colours = Flavours.Candy },
        new() { toppingType = PopsicleToppingType.Nuts, name = "Nuts" },
        new() { toppingType = PopsicleToppingType.Marshmallow, name = "Marshmallows", colours = Flavours.Pastels },
        new() { toppingType = PopsicleToppingType.Cherry, name = "Cherries" },
        new() { toppingType = PopsicleToppingType.Blueberry, name = "Blueberries" },
        new() { toppingType = PopsicleToppingType.Petals, name = "Petals", isVIP = true, colours = Flavours.Petals },
        new() { toppingType = PopsicleToppingType.Pretzel, name = "Pretzels", isVIP = true },
        new()
        {
            toppingType = PopsicleToppingType.Cockroaches, name = "Cockroaches", revengeType = RevengeType.Poop, isRV = true,
        },
        new() { toppingType = PopsicleToppingType.Nails, name = "Nails", revengeType = RevengeType.Poop, isRV = true },
        new() { toppingType = PopsicleToppingType.Ants, name = "Ants", revengeType = RevengeType.Poop },
        new() { toppingType = PopsicleToppingType.Worms, name = "Worms", revengeType = RevengeType.Poop, isRV = true },
        new()
        {
            toppingType = PopsicleToppingType.HotPepper, name = "Hot Peppers", revengeType = RevengeType.HotPepper,
            isRV = true,
        },
    ];
}
