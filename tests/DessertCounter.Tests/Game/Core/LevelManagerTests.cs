/*
 * Checks how booked levels move the day, the level type, the rewards and the goals forward. A
 * Ledger sets up the managers over a set of saved services and books levels without playing them,
 * and the tests then read the result through the managers' Instance properties. Building another
 * Ledger on the same services acts as a restart, so what survives it must come from the save.
 * Level counts start at 0.
 */
namespace DessertCounter.Tests.Game.Core;

public class LevelManagerTests
{
    readonly Ledger ledger = new();

    static LevelManager Levels => LevelManager.Instance;
    static VIPUnlockManager VIPs => VIPUnlockManager.Instance;

    [Fact]
    public void AWonVIPLevelPaysWhatItAnnouncedAndLeadsToAnAuctionWithoutMovingTheDay()
    {
        ledger.BookUntil(4);
        int prize = VIPs.SetVIPCash();
        // The prize announced before this restart must be the one read after it, not a new draw
        // from 300 to 400.
        _ = new Ledger(ledger.World.Services);
        Assert.InRange(prize, 300, 400);
        Assert.Equal((true, false, prize), (Levels.IsVIPLevel(), Levels.IsWaffleLevel(), VIPs.SetVIPCash()));

        ledger.BookLevel();
        Assert.Equal((true, false, true), (Levels.IsAuctionLevel(), Levels.IsWaffleLevel(), VIPs.CheckItemUnlocked(0)));
        ledger.BookLevel();
        // The VIP level and its auction have both been booked, yet the count still stands at 4,
        // the second level of its day.
        Assert.Equal((4, 1, true), (Levels.LEVELCOUNT, Levels.CURRENTLEVEL, Levels.IsWaffleLevel()));
        Assert.InRange(VIPs.SetVIPCash(), 400, 500);
    }

    [Fact]
    public void ADeclinedVIPLevelOwesItsAuctionAndItsRewardComesRoundAgain()
    {
        ledger.BookUntil(4);
        Levels.CompleteVIPLevel(complete: false);
        Assert.Equal((false, 1), (Levels.IsAuctionOrVIPLevel(), VIPs.VIPUNLOCKINDEX));
        ledger.BookLevel();
        Assert.True(Levels.IsAuctionLevel());

        // Declining has already moved the index from 0 to 1, so one unlock fewer than the list
        // holds brings it back to 0, with the declined item still locked.
        for (int step = 1; step < VIPs.unlockProperties.Count; step++)
            VIPs.UnlockItem();
        Assert.Equal((0, false), (VIPs.VIPUNLOCKINDEX, VIPs.AllUnlocked()));
    }

    [Fact]
    public void ARevengeLevelWantsARevengeItemAndItsRewardReplacesTheUsualOne()
    {
        ledger.BookUntil(7);
        Assert.Equal(2, Levels.GetStars());
        Levels.UseRevengeItem();
        Assert.Equal(3, Levels.GetStars());

        int step = UnlockManager.Instance.UNLOCKINDEX;
        Levels.ChangeLevel(itemUnlocked: true);
        // The usual unlock index must stay where it was, because this level's reward comes from
        // the revenge list.
        Assert.Equal((step, 1), (UnlockManager.Instance.UNLOCKINDEX, Levels.REVENGELEVELCOUNT));
        Assert.True(RevengeUnlockManager.Instance.CheckItemUnlocked(0));
    }

    [Fact]
    public void TheLastDayRepeatsAndTheRevengeLevelsWrapRound()
    {
        int lastDay = Levels.days.Count - 1;
        // The sum lands on the start of a round after two full repeats of the last day. CURRENTDAY
        // stays on the last index while DAYCOUNT goes on rising.
        ledger.BookUntil(Levels.GetLevels().Count() + 2 * Levels.days[lastDay].levels.Count);

        Assert.Equal((lastDay, lastDay + 3, 0), (Levels.CURRENTDAY, Levels.DAYCOUNT, Levels.CURRENTLEVEL));
        Assert.Equal(Levels.days[lastDay].levels.Count, Levels.totalLevels.Count);
        Assert.Equal((1, 1), (Levels.REVENGELEVELCOUNT, PlayerData.Instance.TOPPINGBARDISABLED));
    }

    [Fact]
    public void AGoalIsKeptUntilADayLevelIsCompleted()
    {
        Levels.SetPopsicleGoalProperties();
        // A changed liquid index would give another goal if it were worked out again, so the
        // unchanged text shows that the stored one was used.
        GoalManager.Instance.POPSICLELIQUIDINDEX = 9;
        Levels.SetPopsicleGoalProperties();
        Assert.Equal("1,1,1", Levels.POPSICLEGOAL);

        ledger.BookLevel();
        Levels.SetPopsicleGoalProperties();
        Assert.Equal(PopsicleLiquidType.Rainbow, Levels.currentPopsicleGoal.liquidType);
    }

    /// <summary>
    /// Level 9 is the tenth and the last to be reported, and 10 is past the limit. Level 4 is
    /// within it but is a VIP level, not a day level.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(4, false)]
    [InlineData(10, false)]
    public void StagesAreReportedOnlyOnTheFirstTenDayLevels(int levelCount, bool isReported)
    {
        ledger.BookUntil(levelCount);
        AnalyticsManager.Instance.MiniLevelStart(levelCount, 1, "stage", "new");
        Assert.Equal(isReported, ledger.World.Services.Analytics.Events.Any(report => report.Name == "miniLevelStarted"));
    }
}
