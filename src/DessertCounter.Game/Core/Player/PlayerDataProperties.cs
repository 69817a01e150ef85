namespace DessertCounter.Game.Core;

/// <summary>A value that an older save kept under <paramref name="GPKey"/>.</summary>
public sealed record PlayerDataProperties(string DefaultKey, string GPKey, bool isString = false);
