/*
 * Names the stages by which IngredientLevelManager decides what may run.
 */
namespace DessertCounter.Game.RegularLevel;

public enum LevelStates { NONE, OPENING, POURING, SMASHING, PILING, SPREADING, CUTTING, SCRAPPING, SERVING, TOPPING }
