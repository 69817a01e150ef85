namespace DessertCounter.Game.Economy;

public enum DailyItemType { Cash, Ingredient }

/// <summary>One day's reward. Its value is the amount of cash, or the ingredient's id.</summary>
public sealed record DailyItem(string name, DailyItemType itemType, int value, Texture? itemSprite = null);
