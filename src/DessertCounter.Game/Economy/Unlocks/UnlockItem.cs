namespace DessertCounter.Game.Economy;

/// <summary>An entry of a catalogue by its id, or a feature, which needs none.</summary>
public readonly record struct UnlockItem(UnlockType unlockType, int unlockID = 0);
