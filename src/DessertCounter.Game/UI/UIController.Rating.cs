namespace DessertCounter.Game.UI;

// The request for a rating, which comes with a reward until that has been claimed.
public sealed partial class UIController
{
    public const int RatingReward = 350;

    public SceneObject RateUsRewardScreen = null!;
    public SceneObject RateUsCloseButton = null!;
    public Animator CoinCollectRateUsReward = null!;

    /// <summary>Takes the place of the main menu at a customer's arrival, and leads on to it.</summary>
    public void ActivateRateUs()
    {
        if (Player.REWARDCLAIMED == 0)
            RateUsRewardScreen.Show();
        else
            FinishRateUsReward();
    }

    public void ClaimRateUsReward()
    {
        if (!Stored.FirstTime(ref Player.REWARDCLAIMED))
            return;
        RateUsCloseButton.Hide();
        OwedCash.Book(RatingReward);
        Run(CollectRatingReward());
    }

    /// <summary>The reward stays on offer for the next request.</summary>
    public void CloseRateUsReward()
    {
        RateUsRewardScreen.Hide();
        Player.UpdateRateUsShown();
        ToggleMainMenuScreen(true, true);
    }

    public void RateUsButtonClick() => World.Services.Dialogs.ShowRatingPrompt();

    IEnumerator<Wait> CollectRatingReward()
    {
        yield return Run(ReduceCash(RatingReward, CoinCollectRateUsReward, 0.6f, 0.6f));
        FinishRateUsReward();
    }

    void FinishRateUsReward()
    {
        CloseRateUsReward();
        RateUsButtonClick();
    }
}
