using System.Diagnostics;
using DessertCounter.Desktop;

namespace DessertCounter.Playtest;

/// <summary>Prints what each stage costs. It measures and does not judge.</summary>
static class Benchmark
{
    public static void Run(int seed)
    {
        OrderedDictionary<string, StageTimes> stages = [];
        using var window = GameWindow.Open(new WindowOptions { FixedSize = (540, 960), Hidden = true });
        Warmup.Start();
        Console.WriteLine($"Start to first customer: {TimeStart(window, seed).TotalSeconds:F1} s");
        foreach (IPreparable asset in Warmup.Assets())
            asset.Prepare();

        // Steps are timed on their own: a software driver's threads would be counted against them.
        Tour(new Player(seed, new Timekeeper(stages, window: null)));
        Tour(new Player(seed, new Timekeeper(stages, window)));
        Console.WriteLine(StageTimes.Heading);
        foreach (StageTimes stage in stages.Values)
            Console.WriteLine(stage);
        Console.WriteLine($"Resident: {Environment.WorkingSet >> 20} MB");
    }

    /// <summary>From the start of the process to a picture with the customer in it, leaving out the time that the walk takes.</summary>
    static TimeSpan TimeStart(GameWindow window, int seed)
    {
        var player = new Player(seed);
        player.Start();
        player.WaitUntil(() => CustomerManager.Instance.customer?.Object.Position.X < 3, "the first customer");
        window.Draw(player.World);
        return DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    static void Tour(Player player)
    {
        foreach (LevelType line in Recipes.Cook.KnownLines)
        {
            // Nobody orders a cake: it comes with a promotion.
            bool isCake = line == LevelType.Cake;
            player.PrepareUnlockedSave(adjust: _ => ChefCareerManager.Instance.ISPROMOTED = isCake ? 1 : 0);
            player.Start();
            if (isCake)
                player.Click("PromotionAcceptButton");
            else
                player.OpenLine(line);
            player.WaitUntil(() => LevelManager.Instance.currentLevelType == line, $"a {line} level");
            Recipes.Cook.MakeAnything(player);
        }
    }
}
