/*
 * Tells the whipped creams apart; None is the default value.
 */
namespace DessertCounter.Game.DessertLines;

public enum WaffleWhippedCreamType { None, Cream, Chocolate, Strawberry, Blue, Mango, Kiwi, Orange }
