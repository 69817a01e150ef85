using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Tests.Game.RegularLevel;

/// <summary>The way into a regular level's stages, by the pointer.</summary>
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

    /// <summary>Opens the package and picks the first liquid, and waits for the bottle to take the finger.</summary>
    public static void BeginPouring(this Player player, IngredientType type)
    {
        player.BeginRegular(type);
        Openings.Of(type)(player);
        SceneObject strip = UIController.Instance.LiquidMenu;
        player.Pick(strip, player.ItemsOn(strip)[0]);
        player.WaitUntil(() => Level.bottle.inputEnabled, "the bottle");
    }

    /// <summary>Pours until the bottle leaves, and smashes until the blades are done.</summary>
    public static void PourAndSmash(this Player player, IngredientType type)
    {
        player.BeginPouring(type);
        player.HoldUntil(player.OnScreen(0.5f, 0.5f), () => !Level.bottle.inputEnabled, "the pouring to be done");
        player.WaitUntil(() => Level.SpatulaManager.Object.Get<SpatulaSmashing>().inputEnabled, "the spatulas");
        RegularRecipe.Sweep(player, () => Level.currentLevelState != LevelStates.SMASHING, "smashing");
    }
}
