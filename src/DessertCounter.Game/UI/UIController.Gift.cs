namespace DessertCounter.Game.UI;

// The gift box that every third level fills.
public sealed partial class UIController
{
    const string GiftPlacement = "giftBox";

    /// <summary>How long a box or a chest takes to open.</summary>
    const float OpeningSeconds = 0.85f;

    public SceneObject giftScreen = null!;
    public Animator giftBox = null!;
    public PrizeView giftItem = null!;
    public SceneObject giftComplete = null!;
    public SceneObject giftClaimButton = null!;
    public SceneObject giftRejectButton = null!;
    public SceneObject alertGift = null!;

    /// <summary>The pop-up for a tool from a gift or a chest.</summary>
    public SceneObject chestUnlock = null!;

    public Image chestUnlockImage = null!;
    public Texture chestCoinSprite = null!;

    public void OpenGiftScreen()
    {
        SoundManager.Instance.PlayFor(3, SoundType.LevelCompletion);
        giftScreen.Show();
        giftComplete.Hide();
        giftBox.Play("Close");
        OfferGift(true);
        ReportImpression(GiftPlacement);
    }

    public void OpenGift() => OfferRewarded(GiftPlacement, alertGift, () => Run(OpenGiftBox()));

    public void RejectGiftBox()
    {
        GiftManager.Instance.GIFTPROGRESS = 0;
        FinishGiftBox();
    }

    public void FinishGiftBox()
    {
        // Left on, the watch would starve those of later screens.
        giftWatch.IsOn = false;
        giftScreen.Hide();
        CameraManager.Instance.ActivateCamera(0);
        CustomerManager.Instance.BringCustomerCupBack();
        CustomerExit();
    }

    void OfferGift(bool isOffered)
    {
        Offer(giftClaimButton, isOffered);
        Offer(giftRejectButton, isOffered);
        giftWatch.IsOn = isOffered;
    }

    IEnumerator<Wait> OpenGiftBox()
    {
        OfferGift(false);
        giftBox.SetTrigger("Open");
        yield return Run(Reveal(GiftManager.Instance.OpenGift(), giftItem));
        giftComplete.Show();
    }

    /// <summary>Shows a prize that is already granted.</summary>
    IEnumerator<Wait> Reveal(Prize prize, PrizeView view)
    {
        view.Show(prize, chestCoinSprite);
        if (prize.IsCash)
        {
            yield return Run(ReduceCash(prize.value, null, 0.4f, OpeningSeconds));
            yield break;
        }
        yield return Wait.Seconds(OpeningSeconds);
        yield return Run(ShowPrize(chestUnlock, chestUnlockImage, prize.itemSprite));
    }
}
