/*
 * Labels a cream entry; None is zero, the enum's default.
 */
namespace DessertCounter.Game.DessertLines;

public enum CakeCreamType { None, Vanilla, Chocolate, Strawberry, Mango, Grape, Kiwi, Blueberry, Orange }
