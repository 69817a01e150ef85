/*
 * Carries the message of a failed check or an expired wait out of the scenario that was playing.
 */
namespace DessertCounter.Playtest;

public sealed class PlaytestFailure(string message) : Exception(message);
