namespace DessertCounter.Game.Economy;

/// <summary>Where the victim gets the dessert: beside the counter, in the boss's office or in the nerd's corner.</summary>
public enum RevengeLevelScenario { Regular, Boss, Nerd }
