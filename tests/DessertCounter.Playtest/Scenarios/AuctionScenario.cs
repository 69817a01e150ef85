/*
 * Plays auctions from the invitation to the return to the normal counter, and checks offers,
 * bidders, pay and the saved counters. Invite starts each one from a freshly prepared save; Open
 * builds on it by making the dessert and hearing offers, and leaves the last offer open for its
 * caller to answer. CheckSold collects the pay and ends in CheckOver, which looks for the same end
 * state after a sale, a skip or a restart. Since each part prepares its own save, no part relies
 * on the one before.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every line under the hammer, each sold in another way, and an auction that is skipped.</summary>
sealed class AuctionScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static LevelManager Levels => LevelManager.Instance;

    public override void Play(Player player)
    {
        Skip(player);
        // The turn number varies the sale: over the five lines the passes run 0, 1, 2, 0, 1, and
        // the pay is doubled on the second and fourth.
        foreach ((int turn, LevelType line) in Cook.CustomerLines.Index())
        {
            List<int> offers = Open(player, line, passes: turn % 3);
            player.Click(UI.auctionAcceptButton);
            // The accepted offer is the last one heard, and bidders offer in the order of their
            // index, so the number of offers less one is the winner.
            CheckSold(player, offers[^1], winner: offers.Count - 1, doubled: turn % 2 == 1);
        }
        SellMouldedCone(player);
        HoldOutForBest(player);
        CloseAfterAccepting(player);
    }

    static void Invite(Player player)
    {
        // Sets an auction pending and none held yet; CheckOver later expects the two values
        // swapped.
        player.PrepareUnlockedSave(adjust: _ => (Levels.ISAUCTIONLEVEL, Levels.AUCTIONLEVELCOUNT) = (1, 0));
        player.Start();
        player.WaitUntil(() => UI.auctionPopUp.IsActive, "the invitation");
    }

    static List<int> Open(Player player, LevelType line, int passes)
    {
        Invite(player);
        player.OpenAuction(line);
        player.Unwatched(() => Cook.MakeAnything(player));
        CheckBiddersInView(player);
        List<int> offers = player.HearOffers(passes);
        player.Check(CustomerManager.Instance.customer is null, "nobody at the counter");
        player.CheckEqual(4, AuctionManager.Instance.customers.DistinctBy(bidder => bidder.Object.Name).Count(),
            "the different bidders");
        // The limits depend on the stars of the dessert just made, so they can only be worked out
        // after it is finished. Both ends count as valid.
        int least = Pay.ForStars(126, Levels.GetStars()), most = 3 * Pay.ForStars(150, Levels.GetStars());
        player.Check(offers.TrueForAll(offer => offer >= least && offer <= most), $"offers from {least} to {most}");
        return offers;
    }

    /// <summary>The dessert on its plinth may reach the bidders' shoes, but no higher.</summary>
    static void CheckBiddersInView(Player player)
    {
        // The bidders are measured only once the first offer can be answered, when the scene is
        // ready for the player.
        player.WaitUntil(() => player.CanClick(UI.auctionAcceptButton), "the first offer");
        float top = ScreenSpan(AuctionManager.Instance.itemPositions).High;
        foreach (Customer bidder in AuctionManager.Instance.customers)
        {
            (float feet, float head) = ScreenSpan(bidder.Object);
            // A tenth of the bidder's height may be covered: with feet at 100 and head at 300, the
            // dessert must end below 120.
            player.Check(top < feet + 0.1f * (head - feet), $"the dessert to leave {bidder.Object.Name} in view");
        }
    }

    /// <summary>From the lowest to the highest point of what is drawn of it, upwards on the screen.</summary>
    static (float Low, float High) ScreenSpan(SceneObject thing)
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        // The start values are the wrong way round so that the first point replaces both; a thing
        // without mesh renderers returns them unchanged.
        foreach (MeshRenderer renderer in thing.FindAll<MeshRenderer>())
        {
            Bounds box = renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                // The corner number is read as three bits, one sign for each axis: 5 gives +1, -1,
                // +1. All eight corners are needed because the view may be tilted, so any of them
                // can be the highest on the screen.
                Vector3 point = box.Centre + box.Extents * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1);
                float y = Camera.Main.WorldToScreen(point).Y;
                (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
            }
        }
        return (low, high);
    }

    static void CheckSold(Player player, int offer, int winner, bool doubled)
    {
        player.WaitUntil(() => UI.auctionClaimButton.IsActive, "the payout");
        player.Pause(0.1f);
        // Lists the indexes of the bidders still active, which must be the winner's and no other.
        player.CheckSequence(
            [winner], Enumerable.Range(0, 4).Where(i => AuctionManager.Instance.customers[i].Object.IsActive), "who stayed");
        player.CheckEqual(doubled ? 2 * offer : offer, player.CollectBid(doubled), "the pay");
        CheckOver(player);
    }

    static void CheckOver(Player player)
    {
        player.WaitUntil(() => player.CanClick(UI.PlayButton), "the next customer");
        // A declined invitation is held to the same figures as a sale, so skipping uses up the
        // auction and counts as a level too.
        player.CheckEqual((0, 1, 9), (Levels.ISAUCTIONLEVEL, Levels.AUCTIONLEVELCOUNT, Levels.LEVELCOUNT), "pending, auctions, levels");
        player.CheckEqual(1, player.World.FindAll<Customer>().Count, "the figures left");
    }

    static void Skip(Player player)
    {
        Invite(player);
        player.Pause(1);
        player.Shot("invitation");
        player.Click("AuctionDeclineButton");
        CheckOver(player);
    }

    static void SellMouldedCone(Player player)
    {
        Invite(player);
        player.OpenAuction(LevelType.IceCreamCone);
        int fish = IceCreamConeManager.Instance.Entries.First(entry => entry.name == "Fish").id;
        // Only the cone is replaced; the rest of the recipe stays as the dice drew it.
        player.Unwatched(() => (ConeRecipe.Any(player) with { Cone = fish }).Make(player));
        player.CollectPay();
    }

    /// <summary>Hears all four, in as many auctions as it takes for an earlier offer to be the best.</summary>
    static void HoldOutForBest(Player player)
    {
        List<int> offers;
        // Index 3 is the fourth and last offer. When that is the best there is nothing to go back
        // to, so a new auction is opened. IndexOf finds the first of equal offers, so a tie with
        // an earlier one ends the loop.
        while ((offers = Open(player, LevelType.Popsicle, passes: 3)).IndexOf(offers.Max()) == 3)
        {
            player.Check(!UI.auctionBestOfferButton.IsActive, "no earlier offer to go back to");
            player.CheckEqual(0, UI.auctionAcceptButton.LocalPosition.X, "the place of the only button");
        }
        player.Click(UI.auctionBestOfferButton);
        // AnswerAdvert stands first because it has to close the advert before the level is asked
        // whether the auction is still on.
        player.Check(player.AnswerAdvert(watch: false) && Levels.IsAuctionLevel(), "a closed advert to sell nothing");
        player.Click(UI.auctionBestOfferButton);
        player.AnswerAdvert();
        CheckSold(player, offers.Max(), winner: offers.IndexOf(offers.Max()), doubled: true);
        // The best offer appears twice, once for the advert closed early and once for the one
        // watched; the third comes from doubling the pay.
        player.CheckSequence(
            ["auctionBestOffer", "auctionBestOffer", "auctionCoinsMultiplier"],
            player.Services.Adverts.Rewarded.TakeLast(3), "the adverts");
    }

    static void CloseAfterAccepting(Player player)
    {
        // The cash is read after Open has returned and before the offer is accepted, so the
        // difference at the end is the sale alone.
        int offer = Open(player, LevelType.Popsicle, passes: 0)[0], before = PlayerData.Instance.CASHCOUNT;
        player.Click(UI.auctionAcceptButton);
        player.WaitUntil(() => !UI.auctionAcceptButton.IsActive, "the sale");
        player.CheckEqual("auctionOfferAccept", player.Services.Adverts.Interstitials.Last(), "the last interstitial");
        // Restarts without claiming the payout. The plain offer must still be in the cash
        // afterwards, so accepting alone has to secure it.
        player.Start();
        CheckOver(player);
        player.CheckEqual(before + offer, PlayerData.Instance.CASHCOUNT, "the cash after a restart");
    }
}
