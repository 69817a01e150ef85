/*
 * Follows the advert service at each late update: the card shows while IsRewardedShowing holds,
 * counts down in frames and reports the finish at zero, while Close reports an early end.
 */
namespace DessertCounter.Game.UI;

/// <summary>Stands in for a rewarded advert, in every scene. Waiting it out earns the reward; closing it does not.</summary>
public sealed class AdvertCard : Singleton<AdvertCard>
{
    static readonly int Frames = Scalar.RoundToInt(Adverts.RewardedSeconds / Clock.FrameStep);

    public SceneObject card = null!;
    public Image ring = null!;
    public Label secondsLeft = null!;

    int framesLeft;

    protected override bool SurvivesSceneLoads => true;

    public void Close()
    {
        card.Hide();
        World.Services.Adverts.CloseRewarded();
    }

    protected override void OnLateUpdate()
    {
        Adverts adverts = World.Services.Adverts;
        // Must come before the card is switched on, so that each advert starts from the full
        // count.
        if (!card.IsActiveSelf)
            framesLeft = Frames;
        card.SetActive(adverts.IsRewardedShowing);
        if (!adverts.IsRewardedShowing)
            return;

        ring.FillAmount = 1 - (float)--framesLeft / Frames;
        // Rounds down and adds one, so the last second reads 1, not 0.
        secondsLeft.Text = ((int)(framesLeft * Clock.FrameStep) + 1).ToString();
        if (framesLeft > 0)
            return;
        card.Hide();
        adverts.FinishRewarded();
    }
}
