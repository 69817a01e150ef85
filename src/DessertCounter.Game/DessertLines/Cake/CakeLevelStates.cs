/*
 * Names the stages of a cake level, in the order CakeLevelManager enters them.
 */
namespace DessertCounter.Game.DessertLines;

public enum CakeLevelStates { NONE, CREAM, CORNER, DECORATION, TOPPING, SERVING }
