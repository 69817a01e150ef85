namespace DessertCounter.Game.Core;

/// <summary>The look of a liquid, dough, cream, syrup or dip.</summary>
public readonly record struct LiquidMaterial(Colour colour, Texture? texture = null);
