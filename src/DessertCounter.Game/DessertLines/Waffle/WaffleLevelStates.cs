namespace DessertCounter.Game.DessertLines;

/// <summary>The ingredients fall while it is still <see cref="NONE"/>, and stacking is part of <see cref="SPREADING"/>.</summary>
public enum WaffleLevelStates { NONE, INGREDIENT, MIXING, WAFFLEMAKING, SPREADING, WHIPPEDCREAM, TOPPING, SERVING }
