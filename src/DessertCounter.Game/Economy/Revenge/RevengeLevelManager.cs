/*
 * Holds the list of revenge orders in one instance that outlasts scene loads.
 */
namespace DessertCounter.Game.Economy;

public sealed class RevengeLevelManager : Singleton<RevengeLevelManager>
{
    public required IReadOnlyList<RevengeLevel> revengeLevels { get; init; }

    protected override bool SurvivesSceneLoads => true;
}
