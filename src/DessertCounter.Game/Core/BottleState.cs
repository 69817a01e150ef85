namespace DessertCounter.Game.Core;

/// <summary>The state of any pouring tool.</summary>
public enum BottleState { IDLE, POURING, NOTPOURING, FINISHED }
