namespace DessertCounter.Game.Economy;

/// <summary>The ladder of ranks that the total of stars climbs. Each promotion offers a cake level.</summary>
public sealed class ChefCareerManager : Singleton<ChefCareerManager>
{
    public required IReadOnlyList<CareerLevel> careerLevels { get; init; }

    public ref int CAREERLEVELINDEX => ref Stored.Int("CareerLevelIndex");

    /// <summary>1 while a promotion waits to be shown.</summary>
    public ref int ISPROMOTED => ref Stored.Int("IsPromoted");

    protected override bool SurvivesSceneLoads => true;

    public bool IsMaxLevel() => CAREERLEVELINDEX >= careerLevels.Count - 1;

    public CareerLevel GetPreviousLevel() => LevelAt(CAREERLEVELINDEX - 1);

    public CareerLevel GetCurrentLevel() => LevelAt(CAREERLEVELINDEX);

    public CareerLevel GetNextLevel() => LevelAt(CAREERLEVELINDEX + 1);

    /// <summary>Promotes by one rank at most, so that every rank gets its ceremony.</summary>
    public void UpdateProgress()
    {
        if (IsMaxLevel() || StarManager.Instance.STARS < GetNextLevel().stars)
            return;
        CAREERLEVELINDEX++;
        ISPROMOTED = 1;
    }

    public float GetCurrentProgress()
    {
        int from = CAREERLEVELINDEX == 0 ? 0 : GetCurrentLevel().stars;
        return (StarManager.Instance.STARS - from) / (float)(GetNextLevel().stars - from);
    }

    CareerLevel LevelAt(int index) => careerLevels[Math.Clamp(index, 0, careerLevels.Count - 1)];
}
