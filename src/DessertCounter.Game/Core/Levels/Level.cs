namespace DessertCounter.Game.Core;

/// <param name="isVIP">A VIP level follows this one.</param>
/// <param name="isRevenge">This one is a revenge level.</param>
/// <param name="keyUnlock">It gives a key while the chests are switched on.</param>
public sealed record Level(bool isVIP = false, bool isRevenge = false, bool keyUnlock = false);
