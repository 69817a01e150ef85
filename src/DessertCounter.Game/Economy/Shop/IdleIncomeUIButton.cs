/*
 * Alternates between a waiting face, with the countdown and the advert button, and a collecting
 * face. OnStart picks the face from the countdown in IdleIncomeManager, and OnUpdate then polls it
 * until the time is over. CollectCash leads to CollectIncome, which starts the next countdown
 * through ShopItem and returns to the waiting face.
 */
namespace DessertCounter.Game.Economy;

/// <summary>Over a decoration: its countdown with an advert that cuts it short, and then its income to collect.</summary>
public sealed class IdleIncomeUIButton : Component
{
    /// <summary>
    /// Starts at -1 so that the first check writes the text even when 0 seconds remain.
    /// </summary>
    long shownSecond = -1;

    public required ShopItem incomeItem { get; init; }
    public required SceneObject collectScreen { get; init; }
    public required SceneObject rvButton { get; init; }
    public required SceneObject rvTint { get; init; }
    public required Animator coinsCollectedAnim { get; init; }
    public required Label timeText { get; init; }
    public required Label cashText { get; init; }

    string itemString => $"idleIncome_{incomeItem.itemName}";
    AdvertWatch Watch => field ??= new AdvertWatch(itemString, available: true, tintsEveryFrame: true) { Tint = rvTint };

    static IdleIncomeManager Income => IdleIncomeManager.Instance;
    static int LastMission => LevelManager.Instance.LEVELCOUNT - 1;

    public void CollectCash(bool isRV)
    {
        // CollectIncome does not ask whether the time is over, which is how a watched advert pays
        // early.
        if (!isRV)
            Run(CollectIncome());
        else if (!AdvertBreak.TryRewarded(itemString, LastMission, () => Run(CollectIncome())))
            Alerts.ShowNoAdvert(ShopManager.Instance.Layout.uiCash.cashAlert);
    }

    public void ToggleCollectScreen(bool enable)
    {
        collectScreen.Get<Button>().Interactable = enable;
        collectScreen.SetActive(enable);
        timeText.Object.SetActive(!enable);
        rvButton.SetActive(!enable);
        cashText.Text = incomeItem.GetIncomeCash().ToString();
        // Counted once each time the waiting face appears, not in each frame.
        if (!enable)
            AnalyticsManager.Instance.RVImpression(itemString, LastMission);
    }

    protected override void OnStart() => ToggleCollectScreen(Income.IsTimeOver(incomeItem.itemType));

    protected override void OnUpdate()
    {
        // The collecting face hides rvButton, so polling rests until the next countdown.
        if (!rvButton.IsActiveSelf)
            return;
        Watch.Serve(World.Services.Adverts.IsRewardedReady);
        ShowRemainingTime();
        if (Income.IsTimeOver(incomeItem.itemType))
            ToggleCollectScreen(true);
    }

    /// <summary>Writes the countdown only when its second changes, so that a frame makes no new text.</summary>
    void ShowRemainingTime()
    {
        // The cast drops the fraction: 59.9 and 59.2 both give 59, and the label is left alone.
        long second = (long)(Income.GetItem(incomeItem.itemType)?.remainingTime.TotalSeconds ?? 0);
        if (second == shownSecond)
            return;
        shownSecond = second;
        timeText.Text = Income.GetRemainingTime(incomeItem.itemType);
    }

    IEnumerator<Wait> CollectIncome()
    {
        ToggleCollectScreen(true);
        // Must follow the toggle, which enables the button; a second press during the count would
        // collect again.
        collectScreen.Get<Button>().Interactable = false;
        yield return Run(incomeItem.CollectIncome(coinsCollectedAnim));
        ShopManager.Instance.UpdateButtons();
        ToggleCollectScreen(false);
    }
}
