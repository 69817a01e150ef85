/*
 * Identifies a cone, for the goal check and the placement.
 */
namespace DessertCounter.Game.DessertLines;

public enum IceCreamConeType { None, Pattern1, Fish, Pattern2, XmasTree, Pattern3, Dotted, Hand, Banana, EiffelTower }
