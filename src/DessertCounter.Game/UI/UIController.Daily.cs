/*
 * Shows the daily rewards and lets the player claim one free, or another for a rewarded advert.
 * SetDailyRewardScreen draws everything from DailyUnlockManager's state, so it is called again
 * whenever that state may have changed: on opening, after a claim and when the countdown ends.
 * GetDailyReward picks the kind of claim, and ClaimDailyReward grants the item, plays its
 * animation and then redraws or closes the screen.
 */
namespace DessertCounter.Game.UI;

// The daily reward screen.
public sealed partial class UIController
{
    const string DailyPlacement = "daily_reward";

    public SceneObject DailyRewardScreen = null!;
    public DailySlot[] DailyItemsPanel = [];
    public Label remainingTime = null!;
    public SceneObject dailyRewardClaimButton = null!;
    public SceneObject dailyRewardTint = null!;
    public SceneObject dailyRewardRVButton = null!;
    public SceneObject dailyRewardScreenBackButton = null!;
    public SceneObject dailyRewardScreenCloseButton = null!;
    public SceneObject dailyRewardScreenNoThanksButton = null!;
    public SceneObject dailyRewardAlert = null!;
    public SceneObject dailyUnlockAlert = null!;
    public Image dailyItemUnlockImage = null!;
    public SceneObject dailyItemUnlock = null!;
    public Animator CoinCollectDailyReward = null!;

    /// <summary>The layout with close and no-thanks buttons, instead of a back button.</summary>
    public bool isNew;

    /// <summary>
    /// Keeps the countdown from redrawing the screen, and so offering the buttons again, while a
    /// claim is being animated.
    /// </summary>
    bool isClaimingDaily;

    static DailyUnlockManager Daily => DailyUnlockManager.Instance;

    public void ToggleDailyRewardScreen(bool enable)
    {
        DailyRewardScreen.SetActive(enable);
        if (enable)
        {
            CoinCollectDailyReward.Object.Hide();
            dailyUnlockAlert.Hide();
            SetDailyRewardScreen();
            return;
        }
        // Left on, this watch would keep the chest, auction and gift watches after it in Watches
        // from being served.
        dailyRewardWatch.IsOn = false;
        // The cash and the series have changed since the menu under this screen was laid out.
        if (MainMenu.IsActiveSelf)
            ShowMenuButtons();
        Levels.Init();
    }

    public void SetDailyRewardScreen()
    {
        bool isDue = Daily.IsFreeClaimDue, offersAdvert = Daily.IsAdvertClaimOffered, isOver = Daily.AllUnlocked();
        // Once everything is unlocked the button stays on view under the tint, as a notice reading
        // "ALL UNLOCKED".
        Offer(dailyRewardClaimButton, isDue || isOver);
        dailyRewardTint.SetActive(isOver);
        dailyRewardClaimButton.GetInChildren<Label>().Text = Translate(isOver ? "ALL UNLOCKED" : "CLAIM");
        Offer(dailyRewardRVButton, offersAdvert);
        dailyRewardWatch.IsOn = offersAdvert;
        if (offersAdvert)
            ReportImpression(DailyPlacement);

        // There is no way out while a free reward waits.
        Offer(dailyRewardScreenCloseButton, isNew && !isDue && !offersAdvert);
        Offer(dailyRewardScreenNoThanksButton, isNew && offersAdvert);
        Offer(dailyRewardScreenBackButton, !isNew && !isDue);
        remainingTime.Object.SetActive(!isDue && !isOver);
        remainingTime.Text = TimeManager.Instance.GetRemainingTime();

        // A slot beyond the end of the item list is given the default value instead of raising an
        // error.
        for (int i = 0; i < DailyItemsPanel.Length; i++)
            DailyItemsPanel[i].Show(Daily.dailyItems.ElementAtOrDefault(i), i, Daily);
    }

    /// <summary>
    /// The manager's state decides, not the button that was tapped: a free claim comes first, then
    /// the advert, and otherwise an alert says that nothing is open yet.
    /// </summary>
    public void GetDailyReward()
    {
        if (Daily.IsFreeClaimDue)
            Run(ClaimDailyReward(isRV: false));
        else if (Daily.IsAdvertClaimOffered)
            OfferRewarded(DailyPlacement, dailyRewardAlert, () => Run(ClaimDailyReward(isRV: true)));
        else
            ShowAlert(dailyUnlockAlert);
    }

    /// <summary>A prize pops up for a second, with a fanfare.</summary>
    static IEnumerator<Wait> ShowPrize(SceneObject popUp, Image image, Texture? picture)
    {
        SoundManager.Instance.PlayFor(3, SoundType.LevelCompletion);
        image.Sprite = picture;
        popUp.Show();
        yield return Wait.Seconds(1);
        popUp.Hide();
    }

    IEnumerator<Wait> ClaimDailyReward(bool isRV)
    {
        isClaimingDaily = true;
        dailyUnlockAlert.Hide();
        // The close button is left out because the layout shows it only when neither kind of claim
        // is open.
        Disarm(dailyRewardClaimButton, dailyRewardRVButton, dailyRewardScreenBackButton, dailyRewardScreenNoThanksButton);
        // The item is unlocked before its animation, which only presents what was granted.
        DailyItem item = Daily.UnlockDailyItem(isRV);
        yield return Run(item.itemType == DailyItemType.Cash
            ? ReduceCash(item.value, CoinCollectDailyReward, 0.6f, 0.6f)
            : ShowPrize(dailyItemUnlock, dailyItemUnlockImage, item.itemSprite));
        isClaimingDaily = false;
        // The last reward closes the screen; the "ALL UNLOCKED" layout is for opening it again
        // later.
        if (Daily.AllUnlocked())
            ToggleDailyRewardScreen(false);
        else
            SetDailyRewardScreen();
    }

    /// <summary>
    /// Does nothing while the label is hidden. When time runs out the redraw hides the label if a
    /// free reward is due, which also ends the countdown.
    /// </summary>
    void CountDownToDailyReward()
    {
        if (!remainingTime.Object.IsActive || isClaimingDaily)
            return;
        remainingTime.Text = TimeManager.Instance.GetRemainingTime();
        if (TimeManager.Instance.timeOver)
            SetDailyRewardScreen();
    }
}
