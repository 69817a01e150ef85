/*
 * Tells the syrups apart; their look and revenge type are held by the catalogue entry.
 */
namespace DessertCounter.Game.DessertLines;

public enum PopsicleLiquidType
{
    None,
    Milk,
    ChocolateMilk,
    StrawberryMilk,
    MangoJuice,
    GrapeJuice,
    KiwiJuice,
    BlueberryJuice,
    BubbleGumJuice,
    OrangeJuice,
    Rainbow,
    Abstract_1,
    Abstract_2,
    Disgusting,
    HotSauce,
}
