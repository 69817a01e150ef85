/*
 * Tells the toppings apart; there is no None, so the default value is Sprinkle.
 */
namespace DessertCounter.Game.DessertLines;

public enum PopsicleToppingType
{
    Sprinkle,
    ChocoChip,
    Gems,
    Nuts,
    Marshmallow,
    Cherry,
    Blueberry,
    Petals,
    Pretzel,
    Cockroaches,
    Nails,
    Ants,
    Worms,
    HotPepper,
}
