/*
 * Prepares six finished levels and plays the next one for each flavour, with scooping as the
 * opening of an otherwise arbitrary regular recipe.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>The seventh level of a new game, in every flavour.</summary>
sealed class ScoopScenario : Scenario
{
    public override void Play(Player player)
    {
        for (int flavour = 0; flavour < ScoopCatalogue.Entries.Count; flavour++)
        {
            player.PrepareSave(levels: 6);
            player.Start();
            player.OpenLine(LevelType.Regular);
            (RegularRecipe.Any(player) with { Open = Scooping.Of(flavour) }).Make(player);
            player.CollectPay();
            // Only the first two post_ breaks are compared; those after the pour are left out.
            player.CheckSequence(
                ["post_scoop", "post_syrup_pour_regular"],
                player.Services.Adverts.Interstitials.Where(placement => placement.StartsWith("post_")).Take(2), "the advert breaks");
        }
    }
}
