/*
 * Tells batters apart; IceCreamLiquidManager derives placement names from it.
 */
namespace DessertCounter.Game.DessertLines;

public enum IceCreamLiquidType
{
    None,
    ConeCream,
    Chocolate,
    Strawberry,
    Grape,
    Kiwi,
    Rainbow,
    Abstract_1,
    Abstract_2,
    Disgusting,
    HotSauce,
}
