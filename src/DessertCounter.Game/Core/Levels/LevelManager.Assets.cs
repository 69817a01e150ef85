namespace DessertCounter.Game.Core;

// Which groups of assets the levels to come may show, so that they are made ahead of need and the rest let go.
public sealed partial class LevelManager
{
    /// <summary>Makes these groups ahead of need and lets the others go. Without a display nothing is made ahead.</summary>
    public Action<IReadOnlyList<AssetGroup>> prepareAssets { get; init; } = _ => { };

    /// <summary>
    /// Whether what is shown everywhere and these groups are made. Without a display everything is made on use, and it is
    /// always so.
    /// </summary>
    public Func<IReadOnlyList<AssetGroup>, bool> areAssetsReady { get; init; } = _ => true;

    /// <summary>
    /// Gives back what making assets left behind, if it is owed, in a collection that stops the game for tens of
    /// milliseconds. Called only where the pause shows least.
    /// </summary>
    public Action collectScraps { get; init; } = () => { };

    // Filled anew for each request rather than made: the counter and every level's start ask, and the asking is copied.
    readonly List<AssetGroup> expected = [], shownAtStart = [];
    Func<bool>? isShownAtStart;

    /// <summary>
    /// Tested at once, then every frame: a level that showed before its assets were made would make them on the main
    /// thread, in one step of a tenth of a second or more. What was in view stays in view meanwhile.
    /// </summary>
    public Wait UntilShown(params AssetGroup[] groups) => Wait.Until(() => IsShown(groups));

    /// <summary>Whether a level was held back for its assets when last asked.</summary>
    public bool isWaitingForAssets { get; private set; }

    // The results and the counter, but not the step in which a level opens: its screen comes up at once, its type a step
    // later. Nor while a scene loads, whose own steps are long enough. A new game opens straight into its first level, which
    // would keep the scraps of the whole warm-up to its end: that one gives them back while it is held for its assets.
    protected override void OnUpdate()
    {
        bool isBetweenLevels = currentLevelType == LevelType.None && UIController.InstanceOrNull is { GameplayScreen.IsActive: false }
            && MainManager.InstanceOrNull?.sceneState == MainManager.SceneState.Run;
        if (isBetweenLevels || (isWaitingForAssets && LEVELCOUNT == 0))
            collectScraps();
    }

    bool IsShown(IReadOnlyList<AssetGroup> groups)
    {
        isWaitingForAssets = !areAssetsReady(groups);
        return !isWaitingForAssets;
    }

    /// <summary>
    /// For an empty counter: whatever the player may open from it, and the line just played, whose dessert may still be
    /// in view. A regular level's strip shows the pictures of its ingredients, so they come too.
    /// </summary>
    public void ExpectFromCounter()
    {
        expected.Clear();
        AddLinesThatMayOpen(expected);
        if (currentLevelType != LevelType.None)
            AddOnce(expected, new(currentLevelType));
        if (expected.Contains(new(LevelType.Regular)))
            AddIngredientsToPick(expected);
        AddRoomsToGoTo(expected);
        prepareAssets(expected);
        LevelStock.InstanceOrNull?.Expect(expected);
    }

    /// <summary>
    /// For a level that has begun: its line, and its ingredient once picked. The lines that the counter may open next stay
    /// too: some take seconds to make, longer than a quick player takes to come back to the counter and open one.
    /// </summary>
    void ExpectPlaying(LevelType line, AssetGroup? ingredient = null)
    {
        expected.Clear();
        AddLinesThatMayOpen(expected);
        AddOnce(expected, new(line));
        if (ingredient is { } picked)
            expected.Add(picked);
        else if (line == LevelType.Regular)
            AddIngredientsToPick(expected);
        AddRoomsToGoTo(expected);
        prepareAssets(expected);
    }

    /// <summary>
    /// Expects the line's level and waits until it may show: its line, the pictures of a regular level's ingredients, and
    /// the room that it goes to.
    /// </summary>
    Wait UntilLevelShown(LevelType line)
    {
        ExpectPlaying(line);
        shownAtStart.Clear();
        shownAtStart.Add(new(line));
        foreach (AssetGroup group in expected)
        {
            if (group.Line == LevelType.None || group.Ingredient != IngredientType.None)
                shownAtStart.Add(group);
        }
        return Wait.Until(isShownAtStart ??= () => IsShown(shownAtStart));
    }

    static void AddOnce(List<AssetGroup> groups, AssetGroup group)
    {
        if (!groups.Contains(group))
            groups.Add(group);
    }

    static void AddLinesThatMayOpen(List<AssetGroup> groups)
    {
        foreach (LevelType line in UIController.Instance.LinesThatMayOpen())
            AddOnce(groups, new(line));
    }

    void AddRoomsToGoTo(List<AssetGroup> groups)
    {
        if (IsAuctionLevel())
            groups.Add(AssetGroup.Of(Room.Auction));
        if (IsRevengeLevel() && GetRevengeLevelScenario() is RevengeLevelScenario.Boss or RevengeLevelScenario.Nerd)
            groups.Add(AssetGroup.Of(GetRevengeLevelScenario() == RevengeLevelScenario.Boss ? Room.BossOffice : Room.NerdCorner));
    }

    public void ExpectIngredient(IngredientType ingredient) => ExpectPlaying(LevelType.Regular, AssetGroup.Of(ingredient));

    void AddIngredientsToPick(List<AssetGroup> groups)
    {
        if (IsScoopLevel())
        {
            groups.Add(AssetGroup.Of(IngredientType.Scoop));
            return;
        }
        IngredientManager ingredients = IngredientManager.Instance;
        foreach (int id in ingredients.GetOrder(includeGoal: true))
            groups.Add(AssetGroup.Of(ingredients.Entries[id].ingredientType));
    }
}
