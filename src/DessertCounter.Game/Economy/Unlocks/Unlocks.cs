/*
 * Maps each unlock type to the catalogue that owns its items or to the player flags that open a
 * feature. UnlockManager opens its steps through OpenWithBadge, which does both and sets a badge.
 * RewardTrack uses StoreOf directly, so its steps set no badge here, and it counts a type without
 * a store as already unlocked. A new type therefore needs a case in StoreOf or in OpenFeature.
 */
namespace DessertCounter.Game.Economy;

/// <summary>What each kind of <see cref="UnlockItem"/> stands for.</summary>
public static class Unlocks
{
    /// <summary>Null for a feature.</summary>
    public static IUnlockStore? StoreOf(UnlockType type) => type switch
    {
        UnlockType.Ingredient => IngredientManager.Instance,
        UnlockType.Liquid => LiquidUnlockManager.Instance,
        UnlockType.CutType => CuttingManager.Instance,
        UnlockType.Topping => ToppingManager.Instance,
        UnlockType.PopsicleMold => PopsicleMoldManager.Instance,
        UnlockType.PopsicleIngredient => PopsicleIngredientManager.Instance,
        UnlockType.PopsicleSyrup => PopsicleLiquidManager.Instance,
        UnlockType.PopsicleTopping => PopsicleToppingManager.Instance,
        UnlockType.IceCreamConeType => IceCreamConeManager.Instance,
        UnlockType.IceCreamSyrup => IceCreamLiquidManager.Instance,
        UnlockType.IceCreamFilling => IceCreamFillingManager.Instance,
        _ => null,
    };

    /// <summary>Opens an item or a feature, and puts the new-content badge on its line's button.</summary>
    public static void OpenWithBadge(UnlockItem item)
    {
        // Both calls are made for any type: a feature has no store, and a catalogue type has no
        // case in OpenFeature, so one of them does nothing.
        StoreOf(item.unlockType)?.SetItemUnlock(item.unlockID, 1);
        OpenFeature(item.unlockType);
        PlayerData player = PlayerData.Instance;
        // Types without a case, such as Topping or Upgrades, open without a badge.
        switch (item.unlockType)
        {
            case UnlockType.Ingredient or UnlockType.Liquid or UnlockType.CutType:
                player.REGULARALERT = 1;
                break;
            case UnlockType.PopsicleGameplay or UnlockType.PopsicleMold or UnlockType.PopsicleIngredient:
                player.POPSICLEALERT = 1;
                break;
            case UnlockType.IceCreamGameplay or UnlockType.IceCreamConeType or UnlockType.IceCreamDip:
                player.ICECREAMALERT = 1;
                break;
            case UnlockType.SnowConeGameplay:
                player.SNOWCONEALERT = 1;
                break;
            case UnlockType.WaffleGameplay:
                player.WAFFLEALERT = 1;
                break;
        }
    }

    /// <summary>Every item, line and feature, without badges.</summary>
    public static void OpenEverything()
    {
        // Values come in ascending order, so the waffle line is the last to write
        // LEVELTYPESUNLOCKED and leaves it at 4. Reordering the enum's gameplay entries could
        // leave a lower number.
        foreach (UnlockType type in Enum.GetValues<UnlockType>())
        {
            StoreOf(type)?.UnlockAll();
            OpenFeature(type);
        }
    }

    /// <summary>
    /// Ignores types that are not features, so callers need not sort them out first.
    /// </summary>
    static void OpenFeature(UnlockType type)
    {
        PlayerData player = PlayerData.Instance;
        switch (type)
        {
            case UnlockType.ToppingsGameplay:
                player.TOPPINGSUNLOCKED = 1;
                break;
            case UnlockType.IceCreamDip:
                player.DIPUNLOCKED = 1;
                break;
            case UnlockType.Upgrades:
                UpgradeManager.Instance.UnlockAllUpgrades();
                break;
            // This and the other line cases assign LEVELTYPESUNLOCKED rather than raise it, so the
            // line opened last decides its value.
            case UnlockType.PopsicleGameplay:
                (player.LEVELTYPESUNLOCKED, player.POPSICLEUNLOCKED) = (1, 1);
                break;
            case UnlockType.IceCreamGameplay:
                (player.LEVELTYPESUNLOCKED, player.CONEUNLOCKED) = (2, 1);
                break;
            case UnlockType.SnowConeGameplay:
                (player.LEVELTYPESUNLOCKED, player.SNOWCONEUNLOCKED) = (3, 1);
                break;
            case UnlockType.WaffleGameplay:
                (player.LEVELTYPESUNLOCKED, player.WAFFLEUNLOCKED) = (4, 1);
                break;
        }
    }
}
