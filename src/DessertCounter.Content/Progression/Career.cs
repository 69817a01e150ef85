namespace DessertCounter.Content.Progression;

/// <summary>What stars lead to. A level gives three, so the first promotion comes with the fifth dessert.</summary>
public static class Career
{
    public static readonly IReadOnlyList<CareerLevel> Ranks =
    [
        new("Trainee", 0),
        new("Scooper", 15),
        new("Sprinkler", 42),
        new("Confectioner", 78),
        new("Pastry Chef", 123),
        new("Head Chef", 177),
        new("Dessert Legend", 240),
    ];

    public static LeaderboardManager NewLeaderboard() =>
        new() { player = new LeaderboardUser { name = "YOU", isPlayer = true }, jsonFile = "leaderboard" };
}
