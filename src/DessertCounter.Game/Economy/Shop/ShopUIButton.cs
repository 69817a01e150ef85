/*
 * Offers a track's next purchase and passes the press on to ShopManager. SetUpgradeAvailable
 * chooses between cash and advert, and runs again for the layout's buttons whenever ShopManager
 * refreshes them. SetButton draws the picture, level and price, which change only with this
 * track's own purchase, so Buy calls it after a success.
 */
namespace DessertCounter.Game.Economy;

/// <summary>A track's button. It asks for cash, or for an advert while the cash is short.</summary>
public sealed class ShopUIButton : Component
{
    /// <summary>
    /// The offer last drawn. A press follows it without comparing the cash again; for a cash
    /// purchase ShopManager still checks the price.
    /// </summary>
    bool isRewarded;

    public required ShopUpgrade shopUpgrade { get; init; }
    public required Image picture { get; init; }
    public required Label levelText { get; init; }
    public required Label cashText { get; init; }
    public required SceneObject cashButton { get; init; }
    public required SceneObject rvButton { get; init; }

    /// <summary>Draws the eye while the purchase can be afforded.</summary>
    public required SceneObject upgradeAnim { get; init; }

    /// <summary>Shown on a finished track.</summary>
    public required SceneObject tint { get; init; }

    public required SceneObject rvTint { get; init; }

    /// <summary>
    /// Built on first use, because it needs the track and the tint that are set after construction.
    /// </summary>
    AdvertWatch Watch => field ??= new AdvertWatch(GetUpgradeType(), available: true, tintsEveryFrame: true) { Tint = rvTint };

    static int LastMission => LevelManager.Instance.LEVELCOUNT - 1;

    /// <summary>
    /// Names the advert and its impression; purchase reports use the different names from
    /// ShopManager.GetUpgradeType.
    /// </summary>
    public string GetUpgradeType() => shopUpgrade.upgradeType switch
    {
        ShopUpgradeType.Interior => "props_upgrade",
        ShopUpgradeType.FloorAndWalls => "room_upgrade",
        _ => "icecream_tray_upgrade",
    };

    public void UpgradeItem()
    {
        if (!isRewarded)
            Buy(isRV: false);
        else if (!AdvertBreak.TryRewarded(GetUpgradeType(), LastMission, () => Buy(isRV: true)))
            Alerts.ShowNoAdvert(ShopManager.Instance.Layout.uiCash.cashAlert);
    }

    public void SetUpgradeAvailable()
    {
        // A finished track may have no price to compare. Its offers are hidden by SetButton
        // instead.
        if (shopUpgrade.IsFinished)
            return;
        // Cash equal to the price is enough: 300 against 300 still offers the cash button.
        bool isShort = PlayerData.Instance.CASHCOUNT < shopUpgrade.GetCash();
        // Only the change from cash to advert counts, so repeated refreshes while the cash stays
        // short report nothing more. It must be tested before isRewarded is overwritten.
        if (isShort && !isRewarded)
            AnalyticsManager.Instance.RVImpression(GetUpgradeType(), LastMission);
        isRewarded = isShort;
        ShowOffer(forCash: !isShort, forAdvert: isShort);
    }

    public void SetButton()
    {
        LocalizationManager texts = LocalizationManager.Instance;
        picture.Sprite = shopUpgrade.GetCurrentSprite();
        tint.SetActive(shopUpgrade.IsFinished);
        if (shopUpgrade.IsFinished)
        {
            Object.Get<Button>().Interactable = false;
            levelText.Text = texts.GetName("MAX");
            ShowOffer(forCash: false, forAdvert: false);
            // Leaves before GetCash, which has no next purchase to price.
            return;
        }
        // Levels are saved from 0 but shown from 1.
        levelText.Text = texts.Format("levelnum", shopUpgrade.GetLevel() + 1);
        cashText.Text = shopUpgrade.GetCash().ToString();
    }

    protected override void OnStart()
    {
        SetUpgradeAvailable();
        SetButton();
    }

    protected override void OnUpdate()
    {
        if (rvButton.IsActiveSelf)
            Watch.Serve(World.Services.Adverts.IsRewardedReady);
    }

    void Buy(bool isRV)
    {
        if (ShopManager.Instance.UpgradeItem(shopUpgrade, isRV))
            SetButton();
    }

    void ShowOffer(bool forCash, bool forAdvert)
    {
        upgradeAnim.SetActive(forCash);
        cashButton.SetActive(forCash);
        rvButton.SetActive(forAdvert);
    }
}
