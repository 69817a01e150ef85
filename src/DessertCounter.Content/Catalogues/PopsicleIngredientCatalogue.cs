namespace DessertCounter.Content.Catalogues;

/// <summary>The fruit and candy that go into a popsicle.</summary>
public static class PopsicleIngredientCatalogue
{
    public static readonly IReadOnlyList<PopsicleIngredientProperties> Entries =
    [
        new() { ingredientType = PopsicleIngredientType.Kiwi, name = "Kiwi" },
        new() { ingredientType = PopsicleIngredientType.Strawberry, name = "Strawberry" },
        new() { ingredientType = PopsicleIngredientType.Blackberry, name = "Blackberry" },
        new() { ingredientType = PopsicleIngredientType.Banana, name = "Banana" },
        new() { ingredientType = PopsicleIngredientType.Orange, name = "Orange" },
        new() { ingredientType = PopsicleIngredientType.Mango, name = "Mango" },
        new() { ingredientType = PopsicleIngredientType.PumpkinCandy, name = "Pumpkin Candy", isVIP = true },
        new() { ingredientType = PopsicleIngredientType.RainbowCandy, name = "Rainbow Candy", isVIP = true },
        new() { ingredientType = PopsicleIngredientType.GummyBear, name = "Gummy Bears", colours = Flavours.Candy },
        new() { ingredientType = PopsicleIngredientType.CandyCorn, name = "Candy Corn" },
        new() { ingredientType = PopsicleIngredientType.Poop, name = "Poop", revengeType = RevengeType.Poop },
        new() { ingredientType = PopsicleIngredientType.HotPepper, name = "Hot Pepper", revengeType = RevengeType.HotPepper },
    ];
}
