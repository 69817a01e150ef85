/*
 * Plays the first level from an empty save, collects the pay, and restarts to see that the
 * progress was stored. Values read before the restart, namely the pay and the second customer, are
 * the expected ones after it, so they must be taken first.
 */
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

        // Kept in a local because the manager moves on to the next customer, while the check below
        // needs this one.
        Customer first = CustomerManager.Instance.customer!;
        player.WaitUntil(() => first.anim.State == "Happy", "a happy customer");
        int pay = player.CollectPay();
        player.Check(pay is >= 126 and <= 150, $"the usual pay, not {pay}");
        player.Check(first.IsDestroyed, "the first customer to have left");
        player.Pause(0.5f);
        player.Shot("second customer");
        int second = CustomerData.Instance.CUSTOMER;
        // Only the last two breaks are compared, so those shown during the level do not matter
        // here.
        player.CheckSequence(["post_level", "post_unlock_screen"],
            player.Services.Adverts.Interstitials.TakeLast(2), "the last adverts");

        // The restart also brings in the first daily reward, so the stored cash should be the pay
        // plus this value: a pay of 150 and a reward of 100 make 250.
        int firstDailyReward = DailyUnlockManager.Instance.dailyItems[0].value;
        player.Start();
        player.WaitForCustomer();
        player.CheckEqual(
            (pay + firstDailyReward, 3, 1, 1, second),
            (PlayerData.Instance.CASHCOUNT, StarManager.Instance.STARS, LevelManager.Instance.LEVELCOUNT,
                PlayerData.Instance.TOPPINGSUNLOCKED, CustomerData.Instance.CUSTOMER),
            "cash, stars, levels, the unlock and the customer after a restart");
    }
}
