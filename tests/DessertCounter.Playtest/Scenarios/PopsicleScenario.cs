using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every mold, candy, syrup and topping at least once.</summary>
sealed class PopsicleScenario : Scenario
{
    public override void Play(Player player)
    {
        for (int mold = 0; mold < PopsicleMoldCatalogue.Entries.Count; mold++)
        {
            player.PrepareUnlockedSave();
            player.Start();
            player.OpenLine(LevelType.Popsicle);
            new PopsicleRecipe(mold, Candies: [mold, (mold + 5) % 10], Syrups: [(mold * 5 + 2) % 12, mold + 2], Toppings: [mold, mold + 2])
                .Make(player);
        }
    }
}
