namespace DessertCounter.Game.Core;

/// <summary>The dessert lines.</summary>
public enum LevelType { None, Regular, Popsicle, IceCreamCone, SnowCone, Waffle, Cake }
