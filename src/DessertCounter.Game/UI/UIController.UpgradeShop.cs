/*
 * Sells random upgrades by kind and gives coins for a rewarded advert. OpenUpgradeShop selects a
 * page and sets up the buttons; UnlockRandomUpgrade and FreeCoinsRV start routines that disable
 * the buttons, settle the money and enable them again. SetUpgradeButtons must run before
 * SetUpgradeButtonsAlert, because a badge depends on whether its tab's button is interactable.
 * Prices are compared with OwedCash.Balance, not with the total on the labels.
 */
namespace DessertCounter.Game.UI;

// The shop of spatulas, hands and cups.
public sealed partial class UIController
{
    public const int FreeCoins = 650;

    const string FreeCoinsPlacement = "free_coins_shop";

    public SceneObject UpgradeShopScreen = null!;

    /// <summary>A page for each <see cref="UpgradeItemType"/>, in the newer layout and in the older.</summary>
    public SceneObject[] upgradeScreens = [], upgradeScreensOld = [];

    public UpgradeTab[] upgradeButtons = [];
    public SceneObject unlockUpgradeButton = null!;
    public SceneObject upgradePrice = null!, upgradesAllOwned = null!;
    public SceneObject unlockUpgradeButtonTint = null!;
    public Label upgradeCashText = null!;
    public SceneObject alertNoCoins = null!;
    public SceneObject freeCoinsButton = null!;
    public SceneObject alertFreeCoins = null!;
    public SceneObject shopBackButton = null!;
    public Animator CoinCollectShop = null!;

    public UpgradeItemType currentUpgradeItemType { get; private set; }

    static UpgradeManager Upgrades => UpgradeManager.Instance;

    public void ToggleUpgradeShop(bool enable)
    {
        if (enable)
        {
            OpenUpgradeShop(UpgradeItemType.Hand);
            SetUpgradeButtonsAlert();
            return;
        }
        UpgradeShopScreen.Hide();
        freeCoinsWatch.IsOn = false;
        ToggleMainMenuScreen(true, setCustomerText: false);
    }

    /// <summary>
    /// Clears the badges and leaves them cleared; ToggleUpgradeShop, BuyItem and GetFreeCash set
    /// them again.
    /// </summary>
    public void OpenUpgradeShop(UpgradeItemType itemType)
    {
        currentUpgradeItemType = itemType;
        // The enum value is the index, so both arrays must hold their pages in the order of
        // UpgradeItemType.
        SceneObject page = (Player.UIIMPROVEMENTS == 0 ? upgradeScreensOld : upgradeScreens)[(int)itemType];
        // Runs over both layouts, so that a page left open in the other one closes too.
        foreach (SceneObject each in upgradeScreens.Concat(upgradeScreensOld))
            each.SetActive(each == page);
        Upgrades.MarkTabSeen(itemType);
        foreach (SceneObject notice in (SceneObject[])[alertNoCoins, alertFreeCoins, CoinCollectShop.Object,
            .. upgradeButtons.Select(tab => tab.Badge)])
            notice.Hide();
        upgradeButtons[(int)UpgradeItemType.Spatula].UnlockDay.Text = DayText(5);
        upgradeButtons[(int)UpgradeItemType.Cup].UnlockDay.Text = DayText(6);

        UpgradeShopScreen.Show();
        ToggleMainMenuScreen(false);
        ReportImpression(FreeCoinsPlacement);
        freeCoinsWatch.IsOn = true;
        SetUpgradeButtons(usable: true);
    }

    public void UnlockRandomUpgrade()
    {
        int price = Upgrades.GetRequiredCash(currentUpgradeItemType);
        // A balance equal to the price is enough: 650 buys an item that costs 650.
        if (OwedCash.Balance < price)
            ShowAlert(alertNoCoins);
        else
            Run(BuyItem(price));
    }

    public void FreeCoinsRV() => OfferRewarded(FreeCoinsPlacement, alertFreeCoins, () => Run(GetFreeCash()));

    IEnumerator<Wait> BuyItem(int amount)
    {
        SetUpgradeButtons(usable: false);
        Routine purchase = Run(Upgrades.BuyRandomItem(currentUpgradeItemType));
        // The count runs alongside the purchase and is not awaited, so the buttons come back when
        // the purchase ends, whether or not the count has.
        Run(ReduceCash(-amount));
        yield return purchase;
        SoundManager.Instance.PlayFor(3, SoundType.Upgrade);
        SetUpgradeButtons(usable: true);
        SetUpgradeButtonsAlert();
    }

    IEnumerator<Wait> GetFreeCash()
    {
        SetUpgradeButtons(usable: false);
        // The coins are booked in full before the count begins, not as it runs.
        OwedCash.Book(FreeCoins);
        yield return Run(ReduceCash(FreeCoins, CoinCollectShop, 0.6f, 0.6f));
        ReportImpression(FreeCoinsPlacement);
        SetUpgradeButtons(usable: true);
        SetUpgradeButtonsAlert();
    }

    /// <param name="usable">False while a purchase or a count runs.</param>
    void SetUpgradeButtons(bool usable)
    {
        bool[] unlocked = Upgrades.CheckUpgradesUnlocked();
        foreach ((int kind, UpgradeTab tab) in upgradeButtons.Index())
        {
            bool isOpen = kind == (int)currentUpgradeItemType;
            // Neither the open tab nor a locked one can be pressed. SetUpgradeButtonsAlert reads
            // this value, so neither of them can carry a badge.
            tab.Button.Get<Button>().Interactable = usable && unlocked[kind] && !isOpen;
            tab.OpenMark.SetActive(isOpen);
            tab.Face.SetActive(unlocked[kind]);
            tab.Lock.SetActive(!unlocked[kind]);
        }
        freeCoinsButton.Get<Button>().Interactable = shopBackButton.Get<Button>().Interactable = usable;

        bool allOwned = Upgrades.AllUpgradesForItemUnlocked(currentUpgradeItemType);
        unlockUpgradeButton.Get<Button>().Interactable = usable && !allOwned;
        upgradeCashText.Text = Upgrades.GetRequiredCash(currentUpgradeItemType).ToString();
        // The tint marks a price out of reach, but the button stays interactable, and
        // UnlockRandomUpgrade answers with the alert about missing coins.
        unlockUpgradeButtonTint.SetActive(!allOwned && !CanBuy(currentUpgradeItemType));
        upgradePrice.SetActive(!allOwned);
        upgradesAllOwned.SetActive(allOwned);
    }

    void SetUpgradeButtonsAlert()
    {
        foreach ((int kind, UpgradeTab tab) in upgradeButtons.Index())
            tab.Badge.SetActive(tab.Button.Get<Button>().Interactable && CanBuy((UpgradeItemType)kind));
    }

    /// <summary>
    /// Ownership is tested first, so a completed kind is not priced here.
    /// </summary>
    static bool CanBuy(UpgradeItemType kind) => !Upgrades.AllUpgradesForItemUnlocked(kind)
        && OwedCash.Balance >= Upgrades.GetRequiredCash(kind);
}
