namespace DessertCounter.Game.RegularLevel;

/// <summary><see cref="SPATULA_POUR"/> means that scraping is over.</summary>
public enum SpatulaState { NONE, SPATULA_SMASH, SPATULA_PILE, SPATULA_SPREAD, SPATULA_SCRAP, SPATULA_ROLL, SPATULA_POUR }
