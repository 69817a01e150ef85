namespace DessertCounter.Game.Core;

/// <summary>One entry of the ice cream cone line's own round of levels.</summary>
public sealed record IceCreamLevelProperties(string name, IceCreamGoalProperties goalProperties);
