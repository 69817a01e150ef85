namespace DessertCounter.Game.UI;

/// <summary>The results screen's bar towards the next gift box.</summary>
public sealed class GiftLoading : FillingBar
{
    /// <summary>Sets the bar up, and says whether the current level completes a gift.</summary>
    public bool CheckFill()
    {
        float progress = GiftManager.Instance.GIFTPROGRESS;
        return SetRange(progress / GiftManager.LevelsPerGift, (progress + 1) / GiftManager.LevelsPerGift);
    }
}
