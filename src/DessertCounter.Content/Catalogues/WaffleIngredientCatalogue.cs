namespace DessertCounter.Content.Catalogues;

/// <summary>What can be whisked into waffle batter.</summary>
public static class WaffleIngredientCatalogue
{
    public static readonly IReadOnlyList<WaffleIngredientProperties> Entries =
    [
        new() { ingredientType = WaffleIngredientType.Chocolate, name = "Chocolate", mixMaterial = new(Flavours.Chocolate) },
        new() { ingredientType = WaffleIngredientType.Strawberry, name = "Strawberry", mixMaterial = new(Flavours.Strawberry) },
        new() { ingredientType = WaffleIngredientType.Banana, name = "Banana", mixMaterial = new(Flavours.Banana) },
        new() { ingredientType = WaffleIngredientType.Kiwi, name = "Kiwi", mixMaterial = new(Flavours.Kiwi) },
        new() { ingredientType = WaffleIngredientType.Blueberry, name = "Blueberry", mixMaterial = new(Flavours.Blueberry) },
        new() { ingredientType = WaffleIngredientType.Cookie, name = "Cookie", mixMaterial = new(Flavours.Cookie) },
        new()
        {
            ingredientType = WaffleIngredientType.RainbowCandy, name = "Rainbow Candy", mixMaterial = new(Flavours.Rainbow),
        },
    ];
}
