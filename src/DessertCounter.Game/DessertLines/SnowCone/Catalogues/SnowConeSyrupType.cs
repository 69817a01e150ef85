/*
 * Kinds of syrup, one of which each SnowConeSyrupProperties must name.
 */
namespace DessertCounter.Game.DessertLines;

public enum SnowConeSyrupType { None, Milk, Chocolate, Kiwi, Strawberry, Mango, Grape, Orange, BubbleGum, Blueberry }
