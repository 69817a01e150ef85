/*
 * Tells the batter flavours apart; None is the default value.
 */
namespace DessertCounter.Game.DessertLines;

public enum WaffleIngredientType { None, Chocolate, Strawberry, Banana, Kiwi, Blueberry, Cookie, RainbowCandy }
