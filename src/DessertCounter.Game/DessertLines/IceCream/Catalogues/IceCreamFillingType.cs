/*
 * Labels a cream entry; the level gives Poop and Fire their own swirls.
 */
namespace DessertCounter.Game.DessertLines;

public enum IceCreamFillingType
{
    None,
    Milk,
    Chocolate,
    Strawberry,
    Mango,
    Grape,
    Kiwi,
    Blueberry,
    Orange,
    Rainbow,
    MultiColour1,
    Poop,
    Fire,
}
