/*
 * Tells the iron shapes apart; None is the default value.
 */
namespace DessertCounter.Game.DessertLines;

public enum WaffleMoldType { None, Pie, Heart, Square, Mickey, Smiley, Cat }
