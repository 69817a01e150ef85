/*
 * Names the mold shapes, by which a pick is compared with the goal.
 */
namespace DessertCounter.Game.DessertLines;

public enum PopsicleMoldType
{
    None,
    Bar,
    Twirl,
    Foot,
    Pineapple,
    Mickey,
    ChocoBar,
    PawHand,
    Cactus,
    Butterfly,
    Flower,
    Unicorn,
    GummyBear,
}
