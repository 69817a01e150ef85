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
        Warmup.Start(afterCollect: NativeHeap.GiveBack);
        Console.WriteLine($"Start to first customer: {TimeStart(window, seed).TotalSeconds:F1} s");
        foreach (IPreparable asset in Warmup.Assets())
            asset.Prepare();

        // Steps are timed on their own: a software driver's threads would be counted against them.
        Tour(new Player(seed, new Timekeeper(stages, window: null)));
        Tour(new Player(seed, new Timekeeper(stages, window)));
        Console.WriteLine(StageTimes.Heading);
        foreach (StageTimes stage in stages.Values)
            Console.WriteLine(stage);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"Resident: {Environment.WorkingSet >> 20} MB, of which the heap: {heap >> 20} MB");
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
            Open(player, line);
            if (line != LevelType.Regular)
            {
                Recipes.Cook.MakeAnything(player);
                continue;
            }
            // Rolled and cut desserts part after the freezing, so each is made once, from whatever ingredients the dice give.
            foreach (bool isRolled in (bool[])[true, false])
            {
                if (!isRolled)
                    Open(player, line);
                int cut = CuttingManager.Instance.Entries.Index().First(entry => entry.Item.cutType == CutType.Roll == isRolled).Index;
                (Recipes.RegularRecipe.Any(player) with { Cut = cut }).Make(player);
            }
        }
        HoldAuction(player);
        VisitFurnishedShop(player);
    }

    static void HoldAuction(Player player)
    {
        LevelManager Levels() => LevelManager.Instance;
        player.PrepareUnlockedSave(adjust: _ => (Levels().ISAUCTIONLEVEL, Levels().AUCTIONLEVELCOUNT) = (1, 0));
        player.Start();
        player.WaitUntil(() => UIController.Instance.auctionPopUp.IsActive, "the invitation");
        player.OpenAuction(LevelType.Popsicle);
        Recipes.Cook.MakeAnything(player);
        player.HearOffers(passes: 3);
        player.Click(UIController.Instance.auctionAcceptButton);
        player.CollectBid();
    }

    /// <summary>The shop at its fullest is its costliest picture.</summary>
    static void VisitFurnishedShop(Player player)
    {
        player.PrepareSave(levels: 9, _ => PlayerData.Instance.CASHCOUNT = 1_000_000);
        player.Start();
        player.WaitForCustomer();
        player.Click(UIController.Instance.shopButton);
        player.WaitUntil(() => player.FindButton("BackButton") is not null, "the shop");
        while (ShopManager.Instance.upgrades.FirstOrDefault(track => !track.IsFinished) is { } track)
        {
            player.Click($"{track.upgradeType}Button");
            player.Pause(0.45f);
        }
        player.Pause(3);
    }

    static void Open(Player player, LevelType line)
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
    }
}
