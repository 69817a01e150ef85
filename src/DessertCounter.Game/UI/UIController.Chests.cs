/*
 * Runs the chest screen as one free turn and, if the player takes the advert, a second turn over
 * the same chests. SetChestScreen prepares a turn, and each SelectChest starts OpenChest, which
 * opens one chest, reveals its prize and checks whether the turn is over. CompleteChestUnlock then
 * offers the advert after the free turn or leaves after the advert turn, as chestRV tells it.
 * KeyManager holds the key count, which decides how long a turn lasts.
 */
namespace DessertCounter.Game.UI;

// The chests that three keys open: a free turn, then one more for an advert.
public sealed partial class UIController
{
    const string ChestPlacement = "boxes_rv";

    public SceneObject chestScreen = null!;

    /// <summary>Each button carries the chest's animator.</summary>
    public (SceneObject Button, PrizeView Content)[] chestButtons = [];

    public SceneObject chestScreenKeys = null!;
    public SceneObject[] chestKeyMarks = [];
    public SceneObject chooseBoxText = null!;
    public SceneObject chestBackButton = null!;
    public SceneObject chestRVButton = null!;
    public SceneObject chestRVRejectButton = null!;
    public SceneObject chestRewardAlert = null!;
    public Image chestSpecialItemImage = null!;

    bool chestRV;

    static ChestManager Chests => ChestManager.Instance;
    /// <summary>
    /// Returned by reference, so assigning to this writes straight into KeyManager's KEYCOUNT.
    /// </summary>
    static ref int KeyCount => ref KeyManager.Instance.KEYCOUNT;

    /// <summary>
    /// Only the free turn resets the chests. The advert turn keeps those already opened, and
    /// AllowChests leaves them disabled.
    /// </summary>
    public IEnumerator<Wait> SetChestScreen(bool isRV)
    {
        chestRV = isRV;
        chestScreen.Show();
        chestRVButton.Hide();
        chestRVRejectButton.Hide();
        chestScreenKeys.Show();
        SetChestKeysLeft(KeyManager.KeysPerTurn);
        if (isRV)
        {
            Chests.SetSpecialItem();
            // In the step of the advert's end, so that closing the game now does not lose the turn.
            KeyCount = KeyManager.KeysPerTurn;
            yield return Wait.Seconds(0.1f);
        }
        else
        {
            Chests.SetChests();
            foreach ((SceneObject button, _) in chestButtons)
                button.Get<Animator>().Play("Chest_close");
            chestSpecialItemImage.Sprite = Chests.GetSpecialItem()?.itemSprite ?? chestCoinSprite;
        }
        AllowChests(true);
    }

    public void SelectChest(int id) => Run(OpenChest(id));

    public void SetChestScreenRV() => OfferRewarded(ChestPlacement, chestRewardAlert, () =>
    {
        WithdrawChestOffer();
        Run(SetChestScreen(isRV: true));
    });

    /// <summary>
    /// Leftover keys are dropped here, including when the player leaves in the middle of a turn.
    /// </summary>
    public void ExitChestScreen()
    {
        chestScreen.Hide();
        WithdrawChestOffer();
        KeyCount = 0;
        CustomerExit();
    }

    IEnumerator<Wait> OpenChest(int id)
    {
        // Locks the chests and the way back until the prize has been revealed, so two openings
        // cannot overlap.
        AllowChests(false);
        chestButtons[id].Button.Get<Animator>().SetTrigger("Open");
        Prize prize = Chests.UnlockChest(id);
        SetChestKeysLeft(KeyCount);
        yield return Run(Reveal(prize, chestButtons[id].Content));
        // All chests can be open while keys remain, so running out of keys is not the only end of
        // a turn.
        bool isTurnOver = KeyCount <= 0 || Array.TrueForAll(Chests.chests, chest => chest.isOpened);
        if (isTurnOver)
        {
            yield return Wait.Seconds(0.15f);
            CompleteChestUnlock();
        }
        // After a finished turn this frees only the back button: with no keys, or with every chest
        // opened, no chest passes the test.
        AllowChests(true);
    }

    void AllowChests(bool allowed)
    {
        chestBackButton.Get<Button>().Interactable = allowed;
        for (int id = 0; id < chestButtons.Length; id++)
            chestButtons[id].Button.Get<Button>().Interactable = allowed && KeyCount > 0 && !Chests.chests[id].isOpened;
    }

    /// <summary>
    /// With 2 keys left, marks 0 and 1 show and the rest are hidden.
    /// </summary>
    void SetChestKeysLeft(int keysLeft)
    {
        for (int i = 0; i < chestKeyMarks.Length; i++)
            chestKeyMarks[i].SetActive(i < keysLeft);
        chooseBoxText.SetActive(keysLeft > 0);
    }

    /// <summary>
    /// chestRV stops the advert turn from offering yet another one.
    /// </summary>
    void CompleteChestUnlock()
    {
        chooseBoxText.Hide();
        chestScreenKeys.Hide();
        if (chestRV)
        {
            ExitChestScreen();
            return;
        }
        ReportImpression(ChestPlacement);
        chestWatch.IsOn = true;
        chestRVButton.Show();
        Run(ShowDeclineButton(chestRVRejectButton, 0.5f));
    }

    void WithdrawChestOffer()
    {
        chestWatch.IsOn = false;
        chestRewardAlert.Hide();
    }
}
