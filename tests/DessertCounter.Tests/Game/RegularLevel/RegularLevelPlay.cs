namespace DessertCounter.Tests.Game.RegularLevel;

static class RegularLevelPlay
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    /// <summary>Picks the ingredient at the counter and waits until its package can be opened.</summary>
    public static void BeginRegular(this Player player, IngredientType type)
    {
        player.PrepareUnlockedSave();
        player.Start();
        player.OpenLine(LevelType.Regular);
        SceneObject strip = UIController.Instance.IngredientMenu;
        player.WaitUntil(() => strip.IsActive, "the ingredients");
        player.Pick(strip, IngredientManager.Instance.Entries.First(entry => entry.ingredientType == type).id);
        player.WaitUntil(() => IngredientLevelManager.InstanceOrNull?.OpeningStage.Get<Opening>() is { inputEnabled: true }, "the package");
    }
}
