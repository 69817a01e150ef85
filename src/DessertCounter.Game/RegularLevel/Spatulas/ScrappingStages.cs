namespace DessertCounter.Game.RegularLevel;

/// <summary>One stroke of a blade across the plate, between two places in the world.</summary>
public readonly record struct ScrappingStages(Vector3 StartPoint, Vector3 EndPoint);
