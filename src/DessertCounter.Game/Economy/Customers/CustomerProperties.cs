/*
 * Pairs a regular's template with the flag that bars males from the first draw.
 */
namespace DessertCounter.Game.Economy;

public sealed record CustomerProperties(Template customerPrefab, bool isMale);
