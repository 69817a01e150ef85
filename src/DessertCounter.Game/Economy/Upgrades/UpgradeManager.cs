namespace DessertCounter.Game.Economy;

/// <summary>Which variants of the chef's tools the player owns and uses, and what the next one costs.</summary>
public sealed partial class UpgradeManager : Singleton<UpgradeManager>
{
    const int FirstPrice = 500;
    const int PriceRise = 200;
    const string OldPrefix = "AUpgradeItem_";

    static readonly UpgradeItemType[] Kinds = Enum.GetValues<UpgradeItemType>();

    // The stems of each kind's keys, which are not spelt alike.
    static readonly string[] Plurals = ["Spatulas", "Hands", "Cups"];
    static readonly string[] Stems = ["NSpatula", "NHands", "NCup"];

    public required IReadOnlyList<UpgradeItemProperties> spatulas { get; init; }
    public required IReadOnlyList<UpgradeItemProperties> hands { get; init; }
    public required IReadOnlyList<UpgradeItemProperties> cups { get; init; }

    ref int UPGRADEDATASET => ref Stored.Int("UpgradeDataSet");

    /// <summary>The id of the variant in use.</summary>
    public static ref int Selected(UpgradeItemType itemType) => ref Stored.Int(itemType.ToString());

    public IReadOnlyList<UpgradeItemProperties> GetItemProperties(UpgradeItemType itemType) => itemType switch
    {
        UpgradeItemType.Spatula => spatulas,
        UpgradeItemType.Hand => hands,
        _ => cups,
    };

    public bool IsOwned(UpgradeItemType itemType, int id) => Stored.Int(GetItemProperties(itemType)[id].name) != 0;

    /// <summary>Whether each kind's tab of the shop is open, in the order of the kinds.</summary>
    public bool[] CheckUpgradesUnlocked() => [.. Kinds.Select(kind => TabUnlocked(kind) == 1)];

    public bool AllUpgradesForItemUnlocked(UpgradeItemType itemType) => OwnedCount(itemType) >= GetItemProperties(itemType).Count;

    public bool AllUpgradesUnlocked() => Kinds.All(AllUpgradesForItemUnlocked);

    public int GetRequiredCash(UpgradeItemType itemType) => FirstPrice + PriceRise * Math.Max(OwnedCount(itemType) - 1, 0);

    /// <summary>Whether the main menu shows its upgrade badge.</summary>
    public bool UpgradeAvailable() =>
        !AllUpgradesUnlocked() && Kinds.Any(kind => TabUnlocked(kind) == 1 && OwedCash.Balance >= GetRequiredCash(kind));

    public List<UpgradeItemProperties> GetLockedItems(UpgradeItemType itemType, bool sortList) => GetItemProperties(itemType)
        .Where(item => !IsOwned(itemType, item.id))
        .OrderBy(item => sortList ? item.orderToUnlock : item.id)
        .ToList();

    public int GetItemToUnlock(UpgradeItemType itemType) => GetLockedItems(itemType, sortList: true)[0].id;

    public void UnlockAllUpgrades()
    {
        PlayerData.Instance.UPGRADESUNLOCKED = 1;
        foreach (UpgradeItemType kind in Kinds)
            UnlockUpgrades(kind);
    }

    public void UnlockUpgrades(UpgradeItemType itemType)
    {
        Preferences preferences = World.Services.Preferences;
        TabUnlocked(itemType) = 1;
        preferences.Set(OpenedKey(itemType), 0);
        // The shop opens on the hands, so only the other tabs can be unvisited.
        if (itemType != UpgradeItemType.Hand && !preferences.Has(TabSeenKey(itemType)))
            preferences.Set(TabSeenKey(itemType), 0);
    }

    public void MarkTabSeen(UpgradeItemType itemType) => MarkIfPresent(TabSeenKey(itemType));

    /// <summary>Notes that the main menu was shown since the tabs opened. The shop never opens by itself.</summary>
    public bool OpenShopAutomatically()
    {
        foreach (UpgradeItemType kind in Kinds)
            MarkIfPresent(OpenedKey(kind));
        return false;
    }

    /// <summary>Gives a new player the first variant of each kind, and brings an older save up to date.</summary>
    public void SetUpSave()
    {
        bool migrate = Stored.FirstTime(ref UPGRADEDATASET);
        foreach (UpgradeItemType kind in Kinds)
        {
            if (LevelManager.Instance.LEVELCOUNT == 0)
            {
                Stored.Int(GetItemProperties(kind)[0].name) = 1;
                Selected(kind) = 0;
                OwnedCount(kind) = 1;
                Stored.Int(Stems[(int)kind] + "Cash") = FirstPrice;
            }
            if (!migrate)
                continue;
            foreach (string key in GetItemProperties(kind).Select(item => item.name).Prepend(kind.ToString()))
                Stored.Migrate(OldPrefix + key, key);
        }
    }

    protected override void OnStart() => SetUpSave();

    static ref int TabUnlocked(UpgradeItemType kind) => ref Stored.Int($"N{Plurals[(int)kind]}Unlocked");

    static ref int OwnedCount(UpgradeItemType kind) => ref Stored.Int(Stems[(int)kind] + "Index");

    static string OpenedKey(UpgradeItemType kind) => Plurals[(int)kind] + "_Opened";

    static string TabSeenKey(UpgradeItemType kind) => $"Buttons_{(int)kind}";

    static void MarkIfPresent(string key)
    {
        if (Stored.Has(key))
            Stored.Int(key) = 1;
    }
}
