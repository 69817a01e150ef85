/*
 * Shows and refreshes what stands around the start screen, and leads from there to the shop scene.
 * ToggleMainMenuScreen is the way in: on opening it has ShowMenuButtons decide from the player's
 * unlocks and the level count which buttons and progress bars appear, then hands over to
 * ToggleStartScreen. The career and cake bars are refreshed by methods of their own, which can
 * also be called separately.
 */
namespace DessertCounter.Game.UI;

// What surrounds the start screen: cash, stars and the buttons to the other screens.
public sealed partial class UIController
{
    /// <summary>The name of the mark on a menu button that says something can be bought.</summary>
    public const string MenuBadge = "Badge";

    public SceneObject MainMenu = null!;
    public SceneObject startScreenCoins = null!;
    public SceneObject settingsButton = null!;
    public SceneObject shopButton = null!;
    public SceneObject upgradeItemButton = null!;
    public SceneObject dailyRewardButton = null!;
    public SceneObject leaderboardButton = null!;
    public SceneObject starsMainMenu = null!;
    public Label starsMainMenuText = null!;

    public SceneObject chefCareerProgress = null!;
    public Image careerProgressBar = null!;
    public Image careerProgressCurrentImage = null!;
    public Image careerProgressNextImage = null!;

    public SceneObject cakeUnlockProgress = null!;
    public Label cakeUnlockStarsText = null!;
    public Image cakeUnlockProgressBar = null!;

    public void ToggleMainMenuScreen(bool enable, bool setCustomerText = true)
    {
        MainMenu.SetActive(enable);
        startScreenCoins.SetActive(enable);
        // Closing needs no refresh, and without a level manager the buttons keep the state they
        // had.
        if (enable && LevelManager.InstanceOrNull is not null)
        {
            ShowMenuButtons();
            UpgradeManager.Instance.OpenShopAutomatically();
        }
        ToggleStartScreen(enable, setCustomerText);
    }

    /// <summary>
    /// Keeps the request in view during a level's first pick. The other buttons belong to the start screen and stay away.
    /// </summary>
    public void EnableCustomerBubble()
    {
        MainMenu.Show();
        settingsButton.Hide();
    }

    public void OpenShopScene() => Run(FadeToShop());

    /// <summary>
    /// The bar needs a next level to point to, so it is hidden at the highest one, and GetNextLevel
    /// is not asked then.
    /// </summary>
    public void SetChefCareerProgressScreen()
    {
        ChefCareerManager career = ChefCareerManager.Instance;
        chefCareerProgress.SetActive(Player.CHEFCAREER != 0 && !career.IsMaxLevel());
        // Asks for the object's own flag, which was set just above, so a hidden parent does not
        // keep the bar from being filled.
        if (!chefCareerProgress.IsActiveSelf)
            return;
        careerProgressCurrentImage.Sprite = career.GetCurrentLevel().sprite;
        careerProgressNextImage.Sprite = career.GetNextLevel().sprite;
        careerProgressBar.FillAmount = career.GetCurrentProgress();
    }

    public void SetCakeUnlockProgressScreen()
    {
        cakeUnlockProgress.SetActive(Player.CAKEUNLOCK != 0);
        if (!cakeUnlockProgress.IsActiveSelf)
            return;
        cakeUnlockStarsText.Text = CakeUnlockManager.Instance.GetProgressString();
        cakeUnlockProgressBar.FillAmount = CakeUnlockManager.Instance.GetCurrentProgress();
    }

    static void ShowWithBadge(SceneObject button, bool hasBadge)
    {
        button.Show();
        button.Child(MenuBadge).SetActive(hasBadge);
    }

    /// <summary>
    /// The shop and upgrade buttons are only ever switched on here; while locked they keep the
    /// state they had. The later ones are set both ways.
    /// </summary>
    void ShowMenuButtons()
    {
        if (Player.SHOPUNLOCKED == 1)
            ShowWithBadge(shopButton, Player.ShopUpgradeAvailable());
        // At a level count of 1 this button is still left alone, while those below the next check
        // are already set.
        if (Player.UPGRADESUNLOCKED == 1 && Levels.LEVELCOUNT > 1)
            ShowWithBadge(upgradeItemButton, UpgradeManager.Instance.UpgradeAvailable());
        // Before the first level is counted, the remaining buttons, bars and star total are left
        // untouched.
        if (Levels.LEVELCOUNT <= 0)
            return;

        dailyRewardButton.SetActive(!DailyUnlockManager.Instance.AllUnlocked());
        leaderboardButton.SetActive(Player.LEADERBOARD == 1);
        SetChefCareerProgressScreen();
        SetCakeUnlockProgressScreen();
        starsMainMenu.SetActive(CountsStars);
        starsMainMenuText.Text = StarManager.Instance.STARS.ToString();
    }

    IEnumerator<Wait> FadeToShop()
    {
        // The scene changes only once the fade has finished, so the switch is not seen.
        yield return Run(MainManager.Instance.FadeOut());
        MainManager.SwitchScene("Shop");
    }
}
