/*
 * Labels a coating entry; None is zero, the enum's default.
 */
namespace DessertCounter.Game.DessertLines;

public enum IceCreamDipType { None, Choco, Kiwi, Strawberry, Mango, Grape }
