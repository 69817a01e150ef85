/*
 * Groups the three picks that form one PopsicleLevelProperties entry's goal.
 */
namespace DessertCounter.Game.Core;

public sealed record PopsicleGoalProperties(
    PopsicleMoldType mold, PopsicleIngredientType ingredient, PopsicleLiquidType liquidType);
