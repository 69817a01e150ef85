/*
 * Stages in playing order; NONE lasts until Init starts the scooping.
 */
namespace DessertCounter.Game.DessertLines;

public enum SnowConeLevelStates { NONE, SCOOP, BLEND, SYRUP }
