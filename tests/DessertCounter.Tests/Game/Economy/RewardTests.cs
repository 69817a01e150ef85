/*
 * Checks how daily rewards, tools, gifts and chest prizes are handed out and what they do to the
 * player's money. The tests act on manager singletons in a world built by Ledger. Building another
 * Ledger on the same Services plays a restart, so progress has to come back through those
 * services.
 */
namespace DessertCounter.Tests.Game.Economy;

public class RewardTests
{
    readonly Ledger ledger = new();

    /// <summary>
    /// Read through a property, so that after a restart the test reaches the current instance and
    /// not the one before it.
    /// </summary>
    static DailyUnlockManager Daily => DailyUnlockManager.Instance;
    static UpgradeManager Tools => UpgradeManager.Instance;

    ServiceBundle Services => ledger.World.Services;

    [Fact]
    public void TheDailySeriesGivesEachRewardOnceThoughTheGameIsClosedAfterEveryClaim()
    {
        List<int> claimsByDay = [];
        while (!Daily.AllUnlocked())
        {
            int before = Daily.DAILYITEMINDEX;
            while (Daily.IsFreeClaimDue || Daily.IsAdvertClaimOffered)
            {
                Daily.UnlockDailyItem(isRV: !Daily.IsFreeClaimDue);
                _ = new Ledger(Services);
            }
            claimsByDay.Add(Daily.DAILYITEMINDEX - before);
            Services.Calendar.Now += TimeSpan.FromDays(1);
            _ = new Ledger(Services);
        }

        // One claim on the first day, then a free one and an advert one on each later day, make
        // seven in all.
        Assert.Equal([1, 2, 2, 2], claimsByDay);
        int cash = Daily.dailyItems.Where(item => item.itemType == DailyItemType.Cash).Sum(item => item.value);
        Assert.Equal(cash, PlayerData.Instance.CASHCOUNT);
    }

    [Fact]
    public void AnAdvertClaimAcrossMidnightLeavesTheFreeOneDue()
    {
        Daily.DAILYITEMINDEX = 1;
        Daily.UnlockDailyItem(isRV: false);
        Services.Calendar.Now += TimeSpan.FromDays(1);
        ledger.World.Step();
        Daily.UnlockDailyItem(isRV: true);

        Assert.True(Daily.IsFreeClaimDue);
    }

    [Fact]
    public void APurchaseIsWholeFromItsFirstFrameAndRaisesThePrice()
    {
        ledger.BookLevel();
        PlayerData.Instance.CASHCOUNT = 1300;
        List<int> highlights = [];
        Tools.Highlighted.Subscribe(Tools, at => highlights.Add(at.Id));
        Tools.Run(Tools.BuyRandomItem(UpgradeItemType.Cup));
        ledger.World.Step(150);
        Assert.Equal([4, 5, 1], highlights[^3..]);

        // No step follows this second purchase before the restart, so the payment and the new tool
        // must be kept as soon as it starts.
        Tools.Run(Tools.BuyRandomItem(UpgradeItemType.Cup));
        _ = new Ledger(Services);
        Assert.Equal((1300 - 500 - 700, 900), (PlayerData.Instance.CASHCOUNT, Tools.GetRequiredCash(UpgradeItemType.Cup)));
        Assert.Equal([2, 4, 5], Tools.GetLockedItems(UpgradeItemType.Cup, sortList: false).Select(item => item.id));

        // Tool 0 is not among the locked ones, so buying it selects it and leaves the price at
        // 900.
        Tools.BuyItem(UpgradeItemType.Cup, 0);
        Assert.Equal((0, 900), (UpgradeManager.Selected(UpgradeItemType.Cup), Tools.GetRequiredCash(UpgradeItemType.Cup)));
    }

    [Fact]
    public void GiftsSkipWhatWasBoughtAlsoAfterARestartAndEndInCash()
    {
        Prize bought = GiftManager.Instance.gifts[1];
        ledger.BookLevel();
        Tools.BuyItem(bought.tool!.Value, bought.value);
        _ = new Ledger(Services);
        GiftManager gifts = GiftManager.Instance;

        Prize[] opened = [.. gifts.gifts.Select(_ => gifts.OpenGift())];

        // One gift is already owned, so opening as many times as there are gifts leaves the last
        // one to be a cash sum.
        Assert.Equal(gifts.gifts.Where(gift => gift != bought), opened[..^1]);
        Assert.InRange(opened[^1].value, gifts.minCashAmount, gifts.maxCashAmount - 1);
        Assert.Equal(opened.Where(gift => gift.IsCash).Sum(gift => gift.value), OwedCash.Amount);
    }

    [Fact]
    public void TheSpecialPrizeHidesInAClosedChestAndEndsAsTheLargestSum()
    {
        ChestManager chests = ChestManager.Instance;
        Tools.BuyItem(chests.specialChestItems[0].tool!.Value, chests.specialChestItems[0].value);
        List<Prize> won = [];
        foreach (Prize _ in chests.specialChestItems)
        {
            chests.SetChests();
            for (int id = 1; id < chests.chests.Length; id++)
                Assert.True(chests.UnlockChest(id).IsCash);
            chests.SetSpecialItem();
            won.Add(chests.UnlockChest(0));
        }

        // With the first special item already owned, n rounds give the other n - 1 items in order
        // and then the largest sum.
        Assert.Equal([.. chests.specialChestItems.Skip(1), new Prize("CASH", null, chests.maxCashAmount)], won);
    }
}
