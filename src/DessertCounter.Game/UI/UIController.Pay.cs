/*
 * Turns the pay of a level into cash on screen. BookPay books the amount with OwedCash and writes
 * it on the labels; GetMoney then leads through CollectCash and ReduceCash to the unlock screen or
 * to Finish. The amount travels in currentCashAmount, which TriplePay raises after a rewarded
 * advert. Setting CONTEXTUALRV chooses between two layouts: a triple and a decline button, or a
 * single collect button with a separate offer screen.
 */
namespace DessertCounter.Game.UI;

// Collecting the pay of the results screen, and the count-up that every screen uses.
public sealed partial class UIController
{
    const string TriplePlacement = "3x_coins_postlevel";
    const string ContextualPlacement = "contextualRV_coins";
    const int LevelsWithoutContextualOffer = 3;

    public SceneObject rewardText = null!;
    public Label rewardCashText = null!;
    public Label multipliedCashText = null!;
    public Label normalCashText = null!;
    public SceneObject Cash3XButton = null!;
    public SceneObject CashDeclineButton = null!;
    public SceneObject alertReward = null!;
    public Animator CoinCollectEndScreen = null!;
    public Animator CoinCollectEndScreenX3 = null!;

    public SceneObject contextualRVCoinsScreen = null!;
    public Label contextualRVCoinsText = null!;
    public SceneObject endScreenContextualCoinsButton = null!;
    public Label endScreenContextualCoinsText = null!;
    public Animator endScreenContextualCoinCollect = null!;

    /// <summary>Counts an amount that is booked with <see cref="OwedCash"/> into the cash total. A negative one is spent.</summary>
    public IEnumerator<Wait> ReduceCash(int amount, Animator? collectAnim = null, float reduceTime = 1, float delay = 0)
    {
        // Stays null when no coins fly, in which case the count runs silently.
        SceneObject? sound = null;
        if (collectAnim is not null)
        {
            ShowAfresh(collectAnim.Object);
            sound = SoundManager.Instance.PlaySound(SoundType.Coins, Object.Parent);
        }
        yield return Wait.Seconds(delay);
        yield return Run(OwedCash.Count(amount, reduceTime, UpdateCash));
        Pool.Despawn(sound);
    }

    /// <summary>
    /// Ends the results' routines first, since bars and stars may still be filling. It has to
    /// happen before CollectCash starts, or that would be stopped too. The stars are then put
    /// straight into their final state.
    /// </summary>
    public void GetMoney(bool multiply)
    {
        StopAllRoutines();
        foreach (FillingBar bar in ShownBars)
            bar.StopFill();
        EnableEndScreenStars();
        if (multiply)
            OfferRewarded(TriplePlacement, alertReward, () => Run(CollectCash(multiply: true)));
        else
            Run(CollectCash(multiply: false));
    }

    /// <summary>
    /// Only raises the amount and closes the offer. The coins are counted later, when the collect
    /// button calls for the pay, which by then is the tripled one.
    /// </summary>
    public void ClaimContextualRVCash() => OfferRewarded(ContextualPlacement, alertReward, () =>
    {
        TriplePay();
        CloseContextualRVCashScreen();
    });

    public void CloseContextualRVCashScreen()
    {
        contextualRVCoinsScreen.Hide();
        contextualCoinsWatch.IsOn = false;
    }

    /// <summary>
    /// Holds the button back for the delay, then shows it ready to press.
    /// </summary>
    public IEnumerator<Wait> ShowDeclineButton(SceneObject button, float delay)
    {
        button.Hide();
        yield return Wait.Seconds(delay);
        Offer(button, true);
    }

    /// <summary>Shown and pressable, or neither.</summary>
    static void Offer(SceneObject button, bool isOffered)
    {
        button.SetActive(isOffered);
        button.Get<Button>().Interactable = isOffered;
    }

    static void Disarm(params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (SceneObject button in buttons)
            button.Get<Button>().Interactable = false;
    }

    static void ReportImpression(string placement) => AnalyticsManager.Instance.RVImpression(placement, Levels.LEVELCOUNT - 1);

    /// <summary>Plays a rewarded advert between levels, or says on the alert why there is none.</summary>
    void OfferRewarded(string placement, SceneObject alert, Action reward)
    {
        if (!AdvertBreak.TryRewarded(placement, Levels.LEVELCOUNT - 1, reward))
            ShowRewardAlert(alert);
    }

    /// <summary>
    /// Books the single pay and prepares the labels for both choices: an amount of 150 shows 150 to
    /// collect and 450 as the tripled pay.
    /// </summary>
    void BookPay(int amount)
    {
        OwedCash.Book(amount);
        ShowPay(amount);
        multipliedCashText.Text = contextualRVCoinsText.Text = (3 * amount).ToString();
        normalCashText.Text = Localization.Format("get_coin", amount);
    }

    /// <summary>
    /// The single pay is booked already, so only two more shares are added: 100 booked, then 200,
    /// makes 300. Booking must come before ShowPay, which overwrites currentCashAmount with the
    /// tripled value.
    /// </summary>
    void TriplePay()
    {
        OwedCash.Book(2 * currentCashAmount);
        ShowPay(3 * currentCashAmount);
    }

    /// <summary>
    /// Keeps currentCashAmount and the labels in step. CollectCash later counts exactly this
    /// amount.
    /// </summary>
    void ShowPay(int amount)
    {
        currentCashAmount = amount;
        rewardCashText.Text = amount.ToString();
        endScreenContextualCoinsText.Text = Localization.Format("get_coin", amount);
    }

    /// <summary>
    /// Each button is set both ways, so nothing of the other layout stays from an earlier level.
    /// The offer screen opens by itself only from a level count of 4.
    /// </summary>
    void ShowCashButton()
    {
        bool isContextual = Player.CONTEXTUALRV == 1;
        cash3XWatch.IsOn = !isContextual;
        Offer(CashDeclineButton, !isContextual);
        Offer(Cash3XButton, !isContextual);
        Offer(endScreenContextualCoinsButton, isContextual);
        if (isContextual && Levels.LEVELCOUNT > LevelsWithoutContextualOffer)
            SetContextualRVCashScreen();
    }

    void SetContextualRVCashScreen()
    {
        contextualRVCoinsScreen.Show();
        ReportImpression(ContextualPlacement);
        contextualCoinsWatch.IsOn = true;
    }

    IEnumerator<Wait> CollectCash(bool multiply)
    {
        cash3XWatch.IsOn = false;
        // A second press while the coins fly would collect the same pay again.
        Disarm(Cash3XButton, CashDeclineButton, endScreenContextualCoinsButton);
        (multiply ? CashDeclineButton : Cash3XButton).Hide();
        // Has to precede ReduceCash, which takes the raised currentCashAmount.
        if (multiply)
            TriplePay();
        // The tripled pay has its own coins; otherwise they fly from whichever collect button the
        // layout shows.
        Animator coins =
            multiply ? CoinCollectEndScreenX3 : Player.CONTEXTUALRV == 1 ? endScreenContextualCoinCollect : CoinCollectEndScreen;
        yield return Run(ReduceCash(currentCashAmount, coins, 0.6f, 0.6f));
        yield return Wait.Seconds(0.5f);

        CloseLeaderboardScreen(leaderboardEndScreen);
        // A newly unlocked item is presented before the results are left.
        if (itemUnlocked)
            OpenUnlockScreen();
        else
            Finish();
    }
}
