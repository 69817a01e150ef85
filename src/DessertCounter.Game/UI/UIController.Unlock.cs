/*
 * Prepares and runs the screen for a newly opened item. SetUpUnlock works out the picture, the
 * text and the itemUnlocked flag for a VIP or revenge level. OpenUnlockScreen clears the pay
 * widgets, plays the track's animation and starts a two-second timer. Both that timer and a direct
 * call to FinishUnlockScreen lead through an interstitial to Finish.
 */
namespace DessertCounter.Game.UI;

// The screen that follows the results when the level has opened something, with a face for each track.
public sealed partial class UIController
{
    const float UnlockScreenSeconds = 2;

    public SceneObject finishButton = null!;
    public Image unlockImage = null!;
    public Label unlockText = null!;
    public Image VIPUnlockImage = null!;
    public Label VIPUnlockText = null!;
    public Image RevengeUnlockImage = null!;
    public Label RevengeUnlockText = null!;

    bool itemUnlocked;

    public void SetUnlockScreen(Texture? sprite, string text) =>
        (itemUnlocked, unlockImage.Sprite, unlockText.Text) = (true, sprite, Translate(text));

    public void FinishUnlockScreen()
    {
        // Also ends the closing timer, so leaving early does not bring a second interstitial when
        // the two seconds are up.
        StopAllRoutines();
        finishButton.Hide();
        AdvertBreak.Interstitial("post_unlock_screen", Finish);
    }

    void SetVIPUnlockScreen(RewardStep prize) =>
        (itemUnlocked, VIPUnlockImage.Sprite, VIPUnlockText.Text) = (true, prize.itemImage, Translate(prize.name));

    void SetRevengeUnlockScreen(RewardStep prize)
    {
        // Unlike a VIP prize, a revenge prize gets its picture and text even when it is not opened
        // yet; the track's answer alone sets the flag.
        itemUnlocked = RevengeUnlockManager.Instance.ShouldUnlockItem();
        (RevengeUnlockImage.Sprite, RevengeUnlockText.Text) = (prize.itemImage, Translate(prize.name));
    }

    /// <summary>Before the level is booked: what it is about to open, and whether it shows the main track's bar.</summary>
    void SetUpUnlock()
    {
        unlockItemLoading.Object.Hide();
        // A VIP level whose track is complete falls through to the later tests, so
        // GetCurrentUnlock is not asked for a prize.
        if (isVIP && !VIPUnlockManager.Instance.AllUnlocked())
            SetVIPUnlockScreen(VIPUnlockManager.Instance.GetCurrentUnlock());
        else if (isRevenge)
            SetRevengeUnlockScreen(RevengeUnlockManager.Instance.GetCurrentUnlock());
        else if (!Levels.IsAuctionOrVIPLevel())
            unlockItemLoading.CheckFill();
    }

    void OpenUnlockScreen()
    {
        SceneObject[] payParts = [rewardText, Cash3XButton, CashDeclineButton, endScreenContextualCoinsButton, starsEndScreen];
        foreach (SceneObject part in payParts)
            part.Hide();
        EndScreen.Get<Animator>().Play(isVIP ? "Unlock New VIP Item" : isRevenge ? "Unlock New Revenge Item" : "Unlock New Item");
        SoundManager.Instance.PlayFor(3, SoundType.LevelCompletion);
        finishButton.Show();
        Run(CloseUnlockScreenLater());
    }

    IEnumerator<Wait> CloseUnlockScreenLater()
    {
        yield return Wait.Seconds(UnlockScreenSeconds);
        FinishUnlockScreen();
    }
}
