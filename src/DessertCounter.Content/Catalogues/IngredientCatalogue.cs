/*
 * Lists what the regular line can serve as an ingredient, and keeps the scoop beside that list.
 * The rows are written out in full because each has its own icon class and prefab name. The prefab
 * is given as a string and not as a model, so a typing error there still compiles. How a row opens
 * is set by its flags: a day, VIP, a daily unlock, a default unlock, or isRV on the two revenge
 * rows.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The ingredients of the regular line.</summary>
[ShownIn(LevelType.Regular)]
public static class IngredientCatalogue
{
    /// <summary>
    /// The name, display name and prefab name are separate and may differ: the chips are "Chips" as
    /// a name and a prefab but "Corn Chips" on display, and the candy jar's prefab is "CandyJar",
    /// without the space.
    /// </summary>
    public static readonly IReadOnlyList<IngredientProperties> Entries =
    [
        new() { ingredientType = IngredientType.Jelly, name = "Jelly", ingredientPrefab = "Jelly", icon = Jellies.Icon },
        new()
        {
            ingredientType = IngredientType.Watermelon, name = "Watermelon", defaultUnlock = true,
            ingredientPrefab = "Watermelon", icon = Watermelons.Icon,
        },
        new() { ingredientType = IngredientType.Banana, name = "Banana", dayToUnlock = 2, ingredientPrefab = "Banana",
            icon = Bananas.Icon },
        new() { ingredientType = IngredientType.MNM, name = "Candy Jar", dayToUnlock = 4, ingredientPrefab = "CandyJar",
            icon = CandyJar.Icon },
        new() { ingredientType = IngredientType.Cookie, name = "Cookies", dayToUnlock = 7, ingredientPrefab = "Cookies",
            icon = CookieRoll.Icon },
        new()
        {
            ingredientType = IngredientType.Doritos, name = "Chips", displayName = "Corn Chips", dayToUnlock = 9,
            ingredientPrefab = "Chips", icon = CornChips.Icon,
        },
        new() { ingredientType = IngredientType.HotDog, name = "Hot Dog", isVIP = true, ingredientPrefab = "HotDog", icon = HotDogs.Icon },
        new()
        {
            ingredientType = IngredientType.Cake, name = "Cake", displayName = "Layer Cake", isVIP = true,
            ingredientPrefab = "Cake", icon = LayerCake.Icon,
        },
        new()
        {
            ingredientType = IngredientType.Poop, name = "Poop", revengeType = RevengeType.Poop, isRV = true,
            ingredientPrefab = "Poop", icon = Poops.Icon,
        },
        new() { ingredientType = IngredientType.Donut, name = "Donut", dailyUnlock = true, ingredientPrefab = "Donut", icon = Donuts.Icon },
        new() { ingredientType = IngredientType.Pizza, name = "Pizza", dailyUnlock = true, ingredientPrefab = "Pizza", icon = Pizzas.Icon },
        new()
        {
            ingredientType = IngredientType.Chocolate, name = "Chocolate", displayName = "Chocolate Bar", dailyUnlock = true,
            ingredientPrefab = "Chocolate", icon = ChocolateBars.Icon,
        },
        new()
        {
            ingredientType = IngredientType.HotPepper, name = "Hot Pepper", revengeType = RevengeType.HotPepper, isRV = true,
            ingredientPrefab = "HotPepper", icon = Chillies.Icon,
        },
    ];

    /// <summary>
    /// Kept out of Entries, so code that walks the list doesn't meet it. It has no icon or unlock
    /// rule, so it would need at least a picture before it could join the other rows.
    /// </summary>
    public static readonly IngredientProperties Scoop =
        new() { ingredientType = IngredientType.Scoop, name = "Scoop", ingredientPrefab = "Scoop" };
}
