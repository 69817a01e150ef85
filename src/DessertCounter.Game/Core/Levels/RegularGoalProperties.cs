/*
 * Groups the three picks that form one RegularLevelProperties entry's goal.
 */
namespace DessertCounter.Game.Core;

public sealed record RegularGoalProperties(IngredientType ingredient, LiquidType liquid, CutType cutType);
