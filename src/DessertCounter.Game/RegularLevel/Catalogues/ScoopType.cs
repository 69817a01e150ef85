/*
 * Names the scoop flavours, with None as the default value.
 */
namespace DessertCounter.Game.RegularLevel;

public enum ScoopType { None, Scoop_1, Scoop_2, Scoop_3, Scoop_4, Scoop_5, Scoop_6, Scoop_7 }
