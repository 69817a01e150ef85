/*
 * Names the stages of an ice cream level, with NONE as the default value.
 */
namespace DessertCounter.Game.DessertLines;

public enum IceCreamLevelStates { NONE, POURING, PRESSING, ROLLING, DIPPING, FILLING, TOPPING, SERVING }
