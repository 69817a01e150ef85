using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

sealed class ConeScenario : Scenario
{
    public override void Play(Player player)
    {
        for (int cone = 0; cone < int.Parse(Environment.GetEnvironmentVariable("N") ?? "9"); cone++)
        {
            player.PrepareUnlockedSave();
            player.Start();
            player.OpenLine(LevelType.IceCreamCone);
            new ConeRecipe(cone, cone * 9 / 10, cone % 5, [(cone + 2) % 12], [cone, cone + 1]) { Flips = cone % 2 == 1 }.Make(player);
            player.Pause(4);
            player.Shot("served");
        }
    }
}
