namespace DessertCounter.Playtest.Scenarios;

/// <summary>
/// The whole game from an empty save, over simulated days and restarts, until all three tracks are finished and the last
/// day has repeated.
/// </summary>
sealed class CareerScenario : Scenario
{
    static readonly string[] MustMeet =
    [
        "Regular", "Popsicle", "IceCreamCone", "SnowCone", "Waffle", "Cake", "scoop", "VIP", "revenge", "auction", "shop", "daily reward",
        "gift", "chests", "upgrade", "promotion",
    ];

    /// <summary>Gifts, chests and other pop-ups take a turn each, besides the levels.</summary>
    const int MostTurns = 320;

    static LevelManager Levels => LevelManager.Instance;

    static bool IsOver => UnlockManager.Instance.AllUnlocked() && VIPUnlockManager.Instance.AllUnlocked()
        && RevengeUnlockManager.Instance.AllUnlocked() && Levels.DAYCOUNT > Levels.days.Count;

    static string Progress => $"at day {Levels.DAYCOUNT} of {Levels.days.Count}, with the day, VIP and revenge tracks done:"
        + $" {UnlockManager.Instance.AllUnlocked()}, {VIPUnlockManager.Instance.AllUnlocked()},"
        + $" {RevengeUnlockManager.Instance.AllUnlocked()}";

    public override void Play(Player player)
    {
        _ = new CashAudit(player);
        var chef = new Chef(player);
        // The shipped flags leave the gift box and the chests out of the game; here they are played too.
        player.SetFlag("GiftBox", 1);
        player.SetFlag("BoxesLuckGame", 1);
        player.Start();
        for (int turn = 1; !IsOver; turn++)
        {
            player.Check(turn < MostTurns, $"the game to be over within {MostTurns} turns, not {Progress}");
            player.Unwatched(chef.TakeTurn);
            player.CheckEqual(chef.Earned - chef.Spent, OwedCash.Balance, "the cash, by what was earned and spent,");
            if (turn % 8 == 0)
                player.Shot($"day {Levels.DAYCOUNT + 1}");
            if (player.Dice.Value < 0.2f)
            {
                player.Services.Calendar.Now += TimeSpan.FromHours(player.Dice.Range(0, 36));
                player.Start();
            }
        }
        player.CheckSequence([], MustMeet.Except(chef.Met), "what was never met");
    }
}
