/*
 * Builds the auction's invitation and the layer with the offer, the bidders' bubbles and the
 * buttons. Both methods store what they create in the UIController's fields, and the buttons call
 * back into the same controller. SELL and BEST lead to AcceptOffer, the doubled pay and its
 * refusal to GetAuctionCash, each pair told apart by a flag.
 */
namespace DessertCounter.Content.Screens;

/// <summary>The invitation to an auction, and what lies over the auction room.</summary>
static class AuctionScreens
{
    const float ButtonsY = 170;
    const float ButtonHeight = 170;
    const float OfferY = -236;

    /// <summary>
    /// The doubled pay's top is level with the offer buttons', which the foot of the plinth clears: higher, the pay hid the
    /// foot. It is lower than they are, and its refusal stands near the bottom edge, so that the two stand clearly apart.
    /// </summary>
    const float ClaimHeight = 146;
    /// <summary>
    /// This comes to 170 + (170 - 146) / 2 = 182. Measured from the centres, both tops are then at
    /// 255: 182 + 73 and 170 + 85. Change a height and the tops stay level.
    /// </summary>
    const float ClaimY = ButtonsY + (ButtonHeight - ClaimHeight) / 2;
    const float NoThanksY = 40;

    public static SceneObject PopUp(UIController ui) => Invitation.Build("Auction", "AUCTION!", Tone.Red,
            pitch: "Sell a dessert to the highest bidder!", acceptWords: "PLAY", ui.StartAuctionLevel, ui.SkipAuctionLevel,
            Ui.Picture("Heap", 250, Icons.Coins).At(170, -90),
            Ui.Picture("Gavel", 440, AuctionRoom.GavelPicture).At(-40, 20).Wiggles())
        .As(out ui.auctionPopUp);

    /// <summary>
    /// The controller's two reward watches are read here, so they must exist before this call.
    /// </summary>
    public static SceneObject Bidding(UIController ui)
    {
        // Mirrors the -205 of the NEXT button. Two buttons 390 wide at those places leave a gap of
        // 20 between them.
        ui.auctionAcceptButtonPos = 205;
        ui.auctionCustomerTexts =
        [
            "I NEED it!", "Mine, all mine!", "Take my coins!", "A masterpiece!", "Pick me, pick me!", "My final offer!",
            "Sold? Please?",
        ];
        // A bubble left of the centre has its tail value below 0.5, one on the right above it: x =
        // -170 goes with 0.15, x = 170 with 0.85. Keep the two in step when you move one.
        ui.auctionCustomerBubbles = [Bubble(-40, 510, 0.3f), Bubble(40, 510, 0.7f), Bubble(170, 550, 0.85f), Bubble(-170, 550, 0.15f)];
        // NEXT and BEST have the same place and width, so one covers the other if both are shown;
        // SELL and the doubled pay are likewise both centred. The coins start at -236 - 120 = -356
        // from the top, just under the offer, whose lower edge is at -304.
        return Ui.Layer("AuctionScreen").As(out ui.auctionScreen).Hidden().With(ui.auctionCustomerBubbles).With(
            Ui.Card("Counter", 300, 96, Tone.Red).Pin(Anchor.Top, 20, MainMenuScreen.TopRow)
                .With(Ui.Text("Text", 260, 72, TextStyle.On(Tone.Red, 52)).At(0, 5).As(out ui.auctionOfferText)),
            Ui.Reward("Offer", 440, 136).Pin(Anchor.Top, 30, OfferY).Pulses().As(out ui.auctionCashText),
            Ui.Button("AcceptOfferButton", "SELL", Tone.Green, 390, ButtonHeight).Pin(Anchor.Bottom, 0, ButtonsY).PopsIn()
                .OnClick(() => ui.AcceptOffer(false)).As(out ui.auctionAcceptButton),
            Ui.Button("NextOfferButton", "NEXT", Tone.Blue, 390, ButtonHeight).Pin(Anchor.Bottom, -205, ButtonsY).PopsIn()
                .OnClick(ui.NextOffer).As(out ui.auctionNextOfferButton),
            ResultsScreen.MultiplyButton("BestOfferButton", "BEST", 390, out ui.auctionBestCashText, ui.auctionBestOfferWatch)
                .Pin(Anchor.Bottom, -205, ButtonsY).PopsInAndPulses().OnClick(() => ui.AcceptOffer(true))
                .As(out ui.auctionBestOfferButton),
            ResultsScreen.MultiplyButton("AuctionClaimButton", "x2", 500, out ui.auctionClaimCashText, ui.auctionCoinsWatch, ClaimHeight)
                .Pin(Anchor.Bottom, 0, ClaimY).PopsInAndPulses().OnClick(() => ui.GetAuctionCash(true)).As(out ui.auctionClaimButton),
            Ui.TextButton("AuctionNoThanksButton", "NO THANKS").Pin(Anchor.Bottom, 0, NoThanksY).PopsIn(0.2f)
                .OnClick(() => ui.GetAuctionCash(false)).As(out ui.auctionNoThanksButton),
            MainMenuScreen.CashCounter(ui),
            CoinFlight.From(Anchor.Top, 0, OfferY - 120, coins: 18).As(out ui.CoinCollectAuction),
            Ui.Alert("RewardAlert").As(out ui.auctionRewardAlert));
    }

    /// <summary>
    /// Hidden from the start, so showing the layer does not bring up all the bubbles at once.
    /// </summary>
    static SceneObject Bubble(float x, float y, float tailAt) => Ui.Surface("Bubble", 520, 130, Skins.Bubble(520, 130, tailAt))
        .At(x, y).PopsIn().Hidden().With(Ui.Text("Line", 460, 100, TextStyle.Ink(58)));
}
