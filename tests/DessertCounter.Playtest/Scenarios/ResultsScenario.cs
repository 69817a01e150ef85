/*
 * Brings a popsicle level to its results screen again and again and leaves it in a different way
 * each time. ReachResults returns the cash from before the level and the pay on offer, and the
 * callers work out from these what the save must hold. The game is closed at several moments of
 * the collecting, adverts are declined, missing or watched, and lastly the rating reward is
 * claimed. Starting the player again stands for closing and reopening the game.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>The ways of collecting the pay and the rating reward, and that closing the game neither loses nor repeats either.</summary>
sealed class ResultsScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static PlayerData Data => PlayerData.Instance;

    public override void Play(Player player)
    {
        // At 0 the game closes with no button pressed, at 0.7 after declining the advert, and at
        // 0.9 and 2 after tripling, as these exceed 0.8.
        foreach (float seconds in new[] { 0, 0.7f, 0.9f, 2 })
            CloseWhileCollecting(player, seconds, tripled: seconds > 0.8f);
        DoWithoutAdvert(player);
        TripleInContext(player);
        Rate(player);
    }

    /// <summary>Checks at every step that the level and its pay are booked together or not at all.</summary>
    static (int Cash, int Pay) ReachResults(Player player, Taste taste = Taste.Wholesome, Action? setFlags = null)
    {
        player.PrepareUnlockedSave();
        player.Start();
        player.Taste = taste;
        player.OpenLine(LevelType.Popsicle);
        (int cash, int stars) = (Data.CASHCOUNT, StarManager.Instance.STARS);
        player.Unwatched(() => Cook.MakeAnything(player));
        // Runs once the dessert is made but before the results are awaited, so the flags affect
        // the results screen and not the making.
        setFlags?.Invoke();
        player.WaitUntil(() =>
        {
            // The count goes from 9 to 10 when the level is booked. Cash and stars must change by
            // the same poll, or a game closed in between would keep one without the other.
            bool isBooked = LevelManager.Instance.LEVELCOUNT > 9;
            player.CheckEqual((isBooked, isBooked), (OwedCash.Balance > cash, StarManager.Instance.STARS > stars), "pay and stars");
            return UI.EndScreen.IsActive;
        }, "the results");
        return (cash, int.Parse(UI.rewardCashText.Text));
    }

    static void CloseWhileCollecting(Player player, float seconds, bool tripled)
    {
        (int cash, int pay) = ReachResults(player);
        // With 100 in cash and a pay of 60, declining makes 160 due and tripling 280.
        int due = cash + (tripled ? 3 * pay : pay);
        if (seconds > 0)
        {
            player.Click(tripled ? UI.Cash3XButton : UI.CashDeclineButton);
            player.AnswerAdvert();
            player.Check(UI.stars.All(star => star.IsActive), "a hasty player to get all stars at once");
            double until = player.World.Clock.RealElapsed + seconds;
            player.WaitUntil(() =>
            {
                // Checked at every poll while the cash is being counted up: the balance owed must
                // be complete from the first moment, whatever the screen shows.
                player.CheckEqual(due, OwedCash.Balance, "what a restart would find");
                return player.World.Clock.RealElapsed >= until;
            }, "the moment to close the game");
            player.Shot("collecting");
        }
        // The first start may settle what was still owed; the second shows that it is not paid
        // again.
        player.Start();
        player.Start();
        player.CheckEqual((due, 10), (Data.CASHCOUNT, LevelManager.Instance.LEVELCOUNT), $"the save after closing at {seconds} s");
    }

    static void DoWithoutAdvert(Player player)
    {
        (int cash, int pay) = ReachResults(player, Taste.Nasty, () => Data.GIFTBOX = 1);
        player.Check(pay is >= 63 and <= 75, $"half pay for a disgusting dessert, not {pay}");
        player.Click(UI.Cash3XButton);
        player.Check(player.AnswerAdvert(watch: false), "an advert");
        player.Services.Adverts.IsOnline = false;
        player.Click(UI.Cash3XButton);
        player.Pause(0.4f);
        player.Check(player.Sees("NO INTERNET CONNECTION"), "the reason for no advert");
        player.Shot("offline");
        player.Unwatched(() => player.CollectResults());
        // Neither the declined advert nor the offline attempt may change the pay, so the plain
        // amount is added once.
        player.CheckEqual(cash + pay, Data.CASHCOUNT, "the cash");
    }

    static void TripleInContext(Player player)
    {
        (_, int pay) = ReachResults(player, setFlags: () => Data.CONTEXTUALRV = 1);
        player.CheckEqual(3 * pay, player.CollectResults(tripled: true), "the tripled pay");
        player.CheckEqual("contextualRV_coins", player.Services.Adverts.Rewarded.Last(), "the advert");
    }

    /// <summary>
    /// The request is closed, then accepted, then provoked once more by resetting its flag. Closing
    /// must pay nothing and accepting 350, and the third start must reach the counter without
    /// asking, so the total rises by 350 in all.
    /// </summary>
    static void Rate(Player player)
    {
        player.PrepareSave(levels: 5, _ => Data.RATEUSSHOWN2 = 0);
        int cash = Data.CASHCOUNT;
        player.Start();
        player.Click("RateCloseButton");
        player.WaitUntil(() => player.IsAtCounter, "the menu");
        player.CheckEqual((cash, false), (Data.CASHCOUNT, Data.ShouldShowRateUs()), "the cash and whether it asks again");

        Data.RATEUSSHOWN2 = 0;
        player.Start();
        player.WaitUntil(() => UI.RateUsRewardScreen.IsActive, "the request");
        player.Pause(1.3f);
        player.Shot("rating");
        player.Click("RateButton");
        player.Click("RateButton");
        player.WaitUntil(() => player.IsAtCounter, "the menu");

        Data.RATEUSSHOWN2 = 0;
        player.Start();
        player.WaitUntil(() => player.IsAtCounter, "the menu, with no second reward");
        player.CheckEqual(cash + 350, Data.CASHCOUNT, "the cash");
    }
}
