/*
 * Tells the ingredient entries apart, so that PopsicleIngredientManager can look up a placement
 * name.
 */
namespace DessertCounter.Game.DessertLines;

public enum PopsicleIngredientType
{
    None,
    Kiwi,
    Strawberry,
    Blackberry,
    Banana,
    Orange,
    Mango,
    PumpkinCandy,
    RainbowCandy,
    GummyBear,
    CandyCorn,
    Poop,
    HotPepper,
}
