namespace DessertCounter.Game.Economy;

/// <summary>One chest of the chest screen.</summary>
public readonly record struct ChestItem(Prize prize, bool isOpened = false);
