/*
 * Holds one leaderboard row, matched by reference, so equal names stay distinct.
 */
namespace DessertCounter.Game.Economy;

public sealed class LeaderboardUser
{
    public required string name { get; init; }
    public int stars { get; set; }
    public bool isPlayer { get; init; }
}
