/*
 * Exposes the player's saved numbers as ref properties, so an assignment goes straight to the
 * Stored entry under that key. On registration it copies older keys once, fills in a missing shop
 * price, derives the line unlocks once and settles owed cash. The copy runs first so that the
 * later steps work on the values it brought over. The two rating methods share the level counts 2,
 * 5 and 10, with one flag for each.
 */
namespace DessertCounter.Game.Core;

/// <summary>The player's cash, unlocked lines, menu badges and settings. A switch is 1 when on.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    const int DefaultMinShopCash = 25;

    public IReadOnlyList<PlayerDataProperties> playerDataProperties { get; init; } = [];

    /// <summary>The cash on display. To pay or to charge, go through <see cref="OwedCash"/>.</summary>
    public ref int CASHCOUNT => ref Stored.Int("NCashCount");

    public ref int TOPPINGSUNLOCKED => ref Stored.Int("NToppingsUnlocked");
    public ref int POPSICLEUNLOCKED => ref Stored.Int("PopsicleUnlocked");
    public ref int CONEUNLOCKED => ref Stored.Int("ConeUnlocked");
    public ref int WAFFLEUNLOCKED => ref Stored.Int("WaffleUnlocked");
    public ref int SNOWCONEUNLOCKED => ref Stored.Int("SnowConeUnlocked");
    public ref int SHOPUNLOCKED => ref Stored.Int("NShopUnlocked");
    public ref int UPGRADESUNLOCKED => ref Stored.Int("NUpgradesUnlocked");
    public ref int DIPUNLOCKED => ref Stored.Int("dipUnlocked");

    /// <summary>How older saves counted the unlocked lines.</summary>
    public ref int LEVELTYPESUNLOCKED => ref Stored.Int("levelTypesUnlocked");

    /// <summary>The price of the cheapest shop upgrade.</summary>
    public ref int MINSHOPCASH => ref Stored.Int("NMinShopCash");

    /// <summary>Topping stages show no progress bar and offer Done at once.</summary>
    public ref int TOPPINGBARDISABLED => ref Stored.Int("toppingBarDisabled");

    public ref int REGULARALERT => ref Stored.Int("RegularAlert");
    public ref int POPSICLEALERT => ref Stored.Int("PopsicleAlert");
    public ref int ICECREAMALERT => ref Stored.Int("IceCreamAlert");
    public ref int WAFFLEALERT => ref Stored.Int("WaffleAlert");
    public ref int SNOWCONEALERT => ref Stored.Int("SnowConeAlert");

    /// <summary>Inverted, so that a missing key means on: 0 is on, 1 is off.</summary>
    public ref int HAPTICSENABLED => ref Stored.Int("AHapticsEnabled");

    /// <summary>The one-time reward of the rating prompt.</summary>
    public ref int REWARDCLAIMED => ref Stored.Int("RewardClaimed");

    public ref int RATEUSSHOWN1 => ref Stored.Int("RateUsShown1");
    public ref int RATEUSSHOWN2 => ref Stored.Int("RateUsShown2");
    public ref int RATEUSSHOWN3 => ref Stored.Int("RateUsShown3");

    ref int DATASET => ref Stored.Int("DataSet");
    ref int UNLOCKSSET => ref Stored.Int("UnlocksSet");

    protected override bool SurvivesSceneLoads => true;

    public bool ShopUpgradeAvailable() => CASHCOUNT >= MINSHOPCASH;

    public bool ShouldShowRateUs() => LevelManager.Instance.LEVELCOUNT switch
    {
        2 => RATEUSSHOWN1 == 0,
        5 => RATEUSSHOWN2 == 0,
        10 => RATEUSSHOWN3 == 0,
        _ => false,
    };

    /// <summary>
    /// Call this while LEVELCOUNT still stands at the milestone: at 6 it marks nothing. The cases
    /// must match those of ShouldShowRateUs, or a prompt would stay due after it was shown.
    /// </summary>
    public void UpdateRateUsShown()
    {
        switch (LevelManager.Instance.LEVELCOUNT)
        {
            case 2: RATEUSSHOWN1 = 1; break;
            case 5: RATEUSSHOWN2 = 1; break;
            case 10: RATEUSSHOWN3 = 1; break;
        }
    }

    protected override void OnRegistered()
    {
        if (Stored.FirstTime(ref DATASET))
            SetPlayerData();
        // Zero counts as unset. Left at 0, the price would make ShopUpgradeAvailable true even
        // with no cash.
        if (MINSHOPCASH == 0)
            MINSHOPCASH = DefaultMinShopCash;
        if (Stored.FirstTime(ref UNLOCKSSET))
            SetGameplayUnlocks();
        // Settled after the copy, so that the owed amount is added to whatever cash that left.
        OwedCash.Settle();
    }

    void SetPlayerData()
    {
        foreach ((string key, string oldKey, bool isString) in playerDataProperties)
        {
            // A text is copied only if its old key exists, so a missing one leaves the new key as
            // it is.
            if (!isString)
                Stored.Migrate(oldKey, key);
            else if (Stored.Has(oldKey))
                Stored.Text(key) = Stored.Text(oldKey);
        }
    }

    void SetGameplayUnlocks()
    {
        // The thresholds build on each other: a count of 3 opens popsicle, cone and waffle, but
        // not snow cone. A flag is only set here, so a line that is already open stays open.
        if (LEVELTYPESUNLOCKED > 0)
            POPSICLEUNLOCKED = 1;
        if (LEVELTYPESUNLOCKED > 1)
            CONEUNLOCKED = 1;
        if (LEVELTYPESUNLOCKED > 2)
            WAFFLEUNLOCKED = 1;
        if (LEVELTYPESUNLOCKED > 3)
            SNOWCONEUNLOCKED = 1;
    }
}
