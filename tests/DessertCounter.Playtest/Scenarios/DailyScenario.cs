/*
 * Claims the daily rewards from first to last by moving the service calendar, then checks that the
 * totals match the series. Claim presses one button and expects the item index to rise by exactly
 * one, so the order of claims and date changes in Play matters. Free claims and advert claims
 * share that index.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>The whole series over five days, with a quit during a count and two midnights on the open screen.</summary>
sealed class DailyScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static DailyUnlockManager Daily => DailyUnlockManager.Instance;

    public override void Play(Player player)
    {
        // Cash starts at zero so that the final balance can be compared with the sum of the cash
        // rewards alone.
        player.PrepareSave(levels: 1, _ => PlayerData.Instance.CASHCOUNT = 0);
        Calendar calendar = player.Services.Calendar;
        calendar.Now += TimeSpan.FromDays(1);
        player.Start();
        player.Pause(1);
        player.Shot("first day");
        player.CheckSequence([UI.dailyRewardClaimButton], player.ClickableButtons(), "what can be pressed");
        player.Click(UI.dailyRewardClaimButton);
        player.Pause(0.7f);
        player.Shot("coins");

        // Restarts while the coins are still being counted. The full 100 and the advanced index
        // must already be saved, and the screen must not open again by itself that day.
        player.Start();
        player.CheckEqual((100, 1, false), (PlayerData.Instance.CASHCOUNT, Daily.DAILYITEMINDEX, UI.DailyRewardScreen.IsActive),
            "the state after a quit");
        player.Click(UI.dailyRewardButton);
        player.Pause(0.6f);
        player.Shot("waiting for midnight");
        // Two seconds before midnight, with the screen left open: the next free reward has to
        // become claimable as the date turns, without a restart.
        calendar.Now = calendar.Today.AddDays(1).AddSeconds(-2);
        Claim(player, UI.dailyRewardClaimButton);
        player.Shot("advert offer");

        // The advert runs over midnight: the new day's free reward must still be there to claim.
        calendar.Now = calendar.Today.AddDays(1).AddSeconds(-1);
        Claim(player, UI.dailyRewardRVButton);
        Claim(player, UI.dailyRewardClaimButton);
        player.Click(UI.dailyRewardScreenCloseButton);

        calendar.Now += TimeSpan.FromDays(1);
        player.Start();
        Claim(player, UI.dailyRewardClaimButton);
        Claim(player, UI.dailyRewardRVButton);
        // A gap of three days must neither reset the series nor hand out the missed days; one
        // claim follows and it completes the series.
        calendar.Now += TimeSpan.FromDays(3);
        player.Start();
        Claim(player, UI.dailyRewardClaimButton);
        player.WaitForCustomer();

        player.Check(Daily.AllUnlocked() && !UI.dailyRewardButton.IsActive, "the series to be over");
        // An item's value is an amount for cash but identifies the item for an ingredient, so the
        // two kinds are summed and looked up separately.
        ILookup<DailyItemType, int> rewards = Daily.dailyItems.ToLookup(item => item.itemType, item => item.value);
        player.CheckEqual(rewards[DailyItemType.Cash].Sum(), PlayerData.Instance.CASHCOUNT, "the cash");
        player.Check(rewards[DailyItemType.Ingredient].All(IngredientManager.Instance.CheckItemUnlocked), "every ingredient won");
    }

    static void Claim(Player player, SceneObject button)
    {
        // The index is read before the press, as the claim itself moves it. AnswerAdvert is called
        // for free claims too, so one path serves both buttons.
        int index = Daily.DAILYITEMINDEX;
        player.Click(button);
        player.AnswerAdvert();
        player.Pause(0.6f);
        player.Shot($"reward {index + 1}");
        player.Pause(1);
        player.CheckEqual(index + 1, Daily.DAILYITEMINDEX, "the rewards claimed");
    }
}
