namespace DessertCounter.Game.Core;

/// <summary>One entry of a line's own round of levels.</summary>
public sealed record LineLevelProperties<TGoal>(string name, TGoal goalProperties);
