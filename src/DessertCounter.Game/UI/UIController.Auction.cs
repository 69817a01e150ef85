/*
 * Runs the UI of an auction, from accepting or skipping the level to paying out. SetAuctionScreen
 * shows one bidder's offer; NextOffer and AcceptOffer then hand the answer to AuctionManager's
 * coroutines. SetAuctionEndScreen stores the accepted amount in currentCashAmount, and
 * GetAuctionCash pays from it, either as it is or doubled for a rewarded advert. The two advert
 * watches must be switched on and off with their buttons, because WatchAdverts serves only the
 * first watch that is on.
 */
namespace DessertCounter.Game.UI;

// The pop-up before an auction level, and the screen over the auction itself.
public sealed partial class UIController
{
    const string BestOfferPlacement = "auctionBestOffer";
    const string DoublePlacement = "auctionCoinsMultiplier";

    public SceneObject auctionPopUp = null!;
    public SceneObject auctionScreen = null!;
    public SceneObject auctionRewardAlert = null!;
    public Label auctionCashText = null!;
    public Label auctionOfferText = null!;
    public Label auctionBestCashText = null!;
    public Label auctionClaimCashText = null!;
    public SceneObject auctionAcceptButton = null!;
    public SceneObject auctionNextOfferButton = null!;
    public SceneObject auctionBestOfferButton = null!;
    public SceneObject auctionClaimButton = null!;
    public SceneObject auctionNoThanksButton = null!;
    public Animator CoinCollectAuction = null!;
    public SceneObject[] auctionCustomerBubbles = [];
    public string[] auctionCustomerTexts = [];

    /// <summary>The accept button's x while another button stands beside it.</summary>
    public float auctionAcceptButtonPos;

    static AuctionManager Auction => AuctionManager.Instance;

    public void StartAuctionLevel()
    {
        AnalyticsManager.Instance.OptionalLevelStart(Levels.LEVELCOUNT - 1, Levels.AUCTIONLEVELCOUNT, "auction");
        auctionPopUp.Hide();
        SetGameplayMenu();
        GameplayMenu.Show();
    }

    /// <summary>
    /// The auction is closed as not completed before the next customer is called.
    /// </summary>
    public void SkipAuctionLevel()
    {
        auctionPopUp.Hide();
        Levels.CompleteAuctionLevel(complete: false);
        Counter.BringNextCustomer();
    }

    /// <summary>
    /// Lays out three cases: before the last bidder, accept and next; at the last when a better
    /// offer was passed up, accept and the best offer for an advert; at the last when it is the
    /// best, accept alone, centred at x 0. The index starts at 0, so the last is Bidders - 1.
    /// </summary>
    public void SetAuctionScreen(int offerIndex, int offerAmount, bool isBest)
    {
        ShowOffer(offerIndex, offerAmount);
        auctionCustomerBubbles[offerIndex].Show();
        auctionCustomerBubbles[offerIndex].GetInChildren<Label>(includeInactive: true).Text =
            Translate(Dice.Shared.Pick(auctionCustomerTexts));
        // Clears the claim buttons and their watch, which the end screen switches on.
        OfferAuctionPayout(false);
        CoinCollectAuction.Object.Hide();

        bool isLast = offerIndex == AuctionManager.Bidders - 1;
        Offer(auctionAcceptButton, true);
        Offer(auctionNextOfferButton, !isLast);
        Offer(auctionBestOfferButton, isLast && !isBest);
        float x = isLast && isBest ? 0 : auctionAcceptButtonPos;
        auctionAcceptButton.LocalPosition = auctionAcceptButton.LocalPosition with { X = x };
        if (!isLast || isBest)
            return;
        auctionBestCashText.Text = Auction.bestOffer.ToString();
        ReportImpression(BestOfferPlacement);
        auctionBestOfferWatch.IsOn = true;
    }

    /// <summary>
    /// The buttons are disarmed before the rejection runs, so a second tap cannot reject another
    /// offer meanwhile.
    /// </summary>
    public void NextOffer()
    {
        DisableAuctionCustomerBubbles();
        Disarm(auctionAcceptButton, auctionNextOfferButton, auctionBestOfferButton);
        Run(Auction.RejectOffer());
    }

    /// <summary>
    /// The best offer costs a rewarded advert, any other goes through an interstitial break; both
    /// paths end in the same Accept callback.
    /// </summary>
    public void AcceptOffer(bool isBest)
    {
        if (isBest)
            OfferRewarded(BestOfferPlacement, auctionRewardAlert, Accept);
        else
            AdvertBreak.Interstitial("auctionOfferAccept", Accept);

        void Accept()
        {
            // This watch precedes auctionCoinsWatch in Watches, so left on it would keep the
            // doubling button from being served.
            auctionBestOfferWatch.IsOn = false;
            DisableAuctionCustomerBubbles();
            DisableAuctionButtons();
            Run(Auction.AcceptOffer(isBest));
        }
    }

    public void SetAuctionEndScreen(int offerIndex, int offerAmount)
    {
        ShowOffer(offerIndex, offerAmount);
        auctionClaimCashText.Text = (2 * offerAmount).ToString();
        // GetAuctionCash reads this later. An offer of 150 shows 300 on the claim button but
        // stores 150, as the doubling happens at payout.
        currentCashAmount = offerAmount;
        OfferAuctionPayout(true);
        ReportImpression(DoublePlacement);
    }

    public void GetAuctionCash(bool multiply)
    {
        if (multiply)
            OfferRewarded(DoublePlacement, auctionRewardAlert, () => Run(CollectAuctionCash(currentCashAmount, multiply: true)));
        else
            Run(CollectAuctionCash(currentCashAmount, multiply: false));
    }

    /// <summary>
    /// Turns the zero-based index into a count: index 0 reads as offer 1.
    /// </summary>
    void ShowOffer(int offerIndex, int offerAmount)
    {
        string offer = IsEnglish ? "OFFER" : Translate("offer");
        (auctionOfferText.Text, auctionCashText.Text) = ($"{offer} {offerIndex + 1}/{AuctionManager.Bidders}", offerAmount.ToString());
    }

    void OfferAuctionPayout(bool isOffered)
    {
        auctionClaimButton.SetActive(isOffered);
        auctionNoThanksButton.SetActive(isOffered);
        auctionCoinsWatch.IsOn = isOffered;
    }

    void DisableAuctionCustomerBubbles()
    {
        foreach (SceneObject bubble in auctionCustomerBubbles)
            bubble.Hide();
    }

    void DisableAuctionButtons()
    {
        auctionAcceptButton.Hide();
        auctionNextOfferButton.Hide();
        auctionBestOfferButton.Hide();
    }

    /// <param name="amount">The accepted offer, which is booked already.</param>
    IEnumerator<Wait> CollectAuctionCash(int amount, bool multiply)
    {
        // Withdrawn first, so the payout cannot be claimed twice while the cash animation runs.
        OfferAuctionPayout(false);
        if (multiply)
        {
            // Only the extra half is booked here. With an accepted 150, another 150 is booked,
            // then amount becomes 300 for the label and the animation.
            OwedCash.Book(amount);
            amount *= 2;
            auctionCashText.Text = amount.ToString();
        }
        yield return Run(ReduceCash(amount, CoinCollectAuction, 0.6f, 0.6f));
        yield return Wait.Seconds(0.1f);
        auctionScreen.Hide();
        Run(Auction.Finish());
    }
}
