namespace DessertCounter.Game.Economy;

/// <summary>A ranking by stars of invented players, with the real one among them.</summary>
public sealed class LeaderboardManager : Singleton<LeaderboardManager>
{
    const int RowsAfterClimb = 3;

    /// <summary>The whole board, best first.</summary>
    public List<LeaderboardUser> users { get; set; } = [];

    public required LeaderboardUser player { get; init; }

    /// <summary>The name of the text with the invented players. Without one, <see cref="users"/> is taken as given.</summary>
    public string? jsonFile { get; init; }

    protected override bool SurvivesSceneLoads => true;

    public void SetLeaderboard()
    {
        player.stars = StarManager.Instance.STARS;
        users = Ranked(users);
    }

    public int GetPlayerIndex() => users.IndexOf(player);

    /// <summary>The rank, from 1.</summary>
    public int GetUserIndex(LeaderboardUser user) => users.IndexOf(user) + 1;

    /// <summary>The rows that a gain of so many stars climbs through, with one more at each end.</summary>
    public List<LeaderboardUser> GetUsersBeforeUpdate(int stars)
    {
        int position = GetPlayerIndex();
        List<LeaderboardUser> rows = [.. users.Skip(position + 1).Take(1), player];
        for (int above = position - 1; above >= 0; above--)
        {
            rows.Add(users[above]);
            if (users[above].stars >= player.stars + stars)
                break;
        }
        return Ranked(rows);
    }

    /// <summary>The player between two neighbours, or next to two at either end of the board.</summary>
    public List<LeaderboardUser> GetUsersAfterUpdate() =>
        [.. users.Skip(Math.Min(GetPlayerIndex() - 1, users.Count - RowsAfterClimb)).Take(RowsAfterClimb)];

    protected override void OnStart()
    {
        if (jsonFile is not null && World.Library.ReadText(jsonFile) is { } json)
            users = [.. JsonHelper.FromJson<LeaderboardUser>(json, fix: true)];
        users.Add(player);
        SetLeaderboard();
    }

    // Stable: whoever had a total first stays ahead.
    static List<LeaderboardUser> Ranked(List<LeaderboardUser> rows) => [.. rows.OrderByDescending(user => user.stars)];
}
