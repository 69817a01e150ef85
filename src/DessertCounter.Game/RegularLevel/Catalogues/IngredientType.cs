/*
 * Names the ingredients, whose numbers IngredientManager.GetIcon matches to find icons.
 */
namespace DessertCounter.Game.RegularLevel;

public enum IngredientType
{
    None,
    Jelly,
    Watermelon,
    Banana,
    MNM,
    Cookie,
    Doritos,
    HotDog,
    Cake,
    Poop,
    Donut,
    Pizza,
    Chocolate,
    Scoop,
    HotPepper,
}
