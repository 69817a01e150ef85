namespace DessertCounter.Game.Economy;

/// <summary>Each name is also the key of that track's level.</summary>
public enum ShopUpgradeType { Interior, FloorAndWalls, IceCreamCart }
