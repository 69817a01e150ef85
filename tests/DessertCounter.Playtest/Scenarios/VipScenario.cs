/*
 * Plays one VIP level for each customer line, then one refusal, and follows each to the auction.
 * Receive prepares a new save each time, so no round depends on the one before. Win compares pay,
 * prize, advert and level count; Decline checks that nothing was gained and serves a popsicle
 * before the auction is due.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>A VIP served from every line, and one who is turned away and whose auction comes a level later.</summary>
sealed class VipScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static LevelManager Levels => LevelManager.Instance;

    public override void Play(Player player)
    {
        foreach ((int turn, LevelType line) in Cook.CustomerLines.Index())
            Win(player, line, turn);
        Decline(player);
    }

    /// <summary>Returns the pay that is announced.</summary>
    static int Receive(Player player, int turn)
    {
        // The turn becomes the count of VIP levels so far, so each line meets a different VIP
        // turn.
        player.PrepareSave(levels: 9, _ => (Levels.ISVIPLEVEL, Levels.VIPLEVELCOUNT) = (1, turn));
        player.Start();
        player.WaitUntil(() => player.CanClick(UI.VIPPlayButton), "the VIP's offer");
        player.Pause(0.6f);
        player.Check(player.Sees("SURPRISE ME!") && CustomerManager.Instance.customer!.vipCrown!.IsActive, "the request and a crown");
        player.Shot("offer");
        // The text must be a bare whole number: a currency sign or a thousands separator would
        // make the parse fail.
        return int.Parse(UI.VIPStartCashText.Text);
    }

    static void Win(Player player, LevelType line, int turn)
    {
        // Receive must run first, as it prepares the save from which the prize index is then read.
        // The index is kept because it is needed after the level, when the next prize may have
        // taken its place.
        int announced = Receive(player, turn), prize = VIPUnlockManager.Instance.VIPUNLOCKINDEX;
        // Odd turns take the tripled pay and even turns the plain one, so both ways are covered.
        bool tripled = turn % 2 == 1;
        player.OpenLine(line);
        player.Unwatched(() => Cook.MakeAnything(player));
        // Worked out before the results are collected, while the stars are those of this level.
        int due = Pay.ForStars(announced, Levels.GetStars()) * (tripled ? 3 : 1);
        player.CheckEqual(due, player.CollectResults(tripled), "the pay");
        player.WatchLeaving();
        player.Check(VIPUnlockManager.Instance.CheckItemUnlocked(prize), "the prize to be owned");
        // The count is still 9, so a VIP served does not count as a level done.
        player.CheckEqual(("post_unlock_screen", 9),
            (player.Services.Adverts.Interstitials.Last(), Levels.LEVELCOUNT), "advert and levels");
        AwaitAuction(player);
    }

    static void Decline(Player player)
    {
        Receive(player, turn: 2);
        (int cash, int prize) = (PlayerData.Instance.CASHCOUNT, VIPUnlockManager.Instance.VIPUNLOCKINDEX);
        player.Click(UI.VIPRejectButton);
        player.Pause(0.6f);
        player.Shot("refused");
        player.WaitUntil(() => player.IsAtCounter, "the next customer");
        player.CheckEqual(
            (9, cash, false), (Levels.LEVELCOUNT, PlayerData.Instance.CASHCOUNT, VIPUnlockManager.Instance.CheckItemUnlocked(prize)),
            "the levels done, the cash and the prize");

        player.OpenLine(LevelType.Popsicle);
        player.Unwatched(() =>
        {
            Cook.MakeAnything(player);
            player.CollectResults();
        });
        AwaitAuction(player);
    }

    /// <summary>
    /// A promotion may come up before the auction. It is declined, and the auction must then be
    /// there at once, without a further wait.
    /// </summary>
    static void AwaitAuction(Player player)
    {
        player.WaitUntil(() => UI.auctionPopUp.IsActive || UI.promotedScreen.IsActive, "the auction");
        if (UI.promotedScreen.IsActive)
            player.Click("PromotionDeclineButton");
        player.Check(UI.auctionPopUp.IsActive && CustomerManager.Instance.customer is null, "an auction and an empty counter");
    }
}
