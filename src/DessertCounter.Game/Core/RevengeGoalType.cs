namespace DessertCounter.Game.Core;

/// <summary>Which catalogue holds the item that a revenge customer asks for.</summary>
public enum RevengeGoalType { None, Ingredient, Topping, PopsicleLiquid, ConeFilling }
