/*
 * Makes one waffle for each entry of the ingredient catalogue, with the other choices shifted so
 * that they vary too, and compares the steps and advert breaks of each level with two fixed lists.
 * A final level goes through with the Done button. CheckEnding serves both and must come last, as
 * it collects the results before it compares.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>The level that introduces waffles, then every ingredient, mold, spread and cream, and one that is hurried with Done.</summary>
sealed class WaffleScenario : Scenario
{
    /// <summary>
    /// In order of play and in step with Breaks. Topping stands last in both, so a level without
    /// toppings is simply the first five of each.
    /// </summary>
    static readonly string[] Steps = ["waffle_ingredient", "waffle_mix", "waffle_pour", "waffle_spread", "waffle_cream", "waffle_topping"];

    static readonly string[] Breaks =
    [
        "post_ingredient_waffle", "post_mixing_waffle", "post_pouring_waffle", "post_spreading_waffle", "post_whipped_cream_waffle",
        "post_topping",
    ];

    public override void Play(Player player)
    {
        for (int i = 0; i < WaffleIngredientCatalogue.Entries.Count; i++)
        {
            if (i == 0)
                player.PrepareSave(levels: 4);
            else
                player.PrepareUnlockedSave();
            player.Start();
            // Passes 1, 4 and so on have no toppings and expect five stages. The bar is switched
            // off on odd passes, so pass 3 has toppings with the bar disabled and still expects
            // six.
            bool hasToppings = i % 3 != 1;
            (PlayerData.Instance.TOPPINGSUNLOCKED, PlayerData.Instance.TOPPINGBARDISABLED) = (hasToppings ? 1 : 0, i % 2);
            player.OpenLine(LevelType.Waffle);
            int[] toppings = player.AnyOf(ToppingManager.Instance, 2);
            // The remainders wrap the choices round: creams run 0, 2, 4, 6, 1, 3, 5, so seven
            // passes use seven different ones, and molds start at 2 and return to 0 at pass 4.
            new WaffleRecipe(Ingredient: (i + 2) % 7, Mold: (i + 2) % 6, Spread: i, Cream: i * 2 % 7, toppings).Make(player);
            CheckEnding(player, stages: hasToppings ? 6 : 5);
        }
        Hurry(player);
    }

    static void CheckEnding(Player player, int stages)
    {
        player.CollectResults();
        player.CheckSteps(Steps[..stages]);
        // Other interstitials are filtered out first, so only the order and number of these breaks
        // count.
        player.CheckSequence(Breaks[..stages], player.Services.Adverts.Interstitials.Where(Breaks.Contains), "the advert breaks");
    }

    // Done in the middle of spreading, and before any cream or topping is picked.
    static void Hurry(Player player)
    {
        player.PrepareUnlockedSave();
        player.Start();
        PlayerData.Instance.VBUTTONADVANCE = 1;
        player.OpenLine(LevelType.Waffle);
        WaffleRecipe recipe = WaffleRecipe.Any(player);
        recipe.Mix(player);
        recipe.Bake(player);
        recipe.DropSpread(player);
        UIController ui = UIController.Instance;
        player.Click(ui.DoneButton);
        WaffleRecipe.WatchStacking(player);
        player.Click(ui.DoneButton);
        player.ItemsOn(ui.ToppingMenu);
        player.Click(ui.DoneButton);
        // All six stages are expected: one that is passed with Done still counts as a step and
        // still has its break.
        CheckEnding(player, stages: 6);
    }
}
