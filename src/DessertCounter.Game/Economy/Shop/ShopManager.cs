/*
 * Carries out purchases and keeps the shop's buttons in step with the player's cash. A
 * ShopUIButton calls UpgradeItem, which checks and takes the price, advances the ShopUpgrade track
 * and refreshes the current layout's buttons. Decorations call back into it for effects and for
 * their income buttons.
 */
namespace DessertCounter.Game.Economy;

/// <summary>The scene "Shop": a room that the player furnishes for cash or for adverts.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    const int NothingLeftToBuy = 9999;
    const float EffectSeconds = 3;

    AudioSource? buttonSound;

    public required IReadOnlyList<ShopUpgrade> upgrades { get; init; }
    public required Template effect { get; init; }
    public required ShopLayout NewLayout { get; init; }
    public required ShopLayout OldLayout { get; init; }

    /// <summary>
    /// Read anew on each access, so a caller gets the interface that the flag selects at that
    /// moment.
    /// </summary>
    public ShopLayout Layout => Player.UIIMPROVEMENTS != 0 ? NewLayout : OldLayout;

    static PlayerData Player => PlayerData.Instance;

    public static string GetUpgradeType(ShopUpgradeType upgradeType) => upgradeType switch
    {
        ShopUpgradeType.Interior => "interior",
        ShopUpgradeType.FloorAndWalls => "floor_and_wall",
        _ => "cart",
    };

    /// <summary>False if nothing was bought.</summary>
    public bool UpgradeItem(ShopUpgrade track, bool isRV)
    {
        // Comes before GetCash, which indexes the price list by level and may have no entry for a
        // finished track.
        if (track.IsFinished)
            return false;
        // Taken before Upgrade raises the level, since GetCash would afterwards return the price
        // of the following purchase.
        int price = track.GetCash();
        if (!isRV && Player.CASHCOUNT < price)
        {
            Layout.uiCash.ShowCashAlert();
            return false;
        }
        if (!isRV)
            Layout.uiCash.PayCash(price);
        PlayButtonSound();
        track.Upgrade();
        UpdateButtons();
        // The level has already risen: a first purchase moves it from 0 to 1 and is reported as 2.
        // An advert purchase also reports the price, though none was paid.
        AnalyticsManager.Instance.StoreDecoration(GetUpgradeType(track.upgradeType), isRV ? "RV" : "coins", track.GetLevel() + 1, price);
        return true;
    }

    public void UpdateButtons()
    {
        // With 300 stored, a cheapest price of 250 leaves 300, while 400 raises it to 400. The
        // appended 9999 also caps each new candidate.
        UpdateMinCash();
        foreach (ShopUIButton button in Layout.buttons)
            button.SetUpgradeAvailable();
    }

    /// <summary>The sum from which the main menu's shop button wears its badge. It only rises.</summary>
    public void UpdateMinCash() => Player.MINSHOPCASH = Math.Max(
        Player.MINSHOPCASH,
        upgrades.Where(track => !track.IsFinished).Select(track => track.GetCash()).Append(NothingLeftToBuy).Min());

    /// <summary>
    /// Does nothing if the current layout has no button for this item.
    /// </summary>
    public void EnableIdleIncomeButton(ShopItem item) =>
        Array.Find(Layout.idleIncomeButtons, button => button.incomeItem == item)?.Object.Show();

    public void SpawnEffect(Vector3 position)
    {
        Pool.Despawn(Pool.Spawn(effect, position), EffectSeconds);
        SoundManager.Instance.PlayFor(EffectSeconds, SoundType.Upgrade);
        SoundManager.Instance.PlayFor(EffectSeconds, SoundType.StageCompletion);
    }

    public void OpenLevel() => Run(SwitchToLevelScene());

    protected override void OnRegistered()
    {
        // A count that the change of scene cut short.
        OwedCash.Settle();
        Run(MainManager.Instance.FadeIn());
        // An item whose countdown is already set does not call EnableIdleIncomeButton, so its
        // button is restored here from the saved level.
        foreach (IdleIncomeUIButton button in Layout.idleIncomeButtons)
            button.Object.SetActive(Player.IDLEINCOME != 0 && button.incomeItem.GetLevel() > 0);
        Layout.UI.Show();
    }

    /// <summary>
    /// Needs maxLevel, which ShopUpgrade fills in OnCreate. Until then it is 0 and a track counts
    /// as finished, which could raise the stored minimum to 9999, and it never falls again here.
    /// </summary>
    protected override void OnStart() => UpdateMinCash();

    void PlayButtonSound()
    {
        buttonSound ??= SoundManager.Instance.PlaySound(SoundType.Button, null).Get<AudioSource>();
        buttonSound.Play();
    }

    IEnumerator<Wait> SwitchToLevelScene()
    {
        yield return Run(MainManager.Instance.FadeOut());
        MainManager.SwitchScene("Level");
    }
}
