using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

sealed class SnowConeScenario : Scenario
{
    public override void Play(Player player)
    {
        player.PrepareSave(levels: 2);
        player.Start();
        player.OpenLine(LevelType.SnowCone);
        new SnowConeRecipe([0, 2, 1]).Make(player);
        player.CollectPay();
    }
}
