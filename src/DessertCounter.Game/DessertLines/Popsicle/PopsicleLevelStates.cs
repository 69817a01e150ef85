/*
 * Names the stages of a popsicle level, by which PopsicleLevelManager decides what the finish
 * button ends.
 */
namespace DessertCounter.Game.DessertLines;

public enum PopsicleLevelStates { NONE, INGREDIENTS, SYRUP, FREEZE, TOPPINGS, DIP, SERVING }
