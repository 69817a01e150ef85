namespace DessertCounter.Game.Core;

/// <summary>One day at the counter, with its levels in the order of play.</summary>
public sealed record Days(string name, IReadOnlyList<Level> levels);
