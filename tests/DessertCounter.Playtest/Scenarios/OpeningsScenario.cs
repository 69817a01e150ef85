/*
 * Plays one regular level for each chosen ingredient type, on a newly prepared save, and swaps
 * just the opening of an otherwise arbitrary recipe.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every ingredient from its strip to the pay. The environment variable INGREDIENTS narrows it: "Jelly,Banana".</summary>
sealed class OpeningsScenario : Scenario
{
    public override void Play(Player player)
    {
        // An unset or empty variable selects Openings.Types. An unknown name makes Enum.Parse
        // throw, but only when the loop reaches it, because Select is lazy.
        IEnumerable<IngredientType> types = Environment.GetEnvironmentVariable("INGREDIENTS") is { Length: > 0 } names
            ? names.Split(',').Select(name => Enum.Parse<IngredientType>(name, ignoreCase: true))
            : Openings.Types;
        foreach (IngredientType type in types)
        {
            player.PrepareUnlockedSave();
            player.Start();
            player.OpenLine(LevelType.Regular);
            (RegularRecipe.Any(player) with { Open = Openings.Of(type) }).Make(player);
            player.CollectPay();
        }
    }
}
