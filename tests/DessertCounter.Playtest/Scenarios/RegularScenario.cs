/*
 * Plays one level per liquid and derives the cut, toppings, tools and flags from the level's
 * number, so that one loop covers many combinations. After the pay, the reported steps and advert
 * breaks are compared with the stages that this combination should have gone through.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Jellies with every liquid, cut shape, topping, spatula and cup; once mixed, and once without toppings.</summary>
sealed class RegularScenario : Scenario
{
    /// <summary>
    /// StrawberryMilk and Roll are catalogue indexes, while Mixed and Untopped are rounds of the
    /// loop in Play.
    /// </summary>
    const int StrawberryMilk = 3;
    const int Roll = 1;
    const int Mixed = 5;
    const int Untopped = 8;

    public override void Play(Player player)
    {
        int liquids = LiquidCatalogue.Entries.Count, toppings = ToppingCatalogue.Entries.Count;
        for (int level = 0; level < liquids; level++)
        {
            player.PrepareUnlockedSave(adjust: _ =>
                UpgradeManager.Selected(UpgradeItemType.Spatula) = UpgradeManager.Selected(UpgradeItemType.Cup) = level % 6);
            player.Start();
            // The last two flags run through their four combinations every four levels: (0, 0),
            // (1, 0), (0, 1), (1, 1).
            PlayerData flags = PlayerData.Instance;
            (flags.COLORMIXING, flags.TOPPINGSUNLOCKED) = (level == Mixed ? 1 : 0, level == Untopped ? 0 : 1);
            (flags.NEWFREEZEANIM, flags.TOPPINGBARDISABLED) = (level % 2, level / 2 % 2);
            // Both start at their constant and wrap around, so level 0 pours liquid 3 and rolls,
            // and level 1 pours liquid 4 with cut 2.
            int liquid = (StrawberryMilk + level) % liquids, cut = (Roll + level) % CutTypeCatalogue.Entries.Count;
            var recipe = new RegularRecipe(
                Openings.Of(IngredientType.Jelly), [liquid, StrawberryMilk], cut, [(2 * level + 2) % toppings, (2 * level + 7) % toppings]);

            player.OpenLine(LevelType.Regular);
            recipe.Make(player);
            player.CollectPay();
            CheckReports(player, isRolled: cut == Roll, isTopped: level != Untopped);
        }
    }

    /// <summary>
    /// Rolling replaces both cutting and scraping, so a rolled jelly has one stage fewer; an
    /// untopped one lacks the last stage.
    /// </summary>
    static void CheckReports(Player player, bool isRolled, bool isTopped)
    {
        (string Step, string Break)[] stages =
        [
            ("regular_ingredient", "post_jelly_open"),
            ("regular_pour", "post_syrup_pour_regular"),
            ("regular_smash", "post_smashing_regular"),
            ("regular_spread", "post_spreading_regular"),
            .. isRolled ? [("regular_roll", "post_rolling_regular")]
                : new[] { ("regular_cut", "post_cutting_regular"), ("regular_scrape", "post_scrapping_regular") },
            .. isTopped ? new[] { ("regular_topping", "post_topping") } : [],
        ];
        player.CheckSteps([.. stages.Select(stage => stage.Step)]);
        // Take cuts the list to the number of expected stages, so post_ breaks that come later are
        // not compared.
        player.CheckSequence(
            stages.Select(stage => stage.Break),
            player.Services.Adverts.Interstitials.Where(placement => placement.StartsWith("post_")).Take(stages.Length),
            "the advert breaks");
    }
}
