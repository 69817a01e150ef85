namespace DessertCounter.Content.Progression;

/// <summary>What stars lead to. A level gives three, so the first promotion comes with the fifth dessert.</summary>
public static class Career
{
    public static readonly IReadOnlyList<CareerLevel> Ranks =
    [
        new("Trainee", 0, Icons.ChefHat(Tone.Mint, stars: 0)),
        new("Scooper", 15, Icons.ChefHat(Tone.Blue, stars: 1)),
        new("Sprinkler", 42, Icons.ChefHat(Tone.Pink, stars: 1)),
        new("Confectioner", 78, Icons.ChefHat(Tone.Green, stars: 2)),
        new("Pastry Chef", 123, Icons.ChefHat(Tone.Lilac, stars: 2)),
        new("Head Chef", 177, Icons.ChefHat(Tone.Red, stars: 3)),
        new("Dessert Legend", 240, Icons.ChefHat(Tone.Gold, stars: 3)),
    ];

    public static LeaderboardManager NewLeaderboard() =>
        new() { player = new LeaderboardUser { name = "YOU", isPlayer = true }, jsonFile = "leaderboard" };
}
