namespace DessertCounter.Game.Economy;

/// <summary>A rank, and the total of stars that reaches it.</summary>
public sealed record CareerLevel(string name, int stars, Texture? sprite = null);
