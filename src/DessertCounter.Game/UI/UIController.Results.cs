/*
 * Settles a finished level and presents the outcome. A normal level goes from CompleteLevel
 * through ShowEndScreen, which books pay and stars, changes the level, and only then animates bars
 * and stars. A cake level enters by ShowCakeEndScreen with fixed pay and no stars. Both share
 * OpenEndScreen and, once the pay is collected, leave through Finish and LeaveResults.
 * ResetEndScreen must come first on either path, because shownCake, starCount and the unlock flags
 * steer everything after it.
 */
namespace DessertCounter.Game.UI;

// The results screen: it books the level, and shows its stars, its pay and the dessert.
public sealed partial class UIController
{
    const int CakePay = 150;

    public SceneObject EndScreen = null!;

    /// <summary>The stand, a root of the scene. Its children 1 to 7 are the desserts' places.</summary>
    public SceneObject sceneEndScreen = null!;

    public Label verdictText = null!;
    public SceneObject[] stars = [];
    public SceneObject starsEndScreen = null!;
    public Label starsEndScreenText = null!;
    public UnlockItemLoading unlockItemLoading = null!;
    public GiftLoading giftLoading = null!;

    /// <summary>The cake on the stand, which has no customer to carry it off.</summary>
    SceneObject? shownCake;

    int starCount;
    bool isVIP;
    bool isRevenge;

    /// <summary>Whether the level on the results screen completed a gift.</summary>
    public bool giftUnlocked { get; private set; }

    /// <summary>
    /// Holds from ResetEndScreen until the next reset, so it can still be asked while the screen is
    /// closing.
    /// </summary>
    bool isCakeLevel => shownCake is not null;

    static CustomerManager Counter => CustomerManager.Instance;
    static bool CountsStars => Player.LEADERBOARD == 1 || Player.CAKEUNLOCK == 1 || Player.CHEFCAREER == 1;

    public void CompleteLevel() => AdvertBreak.Interstitial("post_level", () => Run(ShowEndScreen()));

    /// <param name="cake">Already on its place on the stand. It is destroyed when the screen closes.</param>
    public void ShowCakeEndScreen(SceneObject cake)
    {
        ResetEndScreen(cake);
        unlockItemLoading.Object.Hide();
        BookPay(CakePay);
        OpenEndScreen("Cake", "What a cake!");
    }

    /// <summary>A VIP or revenge customer pays what was announced.</summary>
    public int CalculateCash(int starCount) =>
        Pay.ForStars(isVIP || Levels.IsRevengeLevel() ? currentCashAmount : Pay.DrawUsual(), starCount);

    /// <summary>
    /// A completed gift is opened first, if gifts are switched on; otherwise the results are left
    /// directly.
    /// </summary>
    public void Finish()
    {
        EndScreen.Hide();
        sceneEndScreen.Hide();
        if (giftUnlocked && Player.GIFTBOX == 1)
            OpenGiftScreen();
        else
            LeaveResults();
    }

    /// <summary>
    /// After a cake there is no cup to bring back and no customer to send off, so that path ends
    /// early. Otherwise a full set of keys opens the chests before the customer leaves.
    /// </summary>
    void LeaveResults()
    {
        CameraManager.Instance.ActivateCamera(0);
        if (isCakeLevel)
        {
            // The cake level and its type are cleared before MoveOnFromCake asks what kind of
            // level comes next.
            ClearCakeAway();
            MoveOnFromCake();
            return;
        }
        Counter.BringCustomerCupBack();
        if (Player.BOXESLUCKGAME == 1 && KeyManager.Instance.MaxKeysCollected())
            Run(SetChestScreen(isRV: false));
        else
            CustomerExit();
    }

    void ClearCakeAway()
    {
        shownCake!.Destroy();
        Levels.loadedLevel?.Destroy();
        Levels.loadedLevel = null;
        Levels.ResetLevelType();
    }

    // Nothing waits until the level and its pay are both booked, so they are saved together.
    IEnumerator<Wait> ShowEndScreen()
    {
        ResetEndScreen(cake: null);
        // Read before ChangeLevel moves on. It still decides the verdict when every revenge item
        // is unlocked, while isRevenge is then false.
        bool wasRevenge = Levels.IsRevengeLevel();
        isVIP = Levels.ISVIPLEVEL == 1;
        isRevenge = wasRevenge && !RevengeUnlockManager.Instance.AllUnlocked();
        SetUpUnlock();
        if (Player.GIFTBOX == 1 && !Levels.IsAuctionOrVIPLevel())
        {
            // The bar must be visible before the fill is run, since ShownBars takes only active
            // ones.
            giftLoading.Object.Show();
            giftUnlocked = giftLoading.CheckFill();
        }

        starCount = Levels.GetStars();
        // CalculateCash may read the announced amount from currentCashAmount, so it has to finish
        // before BookPay overwrites that field. It also asks for the level's kind, which is
        // another reason to stay ahead of ChangeLevel.
        BookPay(CalculateCash(starCount));
        BookStars();
        Levels.ChangeLevel(itemUnlocked);

        bool isSatisfied = starCount == 3;
        OpenEndScreen("Idle", wasRevenge ? isSatisfied ? "Sweet revenge!" : "Too tasty!" : isSatisfied ? "Delicious!" : "Yuck!");
        Counter.MoveCustomerCup(sceneEndScreen);
        Counter.VomitFinish(wasRevenge, isSatisfied);
        if (Player.LEADERBOARD == 1)
            ClimbLeaderboard(starCount);

        // The bars fill side by side, not one after another. A single wait covers them, and is
        // skipped when none is shown.
        foreach (FillingBar bar in ShownBars)
            Run(bar.FillTool());
        if (ShownBars.Any())
            yield return Wait.Seconds(unlockItemLoading.fillTime);
        yield return Run(SetEndScreenStars());
    }

    /// <summary>
    /// Evaluated anew on each use, so it follows what is visible at that moment.
    /// </summary>
    IEnumerable<FillingBar> ShownBars => new FillingBar[] { unlockItemLoading, giftLoading }.Where(bar => bar.Object.IsActive);

    /// <summary>
    /// Clears the last result from the fields and the screen. Passing null marks a normal level; a
    /// cake makes isCakeLevel true.
    /// </summary>
    void ResetEndScreen(SceneObject? cake)
    {
        (shownCake, starCount, itemUnlocked, giftUnlocked) = (cake, 0, false, false);
        SceneObject[] leftOvers =
        [
            finishButton, starsEndScreen, giftLoading.Object, alertReward, .. stars,
            CoinCollectEndScreen.Object, CoinCollectEndScreenX3.Object, endScreenContextualCoinCollect.Object,
        ];
        foreach (SceneObject leftOver in leftOvers)
            leftOver.Hide();
        rewardText.Show();
        progressBar.Reset();
    }

    void BookStars()
    {
        // Shows the old total before the new stars are added, so that SetEndScreenStars can count
        // up from it.
        ShowStarTotal(StarManager.Instance.STARS);
        StarManager.Instance.AddStars(starCount);
        if (Player.CHEFCAREER == 1)
            ChefCareerManager.Instance.UpdateProgress();
        if (Player.CAKEUNLOCK == 1)
            CakeUnlockManager.Instance.UpdateProgress(starCount);
        // A promotion's cake is known from here, and the results give it time to be made.
        Levels.ExpectFromCounter();
    }

    /// <summary>
    /// The pay must be booked before this, since the buttons and the offer screen shown here carry
    /// its amount.
    /// </summary>
    void OpenEndScreen(string state, string verdict)
    {
        ReportImpression(TriplePlacement);
        ShowCashButton();
        verdictText.Text = Translate(verdict);
        EndScreen.Show();
        EndScreen.Get<Animator>().Play(state);
        sceneEndScreen.Show();
        CameraManager.Instance.ActivateCamera(15);
    }

    IEnumerator<Wait> SetEndScreenStars()
    {
        for (int i = 0; i < starCount; i++)
        {
            stars[i].Get<Animator>().Enabled = true;
            stars[i].Show();
            SoundManager.Instance.PlayFor(3, SoundType.Star);
            yield return Wait.Seconds(0.25f);
            // The total already includes the new stars, so it is counted back: with 13 in all and
            // 3 earned, the label goes 11, 12, 13.
            ShowStarTotal(StarManager.Instance.STARS + i - starCount + 1);
        }
    }

    /// <summary>
    /// The shortcut for a player who collects early. The animators are switched off and the scale
    /// set to one, so a star caught halfway through its entrance stands at full size.
    /// </summary>
    void EnableEndScreenStars()
    {
        foreach (SceneObject star in stars.Take(starCount))
        {
            star.Get<Animator>().Enabled = false;
            star.Show();
            star.LocalScale = Vector3.One;
        }
        // A cake earns no stars, so the total stays hidden as ResetEndScreen left it.
        if (!isCakeLevel)
            ShowStarTotal(StarManager.Instance.STARS);
    }

    void ShowStarTotal(int total)
    {
        // The total is shown only while the leaderboard, the cake unlock or the career makes use
        // of stars.
        starsEndScreen.SetActive(CountsStars);
        starsEndScreenText.Text = total.ToString();
    }
}
