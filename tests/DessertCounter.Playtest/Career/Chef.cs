/*
 * Plays the game one turn at a time through the player's clicks. TakeTurn waits until a button
 * from Offers is found and runs the answer beside it, which usually rolls the dice to accept or
 * decline. Answers that lead to a level go through Serve to CookAndCollect, which cooks and takes
 * the pay. Along the way Earned and Spent add up the cash, and Met gathers what has been seen.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest;

/// <summary>Answers whatever the game offers next, by the dice, and keeps books of its own from what the screens say.</summary>
sealed partial class Chef(Player player)
{
    /// <summary>
    /// Booked as a constant, because Rate reads no amount off the screen.
    /// </summary>
    const int RatingReward = 350;

    public int Earned { get; private set; }
    public int Spent { get; private set; }

    /// <summary>The lines and kinds of level played so far.</summary>
    public HashSet<string> Met { get; } = [];

    static UIController UI => UIController.Instance;
    static LevelManager Levels => LevelManager.Instance;

    /// <summary>In the order in which their screens lie over each other.</summary>
    (string Button, Action Answer)[] Offers =>
    [
        ("DailyClaimButton", () => ClaimDaily("DailyClaimButton")),
        ("DailyAdvertButton", () => Maybe(0.5f, () => ClaimDaily("DailyAdvertButton"), "DailyNoThanksButton")),
        ("DailyCloseButton", () => player.Click("DailyCloseButton")),
        ("RateCloseButton", () => Maybe(0.6f, Rate, "RateCloseButton")),
        ("DeclineGiftButton", () => Maybe(0.6f, OpenGift, "DeclineGiftButton")),
        ("LeaveChestsButton", () => Maybe(0.7f, OpenChests, "LeaveChestsButton")),
        ("PromotionAcceptButton", () => Maybe(Met.Contains("Cake") ? 0.6f : 1, Promote, "PromotionDeclineButton")),
        ("AuctionAcceptButton", () => Maybe(0.7f, () => Serve("AuctionAcceptButton"), "AuctionDeclineButton")),
        ("VIPPlayButton", () => Maybe(0.9f, () => Serve("VIPPlayButton"), "VIPRejectButton")),
        ("RevengePlayButton", () => Serve("RevengePlayButton")),
        ("PlayButton", SpendOrServe),
    ];

    public void TakeTurn()
    {
        // Before the first level is counted there is no offer to answer, only a level to wait for
        // and cook.
        if (Levels.LEVELCOUNT == 0)
        {
            CookAndCollect();
            return;
        }
        (string Button, Action Answer)[] offers = Offers;
        Action? answer = null;
        // Find returns the first match, so the order of Offers decides when several buttons are
        // present. With no match it returns a default tuple, whose null Answer keeps the wait
        // going.
        player.Repeat(() => player.Pause(0.25f),
            () => (answer = Array.Find(offers, offer => player.FindButton(offer.Button) is not null).Answer) is not null,
            "something to do");
        answer!();
    }

    /// <summary>
    /// With a chance of 0.6, a draw of 0.59 accepts and one of 0.6 declines.
    /// </summary>
    void Maybe(float chance, Action accept, string declineButton)
    {
        if (player.Dice.Value < chance)
            accept();
        else
            player.Click(declineButton);
    }

    void ClaimDaily(string button)
    {
        Met.Add("daily reward");
        // The reward being claimed is marked as today's, or as the next one when an advert brings it early.
        DailySlot? slot = Array.Find(UI.DailyItemsPanel, slot => slot.Today.IsActiveSelf || slot.Next.IsActiveSelf);
        // Read before the click, while the slot still shows the reward. A slot without a visible
        // amount counts as 0.
        int cash = slot is { Amount.Object.IsActiveSelf: true } ? int.Parse(slot.Amount.Text) : 0;
        player.Click(button);
        player.AnswerAdvert();
        Earned += cash;
    }

    void Rate()
    {
        player.Click("RateButton");
        Earned += RatingReward;
    }

    void SpendOrServe()
    {
        // One draw serves both tests: 0.1 visits the shop, 0.2 buys a tool. If the shop can't be
        // clicked, 0.1 goes on to the tool, and failing that to serving.
        float chance = player.Dice.Value;
        if (chance < 0.15f && player.CanClick(UI.shopButton))
            VisitShop();
        else if (chance < 0.25f && player.CanClick(UI.upgradeItemButton))
            BuyTool();
        else
            Serve("PlayButton");
    }

    void VisitShop()
    {
        Met.Add("shop");
        player.Click(UI.shopButton);
        player.WaitUntil(() => player.FindButton("BackButton") is not null, "the shop");
        // The filter runs lazily, so each offer is tested when the loop reaches it, after the
        // purchases before it. The price is read before the click that buys.
        foreach (ShopUIButton offer in ShopManager.Instance.Layout.buttons.Where(offer => offer.cashButton.IsActive))
        {
            Spent += int.Parse(offer.cashText.Text);
            player.Click(offer.Object);
        }
        player.Click("BackButton");
        player.WaitUntil(() => MainManager.Instance.currentSceneName == "Level", "the counter");
    }

    void BuyTool()
    {
        player.Click(UI.upgradeItemButton);
        // The null choice stays on whichever tab is open.
        if (player.Dice.Pick<string?>([null, "SpatulaTab", "CupTab"]) is { } tab)
            player.Click(tab);
        // Buys only when a price is shown and the button isn't tinted; otherwise the visit ends
        // with nothing spent.
        if (UI.upgradePrice.IsActive && !UI.unlockUpgradeButtonTint.IsActive)
        {
            Met.Add("upgrade");
            Spent += int.Parse(UI.upgradeCashText.Text);
            player.Click(UI.unlockUpgradeButton);
        }
        player.Click(UI.shopBackButton);
    }

    /// <summary>
    /// Offers accepts with a chance of 1 until Met holds "Cake", which CookAndCollect adds from the
    /// level type, and with 0.6 after that.
    /// </summary>
    void Promote()
    {
        Met.Add("promotion");
        Serve("PromotionAcceptButton");
    }

    void Serve(string button)
    {
        player.Click(button);
        // The click leads either straight into a level or to the menu of lines, told by its
        // RegularButton. Only the menu needs a further choice, made among the lines that IsOnOffer
        // lets through.
        player.WaitUntil(() => UI.GameplayScreen.IsActive || player.FindButton("RegularButton") is not null, "a level or the menu");
        if (!UI.GameplayScreen.IsActive)
            player.Click($"{player.Dice.Pick([.. Cook.CustomerLines.Where(IsOnOffer)])}Button");
        CookAndCollect();
    }

    /// <summary>
    /// Only these four lines have an unlock flag to check; any other counts as available.
    /// </summary>
    static bool IsOnOffer(LevelType line) => line switch
    {
        LevelType.Popsicle => PlayerData.Instance.POPSICLEUNLOCKED == 1,
        LevelType.IceCreamCone => PlayerData.Instance.CONEUNLOCKED == 1,
        LevelType.SnowCone => PlayerData.Instance.SNOWCONEUNLOCKED == 1,
        LevelType.Waffle => PlayerData.Instance.WAFFLEUNLOCKED == 1,
        _ => true,
    };

    void CookAndCollect()
    {
        player.WaitUntil(() => UI.GameplayScreen.IsActive, "a level");
        player.Pause(0.05f);
        Met.Add(Levels.currentLevelType.ToString());
        // One kind is noted for each level, the first that fits, and "plain" if none does.
        Met.Add(Levels.IsVIPLevel() ? "VIP" : Levels.IsAuctionLevel() ? "auction" : Levels.IsRevengeLevel() ? "revenge"
            : Levels.IsScoopLevel() ? "scoop" : "plain");
        Cook.MakeAnything(player);
        Earned += player.TakePay(tripled: player.Dice.Value < 0.3f);
    }
}
