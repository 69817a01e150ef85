/*
 * Loads the level that a picked ingredient is made in and keeps hold of it until it is finished or
 * replaced. Pick runs LoadIngredient as a coroutine, which judges the choice, destroys the level
 * before, waits for the camera and the assets, spawns the new level and only then calls Init on
 * its manager. ScoopManager comes in through LoadScoopLevel instead, which takes the same path
 * without judging and goes straight on to the scooping stage. Both leave the spawned object in
 * loadedIngredient, which FinishLevel clears.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The ingredients of the regular line. Each has a level of its own, which a pick loads.</summary>
public sealed class IngredientManager(IEnumerable<IngredientProperties> ingredientProperties)
    : EarnedCatalogue<IngredientManager, IngredientProperties>("Ingredient_", ingredientProperties)
{
    /// <summary>The level that a scoop of ice cream is made in. It is on no strip.</summary>
    public required IngredientProperties scoopIngredientProperties { get; init; }

    public SceneObject? loadedIngredient { get; private set; }

    public override CatalogueEntry? Goal => FindGoal();

    protected override bool LockedRevengeItemsAreNew => true;
    protected override bool RevengeItemsStayAhead => true;

    public override void SetItemUnlock(int id, int unlock)
    {
        base.SetItemUnlock(id, unlock);
        // Set whatever the value of unlock, so a revenge item counts as seen even when it is being
        // locked again.
        if (IsRevenge(id))
            Seen(id) = 1;
    }

    public override bool IsRV(int id) => Entries[id].isRV || IsVIPLevel(id);

    public override bool IsItemLockedRV(int id) => base.IsItemLockedRV(id) && !Entries[id].dailyUnlock;

    public override void ResetRVWatched()
    {
        // Clears the mark that Judge sets when a revenge item is used in a revenge level. Entries
        // that are unlocked by now keep theirs.
        foreach (IngredientProperties entry in Entries.Where(entry => entry.isRevenge && entry.isRV))
        {
            if (!CheckItemUnlocked(entry.id))
                Watched(entry.id) = 0;
        }
    }

    public override Texture? GetIcon(int type) => Entries.FirstOrDefault(entry => (int)entry.ingredientType == type)?.icon;

    public bool IsRightIngredient(int index) => Entries[index].ingredientType == Level.currentRegularGoal.ingredient;

    public override string GetPlacement(int id) => GetIngredientType(id);

    public string GetIngredientType(int index) => Entries[index].ingredientType switch
    {
        IngredientType.Watermelon => "regular_ingredient_watermelon",
        IngredientType.Banana => "regular_ingredient_banana",
        IngredientType.MNM => "regular_ingredient_mnm",
        IngredientType.Cookie => "regular_ingredient_cookie",
        IngredientType.Doritos => "regular_ingredient_doritos",
        IngredientType.HotDog => "vip_ingredient_hotdog",
        IngredientType.Cake => "vip_ingredient_cake",
        IngredientType.Poop => "revenge_ingredient_poop",
        IngredientType.HotPepper => "revenge_ingredient_hotpepper",
        _ => "",
    };

    public override void Pick(int id) => Run(LoadIngredient(id));

    public IEnumerator<Wait> LoadIngredient(int index)
    {
        IngredientProperties ingredient = Entries[index];
        Level.ExpectIngredient(ingredient.ingredientType);
        MarkSeen(index);
        // Runs before the first wait, so the verdict on the goal does not hang on how long the
        // assets take.
        Judge(ingredient);
        loadedIngredient?.Destroy();

        bool isJelly = ingredient.ingredientType == IngredientType.Jelly;
        CameraManager.Instance.ActivateCamera(isJelly ? 8 : 11);
        // Jelly on the very first level skips this wait altogether; on later levels it waits 0.1
        // seconds, and other ingredients wait a full second.
        if (!isJelly || Level.LEVELCOUNT != 0)
            yield return Wait.Seconds(isJelly ? 0.1f : 1);
        yield return Level.UntilShown(AssetGroup.Of(ingredient.ingredientType));
        Spawn(ingredient);
        if (Level.LEVELCOUNT == 0)
        {
            MainManager.Instance.ToggleFirstLevelLoadingScreen(false);
            yield return Wait.Seconds(0.3f);
        }
        IngredientLevelManager.Instance.Init();
    }

    public IEnumerator<Wait> LoadScoopLevel(ScoopProperties scoopProperties)
    {
        Level.ExpectIngredient(scoopIngredientProperties.ingredientType);
        loadedIngredient?.Destroy();
        CameraManager.Instance.ActivateCamera(20);
        yield return Wait.Seconds(1);
        yield return Level.UntilShown(AssetGroup.Of(scoopIngredientProperties.ingredientType));
        Spawn(scoopIngredientProperties);
        IngredientLevelManager.Instance.Init();
        // Has to follow Init, and both have to follow Spawn, as they act on the level that was
        // just put in place.
        IngredientLevelManager.Instance.StartScoopingStage(scoopProperties);
    }

    public void FinishLevel()
    {
        // Makes a second call harmless, since the field is set to null below.
        if (loadedIngredient is null)
            return;
        HandController.Instance.ResetHandPositions(playIdle: true);
        loadedIngredient.Destroy();
        loadedIngredient = null;
    }

    protected override bool IsListedWhileLocked(IngredientProperties entry) => entry.isVIP || !entry.dailyUnlock;

    void Spawn(IngredientProperties ingredient) =>
        loadedIngredient = Pool.Spawn(World.Library.Templates["Levels/" + ingredient.ingredientPrefab]);

    /// <summary>
    /// A revenge item is reported as used in any level, but its Watched mark and the goal animation
    /// belong to revenge levels. The animation also needs the goal to be an ingredient; a goal
    /// aimed at something else gets no verdict here.
    /// </summary>
    void Judge(IngredientProperties ingredient)
    {
        if (ingredient.isRevenge)
            Level.UseRevengeItem();
        if (!Level.IsRevengeLevel())
            return;
        if (ingredient.isRevenge)
            Watched(ingredient.id) = 1;
        if (Level.GetRevengeLevelGoalType() != RevengeGoalType.Ingredient)
            return;
        UIController ui = UIController.Instance;
        // With no goal the comparison is false, so the goal leaves as wrong.
        Run(ingredient.id == Goal?.id ? ui.PlayGoalAnim(isRight: true) : ui.GoalExit(0.75f, isRight: false));
    }
}
