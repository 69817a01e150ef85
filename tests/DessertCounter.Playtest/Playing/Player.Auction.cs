namespace DessertCounter.Playtest;

public sealed partial class Player
{
    /// <summary>Takes the invitation to the pending auction and chooses the line.</summary>
    public void OpenAuction(LevelType line)
    {
        Click("AuctionAcceptButton");
        Click($"{line}Button");
        WaitUntil(() => LevelManager.Instance.currentLevelType == line && UI.GameplayScreen.IsActive, $"a {line} level");
    }

    /// <summary>Waits for the bidding and turns so many offers down. Returns all that were heard.</summary>
    public List<int> HearOffers(int passes)
    {
        List<int> offers = [];
        while (true)
        {
            WaitUntil(() => CanClick(UI.auctionAcceptButton), "an offer");
            Pause(0.7f);
            Shot($"offer {offers.Count + 1}");
            offers.Add(int.Parse(UI.auctionCashText.Text));
            if (offers.Count > passes)
                return offers;
            Click(UI.auctionNextOfferButton);
        }
    }

    int SellAtOnce(bool doubled)
    {
        int offer = HearOffers(passes: 0)[0];
        Click(UI.auctionAcceptButton);
        int pay = CollectBid(doubled);
        CheckEqual(doubled ? 2 * offer : offer, pay, "the auction's pay");
        return pay;
    }

    /// <summary>From an accepted offer until the winner has left with the dessert. Returns by how much the cash grew.</summary>
    public int CollectBid(bool doubled = false)
    {
        WaitUntil(() => CanClick(UI.auctionNoThanksButton), "the payout");
        Pause(0.4f);
        Shot("sold");
        int before = PlayerData.Instance.CASHCOUNT;
        Click(doubled ? UI.auctionClaimButton : UI.auctionNoThanksButton);
        AnswerAdvert();
        List<Customer> bidders = AuctionManager.Instance.customers;
        WaitUntil(() => bidders.Exists(bidder => bidder.dessert is not null), "the winner to be served");
        Pause(1.9f);
        Shot("winner served");
        WaitUntil(() => bidders.Count == 0, "the auction to end");
        return PlayerData.Instance.CASHCOUNT - before;
    }
}
