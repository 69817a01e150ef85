/*
 * Creates one scene object for each manager that the player's progress relies on. Build collects
 * the component arrays of Player, Catalogues and Economy, adds the revenge switch and the
 * schedule, and wraps them through LevelScene.Manager. The two revenge lists are made first
 * because the switch needs references to both of them. LevelScene places the result right after
 * the sound manager, so the order within these arrays is also the order in which the scene
 * receives the managers.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>The managers that keep the player's progress. They need no stage and no interface, so they come first.</summary>
public static class Bookkeepers
{
    /// <summary>
    /// The lists of revenge levels are already scene objects and go out as they are; the other
    /// managers are still bare components and are wrapped in the last step.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        SceneObject plain = RevengeList(RevengeLevels.Plain);
        SceneObject narrative = RevengeList(RevengeLevels.Narrative);
        // The switch holds both objects, and both start hidden, so neither list is in force until
        // something shows it.
        var narrativeSwitch = new ABTestManager { RevengeLevelManager = plain, RevengeLevelManagerNarrative = narrative };
        Component[] managers = [.. Player(), .. Catalogues(), .. Economy(), narrativeSwitch, Schedule.NewManager()];
        return [plain, narrative, .. managers.Select(LevelScene.Manager)];
    }

    /// <summary>
    /// Manager names an object after its component's type, so the two lists have the same name.
    /// Tell them apart by reference, as the switch does, not by a search for the name.
    /// </summary>
    static SceneObject RevengeList(IReadOnlyList<RevengeLevel> levels) =>
        LevelScene.Manager(new RevengeLevelManager { revengeLevels = levels }).Hidden();

    static Component[] Player() =>
    [
        new PlayerData(),
        new RemoteManager(),
        new TimeManager(),
        new KeyManager(),
        new StarManager(),
        new GoalManager(),
        new LocalizationManager(Languages.Config),
        Reminders.NewManager(),
        new AnalyticsManager(),
        new PrivacySettingsManager(),
    ];

    /// <summary>
    /// Each manager is given the entries of its own catalogue. The liquid entries go to two
    /// managers, the stock and its unlocking, so a change to that catalogue reaches both.
    /// </summary>
    static Component[] Catalogues() =>
    [
        new IngredientManager(IngredientCatalogue.Entries) { scoopIngredientProperties = IngredientCatalogue.Scoop },
        new LiquidManager(LiquidCatalogue.Entries),
        new LiquidUnlockManager(LiquidCatalogue.Entries),
        new CuttingManager(CutTypeCatalogue.Entries),
        new ToppingManager(ToppingCatalogue.Entries),
        new ScoopManager(ScoopCatalogue.Entries),
        new PopsicleMoldManager(PopsicleMoldCatalogue.Entries),
        new PopsicleIngredientManager(PopsicleIngredientCatalogue.Entries),
        new PopsicleLiquidManager(PopsicleLiquidCatalogue.Entries),
        new PopsicleToppingManager(PopsicleToppingCatalogue.Entries),
        new IceCreamConeManager(IceCreamConeCatalogue.Entries),
        new IceCreamLiquidManager(IceCreamLiquidCatalogue.Entries),
        new IceCreamFillingManager(IceCreamFillingCatalogue.Entries),
        new IceCreamDipManager(IceCreamDipCatalogue.Entries),
        new WaffleIngredientManager(WaffleIngredientCatalogue.Entries),
        new WaffleMoldManager(WaffleMoldCatalogue.Entries),
        new WaffleSpreadManager(WaffleSpreadCatalogue.Entries),
        new WaffleWhippedCreamManager(WaffleWhippedCreamCatalogue.Entries),
        new SnowConeSyrupManager(SnowConeSyrupCatalogue.Entries),
        new CakeCreamManager(CakeCreamCatalogue.Entries),
    ];

    /// <summary>
    /// The main track goes in through the constructor, the VIP and revenge tracks through
    /// unlockProperties.
    /// </summary>
    static Component[] Economy() =>
    [
        new UnlockManager(Tracks.Main),
        new VIPUnlockManager { unlockProperties = Tracks.VIP },
        new RevengeUnlockManager { unlockProperties = Tracks.Revenge },
        new CakeUnlockManager(),
        ToolVariants.NewManager(),
        Rewards.NewDailyRewards(),
        Rewards.NewGifts(),
        Rewards.NewChests(),
        new ChefCareerManager { careerLevels = Career.Ranks },
        Career.NewLeaderboard(),
    ];
}
