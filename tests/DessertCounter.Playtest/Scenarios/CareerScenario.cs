namespace DessertCounter.Playtest.Scenarios;

/// <summary>
/// The whole game from an empty save, over simulated days and restarts, until all three tracks are finished and the last
/// day has repeated.
/// </summary>
sealed class CareerScenario : Scenario
{
    static readonly string[] MustMeet =
        ["Regular", "Popsicle", "IceCreamCone", "SnowCone", "Waffle", "Cake", "scoop", "VIP", "revenge", "auction"];

    static LevelManager Levels => LevelManager.Instance;

    static bool IsOver => UnlockManager.Instance.AllUnlocked() && VIPUnlockManager.Instance.AllUnlocked()
        && RevengeUnlockManager.Instance.AllUnlocked() && Levels.DAYCOUNT > Levels.days.Count;

    public override void Play(Player player)
    {
        _ = new CashAudit(player);
        var chef = new Chef(player);
        player.Start();
        for (int turn = 1; !IsOver; turn++)
        {
            player.Check(turn < 200, "the game to be over within 200 turns");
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
