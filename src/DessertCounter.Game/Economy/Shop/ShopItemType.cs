namespace DessertCounter.Game.Economy;

/// <summary>Each name is also the key of that decoration's level.</summary>
public enum ShopItemType { Chair, Table, Freezer, Light, Plant, Floor, Wall, Decoration, WallPoster, Cart }
