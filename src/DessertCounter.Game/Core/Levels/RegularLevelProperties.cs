namespace DessertCounter.Game.Core;

/// <summary>One entry of the regular line's own round of levels.</summary>
public sealed record RegularLevelProperties(string name, RegularGoalProperties goalProperties);
