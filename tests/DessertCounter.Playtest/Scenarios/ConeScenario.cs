/*
 * Serves one random cone from an early save, then one for each liquid in the catalogue with the
 * other choices varied by turn. Play sets up the save, the unlocks and the recipe; Serve works out
 * which stages that cone should pass through, makes it, and compares the steps and advert breaks
 * with that list.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>The line's first level, then every cone, batter, filling and dip, with and without dips and toppings.</summary>
sealed class ConeScenario : Scenario
{
    public override void Play(Player player)
    {
        player.PrepareSave(levels: 8);
        player.Start();
        player.OpenLine(LevelType.IceCreamCone);
        Serve(player, ConeRecipe.Any(player));

        for (int turn = 0; turn < IceCreamLiquidCatalogue.Entries.Count; turn++)
        {
            player.PrepareUnlockedSave();
            player.Start();
            // The unlocks are changed after the start and before the line is opened. Turn 5 has
            // toppings but no dip, turn 8 a dip but no toppings, and turn 6 neither.
            PlayerData.Instance.DIPUNLOCKED = turn is 5 or 6 ? 0 : 1;
            PlayerData.Instance.TOPPINGSUNLOCKED = turn is 6 or 8 ? 0 : 1;
            PlayerData.Instance.TOPPINGBARDISABLED = turn % 2;
            player.OpenLine(LevelType.IceCreamCone);
            // Turns 0 to 7 use one filling, 2 to 9. From turn 8 on there are two, so turn 8 takes
            // 0 and 10, which brings in the fillings the single ones missed.
            int[] fillings = turn < 8 ? [turn + 2] : [turn - 8, turn + 2];
            var recipe = new ConeRecipe(turn % 9, Liquid: turn, Dip: turn % 5, fillings, Toppings: [turn + 2, turn]);
            Serve(player, recipe with { Flips = turn % 2 == 1 });
        }
    }

    static void Serve(Player player, ConeRecipe recipe)
    {
        // Only cones with a regular mold are rolled, so the others must show neither the rolling
        // step nor its advert.
        bool rolls = IceCreamConeCatalogue.Entries[recipe.Cone].moldType == ConeMoldType.Regular;
        (string Step, string Advert)[] stages =
        [
            ("cone_pour", "post_syrup_cone"),
            .. If(rolls, "cone_roll", "post_rolling_cone"),
            .. If(PlayerData.Instance.DIPUNLOCKED == 1, "cone_dip", "post_dipping_cone"),
            ("cone_cream", "post_cream_cone"),
            .. If(PlayerData.Instance.TOPPINGSUNLOCKED != 0, "cone_topping", "post_topping"),
        ];
        // The expected stages are settled before the cone is made, so they rest on the unlocks as
        // the level began.
        recipe.Make(player);
        player.WaitUntil(() => CustomerManager.Instance.customer!.dessert is not null, "the cone to be handed over");
        player.CheckSteps([.. stages.Select(stage => stage.Step)]);
        // The break after the mold has no step of its own, so it is put in front. Breaks within a
        // stage are filtered out, and the check comes before CollectPay so that later ones do not
        // count.
        player.CheckSequence(
            ["post_mold_cone", .. stages.Select(stage => stage.Advert)],
            player.Services.Adverts.Interstitials.Where(placement => !placement.StartsWith("mid_stage")), "the advert breaks");
        player.CollectPay();

        static (string, string)[] If(bool happens, string step, string advert) => happens ? [(step, advert)] : [];
    }
}
