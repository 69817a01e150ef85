/*
 * Names the liquids, three of which LiquidManager maps to a placement string.
 */
namespace DessertCounter.Game.RegularLevel;

public enum LiquidType
{
    None,
    Milk,
    ChocolateMilk,
    KiwiJuice,
    StrawberryMilk,
    Mango,
    Grape,
    Orange,
    Bubblegum,
    Blueberry,
    Rainbow,
    Abstract_1,
    Abstract_2,
    Disgusting,
    HotSauce,
}
