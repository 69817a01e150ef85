namespace DessertCounter.Game.Core;

/// <summary>The axes about which a spawned piece gets a random angle, or is set straight when it lands.</summary>
public enum Axis { None, X, Y, Z, All, XY, XZ, YZ }
