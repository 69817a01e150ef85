using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>From an empty save to the second customer.</summary>
sealed class FirstRunScenario : Scenario
{
    public override void Play(Player player)
    {
        player.Start();
        player.Pause(1.2f);
        player.Shot("walking in");

        new PopsicleRecipe(Mold: 0, Candies: [0, 1, 4], Syrups: [2, 3, 5], Toppings: [0]).Make(player);

        Customer first = CustomerManager.Instance.customer!;
        player.WaitUntil(() => first.anim.State == "Happy", "a happy customer");
        player.Pause(0.6f);
        player.Shot("served");
    }
}
