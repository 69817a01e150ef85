namespace DessertCounter.Game.UI;

// The pop-ups that stand between two customers: a promotion or enough stars, which both offer a cake level, and an auction.
public sealed partial class UIController
{
    public SceneObject promotedScreen = null!;
    public Image promotedBarCurrentImage = null!;
    public Image promotedBarNextImage = null!;
    public Image promotedImage = null!;
    public Label promotedText = null!;
    public SceneObject cakeUnlockScreen = null!;

    /// <summary>For an empty counter. False if nothing is pending, and a customer should come.</summary>
    public bool ShowPendingPopUp()
    {
        if (Player.CHEFCAREER == 1 && ChefCareerManager.Instance.ISPROMOTED == 1)
            ShowPromotedScreen();
        else if (Player.CAKEUNLOCK == 1 && CakeUnlockManager.Instance.CAKEUNLOCKED == 1)
            cakeUnlockScreen.Show();
        else if (Levels.IsAuctionLevel())
            auctionPopUp.Show();
        else
            return false;
        return true;
    }

    public void PromotionRewardButton(bool success) =>
        AnswerCakeOffer(promotedScreen, ref ChefCareerManager.Instance.ISPROMOTED, success);

    public void CakeLevelButton(bool success) =>
        AnswerCakeOffer(cakeUnlockScreen, ref CakeUnlockManager.Instance.CAKEUNLOCKED, success);

    void ShowPromotedScreen()
    {
        ChefCareerManager career = ChefCareerManager.Instance;
        promotedBarCurrentImage.Sprite = career.GetPreviousLevel().sprite;
        promotedBarNextImage.Sprite = promotedImage.Sprite = career.GetCurrentLevel().sprite;
        promotedText.Text = Translate(career.GetCurrentLevel().name);
        ShowAfresh(promotedScreen);
    }

    void AnswerCakeOffer(SceneObject popUp, ref int isPending, bool isTaken)
    {
        isPending = 0;
        popUp.Hide();
        if (isTaken)
            OpenLevel(LevelType.Cake);
        else
            MoveOnFromCake();
    }

    /// <summary>A second cake waits for its turn, but an auction cannot: no customer may stand at the counter during one.</summary>
    void MoveOnFromCake()
    {
        if (Levels.IsAuctionLevel())
            auctionPopUp.Show();
        else
            Counter.BringNextCustomer();
    }
}
