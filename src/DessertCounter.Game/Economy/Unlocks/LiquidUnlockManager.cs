namespace DessertCounter.Game.Economy;

/// <summary>Owns the unlock flags of the regular line's liquids. It is given the same entries as their catalogue.</summary>
public sealed class LiquidUnlockManager(IEnumerable<LiquidProperties> liquidProperties)
    : UnlockStore<LiquidUnlockManager, LiquidProperties>(LiquidManager.Prefix, liquidProperties);
