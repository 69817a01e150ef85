namespace DessertCounter.Playtest;

// From the hand-over of a dessert to the next thing that can be played.
public sealed partial class Player
{
    static UIController UI => UIController.Instance;

    /// <summary>
    /// Watches the hand-over, collects the pay and answers what follows, until a customer waits with the main menu up.
    /// Checks that the cash grew by what the screen promised, and returns that. At an auction it takes the first offer.
    /// </summary>
    public int CollectPay(bool tripled = false)
    {
        int pay = TakePay(tripled);
        WaitForCustomer();
        return pay;
    }

    /// <summary><see cref="CollectPay"/> without answering what follows.</summary>
    public int TakePay(bool tripled) => LevelManager.Instance.IsAuctionLevel() && LevelManager.Instance.currentLevelType != LevelType.Cake
        ? SellAtOnce(doubled: tripled)
        : CollectResults(tripled);

    /// <summary><see cref="CollectPay"/> only as far as the closing of the results and the unlock screen.</summary>
    public int CollectResults(bool tripled = false)
    {
        WatchHandOver();
        Pause(1.9f);
        Shot("results");
        int before = PlayerData.Instance.CASHCOUNT, pay = int.Parse(UI.rewardCashText.Text);
        bool isContextual = UI.endScreenContextualCoinsButton.IsActive;
        if (UI.contextualRVCoinsScreen.IsActive)
            Click(tripled ? "ContextualTripleButton" : "ContextualDeclineButton");
        else if (!isContextual)
            Click(tripled ? UI.Cash3XButton : UI.CashDeclineButton);
        pay *= AnswerAdvert() ? 3 : 1;
        if (isContextual)
            Click(UI.endScreenContextualCoinsButton);

        WaitUntil(() => !UI.EndScreen.IsActive || UI.finishButton.IsActive, "the pay to be counted");
        CheckEqual(before + pay, PlayerData.Instance.CASHCOUNT, "the cash");
        if (UI.finishButton.IsActive)
        {
            Pause(1);
            Shot("unlocked");
            Click(UI.finishButton);
        }
        WaitUntil(() => !UI.EndScreen.IsActive, "the results to close");
        return pay;
    }

    /// <summary>A happy customer who leaves the counter with the dessert, a few steps along the counter.</summary>
    public void WatchLeaving()
    {
        WaitUntil(() => CustomerManager.Instance.customer?.anim.State == "WalkWithCup", "the customer to walk off");
        Pause(0.15f);
        Shot("leaving");
    }

    /// <summary>Until the results screen opens.</summary>
    public void WatchHandOver()
    {
        WaitUntil(() => UI.EndScreen.IsActive || CustomerManager.Instance.customer?.dessert is not null, "the hand-over");
        if (!UI.EndScreen.IsActive)
        {
            Pause(1.5f);
            Shot("served");
        }
        WaitUntil(() => UI.EndScreen.IsActive, "the results");
    }

    /// <summary>Declines whatever pops up, until the start screen can be played.</summary>
    public void WaitForCustomer()
    {
        // The button that gets past each pop-up, the frontmost first.
        string[] dismissals =
        [
            "RateCloseButton", "DailyClaimButton", "DailyCloseButton", "DailyNoThanksButton", "DeclineGiftButton", "LeaveChestsButton",
            "PromotionDeclineButton", "CakeDeclineButton", "AuctionDeclineButton",
        ];
        Repeat(() =>
        {
            Pause(0.1f);
            if (dismissals.Select(FindButton).FirstOrDefault(button => button is not null) is not { } dismissal)
                return;
            Pause(0.9f);
            Shot($"pop-up with {dismissal.Name}");
            Click(dismissal);
        }, () => PlayButton is not null, "the next customer");
    }

    /// <summary>That of whichever face the start screen shows, if it can be clicked.</summary>
    SceneObject? PlayButton => new[] { UI.PlayButton, UI.VIPPlayButton, UI.RevengePlayButton }.FirstOrDefault(CanClick);
}
