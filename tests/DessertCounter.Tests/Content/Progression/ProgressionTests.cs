/*
 * Plays the authored progression through on the real managers and compares what opens with what
 * the entries themselves claim. The main test books one level at a time through a Ledger, checks
 * each revenge level before it is booked, and after each booking sees which locked entries have
 * opened and by which track. The managers are reached through static instances, so a Ledger has to
 * be made before anything here reads them. The other tests check the shape of the day and revenge
 * lists, and the names and their English text.
 */
namespace DessertCounter.Tests.Content.Progression;

/// <summary>Checks the authored days, tracks and catalogues as a whole, by booking level after level on the real rules.</summary>
public class ProgressionTests
{
    /// <summary>
    /// The main track, the revenge track and the chef's career must all be finished within this
    /// many booked levels; only daily ingredients may still be locked then.
    /// </summary>
    const int LevelsToOpenEverything = 100;

    readonly ServiceBundle services = new();

    static LevelManager Levels => LevelManager.Instance;
    static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Runs once for each value of the narrative preference, since each has its own revenge list
    /// and so its own order of rewards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EverythingOpensThroughPlayOnTheDayThatItsLockShows(int narrative)
    {
        // Set before the ledger is made, so that the managers start under it; the assertion on the
        // revenge list below depends on this.
        services.Preferences.Int("OngoingNarrative") = narrative;
        var ledger = new Ledger(services);
        UnlockManager track = UnlockManager.Instance;
        Assert.Same(narrative == 1 ? RevengeLevels.Narrative : RevengeLevels.Plain, RevengeLevelManager.Instance.revengeLevels);
        // ToList fixes the set now, before any booking. Entries that are open from the start drop
        // out and so are not held to a day.
        var locked = ledger.World.FindAll<ICatalogue>()
            .SelectMany(catalogue => catalogue.Entries.Select(entry => (Catalogue: catalogue, Entry: entry)))
            .Where(item => !item.Catalogue.CheckItemUnlocked(item.Entry.id)).ToList();
        Dictionary<LevelType, int> lineDays = [];

        while (Levels.LEVELCOUNT < LevelsToOpenEverything)
        {
            // Checked before the booking, which moves the level count on and with it the current
            // level.
            if (Levels.IsRevengeLevel())
                CheckRevengeLevel();
            // Kept from before the booking: if the index has moved afterwards, this is the step
            // that has just opened.
            int step = track.UNLOCKINDEX;
            ledger.BookLevel();
            // DAYCOUNT counts from zero, while the entries count days from one: during the first
            // day it is 0 and the day is 1.
            int day = Levels.DAYCOUNT + 1;
            bool byMainTrack = track.UNLOCKINDEX > step;
            if (byMainTrack)
                Assert.Equal(track.unlockProperties[step].levelToUnlock, Levels.LEVELCOUNT);

            // Copied to an array because the body removes from the list that the query reads.
            foreach (var item in locked.Where(item => item.Catalogue.CheckItemUnlocked(item.Entry.id)).ToArray())
            {
                // An entry opened by the main track must show today's day, and one opened in
                // another way must show 0. The name stands on both sides only so that a failure
                // tells which entry it was.
                Assert.Equal((item.Entry.name, byMainTrack ? day : 0), (item.Entry.name, item.Entry.dayToUnlock));
                // Main steps open plain entries, other bookings only VIP or revenge ones. A reward
                // that opened in the same booking as a main step would therefore fail here.
                Assert.Equal(byMainTrack, !item.Entry.isVIP && !item.Entry.isRevenge);
                locked.Remove(item);
            }
            // TryAdd keeps the first day on which a line was seen open and ignores the later ones.
            foreach (LevelType line in Enum.GetValues<LevelType>().Where(IsOpen))
                lineDays.TryAdd(line, day);
        }

        LevelType[] lines = [LevelType.SnowCone, LevelType.Popsicle, LevelType.IceCreamCone, LevelType.Waffle];
        Assert.Equal([2, 3, 3, 3], lines.Select(line => lineDays[line]));
        Assert.Equal([1, 1, 1], [Player.TOPPINGSUNLOCKED, Player.DIPUNLOCKED, Player.UPGRADESUNLOCKED]);
        Assert.True(track.AllUnlocked() && ChefCareerManager.Instance.IsMaxLevel());

        // What no level has opened must be left to the daily unlocks, which the loop below then
        // runs until none remain.
        Assert.All(locked, item => Assert.True(item.Entry is IngredientProperties { dailyUnlock: true }, item.Entry.name));
        while (!DailyUnlockManager.Instance.AllUnlocked())
            DailyUnlockManager.Instance.UnlockDailyItem(isRV: false);
        Assert.All(locked, item => Assert.True(item.Catalogue.CheckItemUnlocked(item.Entry.id), item.Entry.name));
    }

    /// <summary>
    /// Holds the authored lists to their limits: three to five levels a day, both a VIP and a
    /// revenge level on the last day, and enough variety in either revenge list.
    /// </summary>
    [Fact]
    public void TheDaysAndRevengeListsHaveWhatTheRulesRelyOn()
    {
        Assert.All(Schedule.Days, day => Assert.InRange(day.levels.Count, 3, 5));
        Assert.Contains(Schedule.Days[^1].levels, level => level.isVIP);
        Assert.Contains(Schedule.Days[^1].levels, level => level.isRevenge);
        // The distinct counts are, in order, 2 revenge types, 4 goal types, 3 level types and 3
        // scenarios.
        Assert.All([RevengeLevels.Plain, RevengeLevels.Narrative], list => Assert.Equal(
            (2, 4, 3, 3),
            (list.DistinctBy(level => level.revengeType).Count(),
                list.DistinctBy(level => level.goalType).Count(),
                list.DistinctBy(level => level.revengeLevelType).Count(),
                list.DistinctBy(level => level.revengeLevelScenario).Count())));
        // Each rank is paired with the next, so equal stars fail as well as falling ones.
        Assert.All(Career.Ranks.Zip(Career.Ranks.Skip(1)), pair => Assert.True(pair.First.stars < pair.Second.stars));
    }

    [Fact]
    public void NamesAreUniqueKeysAndHaveTheirEnglishText()
    {
        var ledger = new Ledger(services);
        List<ICatalogue> catalogues = ledger.World.FindAll<ICatalogue>();
        // Names need only be unique within one catalogue here; the tools and cuts below must be
        // unique among them all.
        Assert.All(catalogues, catalogue => Assert.Distinct(catalogue.Entries.Select(entry => entry.name)));

        IReadOnlyList<UpgradeItemProperties>[] tools = [ToolVariants.Spatulas, ToolVariants.Hands, ToolVariants.Cups];
        // A variant's id must be its index in its list, so inserting or reordering variants means
        // renumbering them.
        Assert.All(tools, variants => Assert.Equal(Enumerable.Range(0, variants.Count), variants.Select(variant => variant.id)));
        Assert.Distinct(
        [
            .. tools.SelectMany(variants => variants.Select(variant => variant.name)),
            .. CutTypeCatalogue.Entries.Select(entry => entry.name),
            .. Enum.GetNames<UpgradeItemType>(),
        ]);

        IEnumerable<string> shown =
        [
            .. Tracks.Main.Select(step => step.itemName),
            .. Tracks.VIP.Concat(Tracks.Revenge).Select(step => step.name),
            .. catalogues.SelectMany(catalogue => catalogue.Entries.Select(entry => entry.displayName)),
        ];
        Assert.All(shown, name => Assert.NotEmpty(LocalizationManager.Instance.GetName(name)));
        // Read after the look-ups above, so that a warning logged by any of them fails the test
        // too.
        Assert.DoesNotContain(services.Log.Lines, line => line.Level != LogLevel.Info);
        Assert.Equal(51, LeaderboardManager.Instance.users.DistinctBy(user => user.name).Count());
    }

    /// <summary>
    /// Expects the coming level to be a revenge level that is not yet booked. It checks that the
    /// level's line is open, that its goal is in the matching catalogue and on offer there, and
    /// that the next reward is that goal.
    /// </summary>
    static void CheckRevengeLevel()
    {
        RevengeLevel level = Levels.GetCurrentRevengeLevel();
        Assert.False(Levels.LEVELCOUNT is 0 or 2 or 4 or 6 or 8);
        Assert.True(IsOpen(level.revengeLevelType), $"{level.revengeLevelType} is locked at level {Levels.LEVELCOUNT}");
        // Finds the catalogue that holds the goal. Toppings depend on the line: popsicles have
        // their own, while regular levels and cones share one. A new pairing in the revenge lists
        // needs an arm here, or it throws.
        ICatalogue catalogue = (level.revengeLevelType, level.goalType) switch
        {
            (LevelType.Regular, RevengeGoalType.Ingredient) => IngredientManager.Instance,
            (LevelType.Regular or LevelType.IceCreamCone, RevengeGoalType.Topping) => ToppingManager.Instance,
            (LevelType.Popsicle, RevengeGoalType.Topping) => PopsicleToppingManager.Instance,
            (LevelType.Popsicle, RevengeGoalType.PopsicleLiquid) => PopsicleLiquidManager.Instance,
            (LevelType.IceCreamCone, RevengeGoalType.ConeFilling) => IceCreamFillingManager.Instance,
            _ => throw new InvalidOperationException($"{level.revengeLevelType} has no {level.goalType}."),
        };
        Assert.Equal(level.revengeType, catalogue.Goal?.revengeType);
        Assert.Contains(catalogue.Goal!.id, catalogue.GetOrder());

        RevengeUnlockManager rewards = RevengeUnlockManager.Instance;
        // Once the rewards have run out there is no current unlock to compare. Until then a main
        // step must not fall on the same level, as each booking is expected to open things by one
        // track.
        if (!rewards.AllUnlocked())
        {
            Assert.False(UnlockManager.Instance.NextLevelOpensStep, $"A step falls on revenge level {Levels.LEVELCOUNT}");
            Assert.Equal(catalogue.Goal.displayName, rewards.GetCurrentUnlock().name);
        }
    }

    /// <summary>
    /// A line without an arm counts as closed, so a new line has to be added here before its
    /// revenge levels can pass.
    /// </summary>
    static bool IsOpen(LevelType line) => line switch
    {
        LevelType.Regular => true,
        LevelType.Popsicle => Player.POPSICLEUNLOCKED == 1,
        LevelType.IceCreamCone => Player.CONEUNLOCKED == 1,
        LevelType.SnowCone => Player.SNOWCONEUNLOCKED == 1,
        LevelType.Waffle => Player.WAFFLEUNLOCKED == 1,
        _ => false,
    };
}
