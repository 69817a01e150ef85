namespace DessertCounter.Game.Core;

/// <summary>How a cone is formed: rolled from a sheet, or filled into its mold.</summary>
public enum ConeMoldType { None, Regular, Filled }
