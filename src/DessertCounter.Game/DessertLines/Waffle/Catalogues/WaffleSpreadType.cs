/*
 * Tells the spreads apart; None is the default value.
 */
namespace DessertCounter.Game.DessertLines;

public enum WaffleSpreadType { None, Chocolate, Strawberry, Pineapple, Blueberry, Honey, Cookie, PeanutButter }
