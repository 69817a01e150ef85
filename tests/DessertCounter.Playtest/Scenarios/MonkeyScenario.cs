namespace DessertCounter.Playtest.Scenarios;

/// <summary>
/// Bursts of mischief and sudden quits in the midst of play. Odd seeds keep the shipped flags and even ones draw their own.
/// Whatever happens, the level can still be finished and the cash adds up.
/// </summary>
sealed class MonkeyScenario : Scenario
{
    const int LevelsToFinish = 4;
    const int BurstsPerLevel = 10;
    const int QuitsPerLevel = 2;

    /// <summary>Trial and error is slow, but no level takes it this many seconds.</summary>
    const float LongestLevel = 900;

    static int LevelsFinished => Stored.Int("NlevelCount") + Stored.Int("VIPLevelCount") + Stored.Int("AuctionLevelCount");

    public override void Play(Player player)
    {
        player.PrepareSave(levels: player.Dice.Range(0, 40));
        if (player.Seed % 2 == 0)
            player.ChooseFlags();
        _ = new CashAudit(player);
        player.Start();

        var improviser = new Improviser(player);
        for (int level = 0; level < LevelsToFinish; level++)
        {
            FinishLevel(player);
            Improvise(player, improviser, () => player.IsAtCounter, "the way back to the counter");
            player.CheckEqual(1, Time.Scale, "the time scale at the counter");
        }
        player.WaitUntil(() => OwedCash.Amount == 0, "all cash to be counted");
    }

    static void FinishLevel(Player player)
    {
        (Improviser improviser, Mischief mischief) = (new(player), new(player));
        int finished = LevelsFinished, quits = 0;
        for (int burst = 0; burst < BurstsPerLevel && LevelsFinished == finished; burst++)
        {
            double until = player.World.Clock.RealElapsed + player.Dice.Range(0, 12f);
            Improvise(player, improviser, () => player.World.Clock.RealElapsed >= until, "time to pass");
            mischief.Burst();
            if (player.Dice.Value < 0.08f && quits++ < QuitsPerLevel)
                Quit(player);
        }
        Improvise(player, improviser, () => LevelsFinished > finished, "the level to be finished");
        player.Shot($"{LevelManager.Instance.currentLevelType} finished");

        // The results are where the money is.
        player.Pause(player.Dice.Range(0, 3f));
        mischief.Burst();
        if (player.Dice.Value < 0.3f)
            Quit(player);
    }

    static void Improvise(Player player, Improviser improviser, Func<bool> isDone, string what) =>
        player.Repeat(improviser.Act, isDone, what, LongestLevel);

    static void Quit(Player player)
    {
        int balance = OwedCash.Balance;
        player.Start();
        player.CheckEqual(balance, PlayerData.Instance.CASHCOUNT, "the cash after a sudden quit");
    }
}
