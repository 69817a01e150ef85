namespace DessertCounter.Content.Kit;

/// <summary>A place on a surface.</summary>
/// <param name="Index">Counts the spots of one scattering, to take colours in turn.</param>
/// <param name="Chance">A random number from 0 to 1, to vary the pieces.</param>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, int Index = 0, float Chance = 0);
