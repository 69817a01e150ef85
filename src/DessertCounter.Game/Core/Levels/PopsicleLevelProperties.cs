namespace DessertCounter.Game.Core;

/// <summary>One entry of the popsicle line's own round of levels.</summary>
public sealed record PopsicleLevelProperties(string name, PopsicleGoalProperties goalProperties);
