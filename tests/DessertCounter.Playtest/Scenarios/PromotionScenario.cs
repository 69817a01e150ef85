/*
 * Puts the save just short of a reward, plays until the pop-up is due and checks what the player
 * sees and what the save holds. The first run climbs the leaderboard and earns a promotion and a
 * cake at once, which must show up after separate levels. The other two runs start with a
 * promotion and an auction both pending, and answer the promotion in either way. Serve and
 * AwaitPopUp carry out the steps the runs share.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>What stars lead to: promotions and their cakes, the cake track and the leaderboard.</summary>
sealed class PromotionScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static ChefCareerManager Career => ChefCareerManager.Instance;
    /// <summary>
    /// Returned by reference, so that the save's setup can assign to it; reading it into a local
    /// takes a copy.
    /// </summary>
    static ref int Stars => ref StarManager.Instance.STARS;

    public override void Play(Player player)
    {
        ClimbWithAllFlags(player);
        PromoteBeforeAuction(player, takesCake: false);
        PromoteBeforeAuction(player, takesCake: true);
    }

    /// <summary>One level earns a promotion and a cake and passes others on the leaderboard. The two pop-ups take turns.</summary>
    static void ClimbWithAllFlags(Player player)
    {
        // One star short of the next rank, so a single star earned is enough for the promotion.
        // The cake track below is set up the same way.
        player.PrepareUnlockedSave(adjust: _ => Stars = Career.GetNextLevel().stars - 1);
        player.Start();
        player.Step();
        PlayerData.Instance.LEADERBOARD = PlayerData.Instance.CAKEUNLOCK = 1;
        CakeUnlockManager.Instance.CAKEUNLOCKPROGRESS = CakeUnlockManager.Instance.starsToUnlock - 1;
        (int rank, int place) = (Career.CAREERLEVELINDEX, LeaderboardManager.Instance.GetPlayerIndex() + 1);
        player.WaitForCustomer();
        player.Pause(0.5f);
        player.Shot("menu");
        player.Click(UI.leaderboardButton);
        player.Pause(0.6f);
        player.Shot("leaderboard");
        CheckOwnRow(player, UI.leaderboardFullScreen, place);
        player.Click("CloseLeaderboardButton");

        Serve(player);
        player.Pause(1.5f);
        player.Shot("climbing");
        player.Pause(1.5f);
        // GetPlayerIndex counts from 0 and the rows from 1, hence the 1 added. A smaller number is
        // a better place.
        int reached = LeaderboardManager.Instance.GetPlayerIndex() + 1;
        player.Check(reached < place, $"a better place than {place}");
        CheckOwnRow(player, UI.leaderboardEndScreen, reached);
        player.CollectResults();

        AwaitPopUp(player, UI.promotedScreen);
        // Comparing both values at once shows that the rank rose by one and that the cake pop-up
        // is holding back until the next level has been served.
        player.CheckEqual((rank + 1, false), (Career.CAREERLEVELINDEX, UI.cakeUnlockScreen.IsActive), "the rank and the other pop-up");
        player.Click("PromotionDeclineButton");
        Serve(player);
        player.Unwatched(() => player.CollectResults());
        AwaitPopUp(player, UI.cakeUnlockScreen);
        player.Click("CakeDeclineButton");
        player.CheckEqual((0, 0), (Career.ISPROMOTED, CakeUnlockManager.Instance.CAKEUNLOCKED), "what is still pending");
    }

    static void PromoteBeforeAuction(Player player, bool takesCake)
    {
        player.PrepareUnlockedSave(adjust: _ =>
            (Career.CAREERLEVELINDEX, Career.ISPROMOTED, LevelManager.Instance.ISAUCTIONLEVEL) = (takesCake ? 6 : 4, 1, 1));
        player.Start();
        AwaitPopUp(player, UI.promotedScreen);
        player.Click(takesCake ? "PromotionAcceptButton" : "PromotionDeclineButton");
        if (takesCake)
        {
            int stars = Stars;
            player.WaitUntil(() => LevelManager.Instance.currentLevelType == LevelType.Cake, "a cake level");
            player.Unwatched(() => Cook.MakeAnything(player));
            // The tuple is evaluated from left to right, so Stars is read after the pay is
            // collected: a cake pays 150 and leaves the stars alone.
            player.CheckEqual((150, stars), (player.CollectResults(), Stars), "the cake's pay and the stars");
        }
        // The auction must still turn up whether the cake was accepted or declined.
        AwaitPopUp(player, UI.auctionPopUp);
    }

    static void Serve(Player player) => player.Unwatched(() =>
    {
        player.OpenLine(LevelType.Popsicle);
        Cook.MakeAnything(player);
        player.WatchHandOver();
    });

    static void AwaitPopUp(Player player, SceneObject popUp)
    {
        player.WaitUntil(() => popUp.IsActive, popUp.Name);
        player.Pause(2);
        player.Shot(popUp.Name);
        player.CheckEqual(0, player.World.FindAll<Customer>().Count, "the customers behind a pop-up");
    }

    static void CheckOwnRow(Player player, LeaderboardScreen panel, int place)
    {
        // Single throws unless exactly one active row is named YOU, so a missing or doubled row
        // fails here.
        SceneObject row = panel.gridLayout.Object.Children
            .Single(slot => slot.IsActive && slot.Child("Name").Get<Label>().Text == "YOU");
        player.CheckEqual(($"{place}", $"{Stars}"),
            (row.Child("Number").Get<Label>().Text, row.Child("Stars").Get<Label>().Text), "the row");
        // The list scrolls, so the row could be correct and still lie outside the visible part.
        player.Check(panel.scrollRect.Object.Get<Widget>().ScreenRect.Contains(row.Get<Widget>().ScreenPosition), "the row in view");
    }
}
