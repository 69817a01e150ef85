namespace DessertCounter.Game.Core;

// Which groups of assets the levels to come may show, so that they are made ahead of need and the rest let go.
public sealed partial class LevelManager
{
    /// <summary>Makes these groups ahead of need and lets the others go. Without a display nothing is made ahead.</summary>
    public Action<IReadOnlyCollection<AssetGroup>> prepareAssets { get; init; } = _ => { };

    /// <summary>
    /// Whether what is shown everywhere and these groups are made. Without a display everything is made on use, and it is
    /// always so.
    /// </summary>
    public Func<IReadOnlyCollection<AssetGroup>, bool> areAssetsReady { get; init; } = _ => true;

    /// <summary>
    /// Tested at once, then every frame: a level that showed before its assets were made would make them on the main
    /// thread, in one step of a tenth of a second or more. What was in view stays in view meanwhile.
    /// </summary>
    public Wait UntilShown(params AssetGroup[] groups) => Wait.Until(() => IsShown(groups));

    /// <summary>Whether a level was held back for its assets when last asked.</summary>
    public bool isWaitingForAssets { get; private set; }

    bool IsShown(AssetGroup[] groups)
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
        HashSet<LevelType> lines = [.. UIController.Instance.LinesThatMayOpen()];
        if (currentLevelType != LevelType.None)
            lines.Add(currentLevelType);
        prepareAssets([.. lines.Select(line => new AssetGroup(line)), .. lines.Contains(LevelType.Regular) ? IngredientsToPick() : [],
            .. RoomsToGoTo()]);
    }

    /// <summary>
    /// For a level that has begun: its line, and its ingredient once picked. The lines that the counter may open next stay
    /// too: some take seconds to make, longer than a quick player takes to come back to the counter and open one.
    /// </summary>
    void ExpectPlaying(LevelType line, IEnumerable<AssetGroup> ingredients) => prepareAssets(
    [
        .. UIController.Instance.LinesThatMayOpen().Append(line).Distinct().Select(next => new AssetGroup(next)), .. ingredients,
        .. RoomsToGoTo(),
    ]);

    IEnumerable<AssetGroup> RoomsToGoTo()
    {
        if (IsAuctionLevel())
            yield return AssetGroup.Of(Room.Auction);
        if (IsRevengeLevel() && GetRevengeLevelScenario() is RevengeLevelScenario.Boss or RevengeLevelScenario.Nerd)
            yield return AssetGroup.Of(GetRevengeLevelScenario() == RevengeLevelScenario.Boss ? Room.BossOffice : Room.NerdCorner);
    }

    public void ExpectIngredient(IngredientType ingredient) => ExpectPlaying(LevelType.Regular, [AssetGroup.Of(ingredient)]);

    IEnumerable<AssetGroup> IngredientsToPick()
    {
        if (IsScoopLevel())
            return [AssetGroup.Of(IngredientType.Scoop)];
        IngredientManager ingredients = IngredientManager.Instance;
        return ingredients.GetOrder(includeGoal: true).Select(id => AssetGroup.Of(ingredients.Entries[id].ingredientType));
    }
}
