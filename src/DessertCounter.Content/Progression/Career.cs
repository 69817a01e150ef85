namespace DessertCounter.Content.Progression;

/// <summary>What stars lead to. A level gives three, so the first promotion comes with the fifth dessert.</summary>
public static class Career
{
    public static readonly IReadOnlyList<CareerLevel> Ranks =
    [
        new("Trainee", 0, Badges.Medal(Tone.Mint, rank: 0)),
        new("Scooper", 15, Badges.Medal(Tone.Blue, rank: 1)),
        new("Sprinkler", 42, Badges.Medal(Tone.Pink, rank: 2)),
        new("Confectioner", 78, Badges.Medal(Tone.Green, rank: 3)),
        new("Pastry Chef", 123, Badges.Medal(Tone.Lilac, rank: 4)),
        new("Head Chef", 177, Badges.Medal(Tone.Red, rank: 5)),
        new("Dessert Legend", 240, Badges.Medal(Tone.Gold, rank: 6)),
    ];

    public static LeaderboardManager NewLeaderboard() =>
        new() { player = new LeaderboardUser { name = "YOU", isPlayer = true }, jsonFile = "leaderboard" };
}
