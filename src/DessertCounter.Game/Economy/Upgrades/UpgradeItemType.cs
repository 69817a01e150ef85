namespace DessertCounter.Game.Economy;

/// <summary>The chef's tools. Each name is also the key under which the selected variant is saved.</summary>
public enum UpgradeItemType { Spatula, Hand, Cup }
