/*
 * Serves one popsicle per mold, each on a newly prepared save, and checks the reported steps and
 * advert breaks before the next round starts. A separate VIP level then offers a mold for an
 * advert, which is first declined and then accepted through the usual recipe.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every mold, candy, syrup and topping at least once, and a VIP's mold declined and then earned by an advert.</summary>
sealed class PopsicleScenario : Scenario
{
    const int Butterfly = 8;

    public override void Play(Player player)
    {
        for (int mold = 0; mold < PopsicleMoldCatalogue.Entries.Count; mold++)
        {
            player.PrepareUnlockedSave();
            player.Start();
            // Half are topped against the bar, which flips them by itself, and half freely.
            PlayerData.Instance.TOPPINGBARDISABLED = mold % 2;
            player.OpenLine(LevelType.Popsicle);
            // The factor 5 shares no divisor with 12, so the first syrup does not repeat within
            // twelve molds: molds 0, 1, 2 and 3 get 2, 7, 0 and 5.
            new PopsicleRecipe(mold, Candies: [mold, player.Dice.Range(0, 10)], Syrups: [(mold * 5 + 2) % 12, mold + 2],
                Toppings: [mold, mold + 2])
                .Make(player);
            player.WaitUntil(() => CustomerManager.Instance.customer!.anim.State is "Happy" or "Sad", "the customer to taste it");
            bool isHappy = CustomerManager.Instance.customer!.anim.State == "Happy";
            player.Pause(1);
            player.Shot("served");
            CheckReports(player);
            // Only a happy customer carries it off, face and all.
            if (isHappy)
            {
                // After a sad verdict the level is simply abandoned, as the next round prepares
                // its own save.
                player.CollectResults();
                player.WatchLeaving();
            }
        }
        PickForAnAdvert(player);
    }

    static void CheckReports(Player player)
    {
        player.CheckSteps("popsicle_mold", "popsicle_ingredient", "popsicle_pour", "popsicle_topping");
        // Placements that start with mid_stage are left out, so that only the breaks between
        // stages are compared, in order.
        player.CheckSequence(
            ["post_mold_popsicle", "post_ingredient_popsicle", "post_syrup_pour_popsicle", "post_topping"],
            player.Services.Adverts.Interstitials.Where(placement => !placement.StartsWith("mid_stage")), "the advert breaks");
    }

    static void PickForAnAdvert(Player player)
    {
        player.PrepareSave(levels: 9, _ => LevelManager.Instance.ISVIPLEVEL = 1);
        player.Start();
        UIController ui = UIController.Instance;
        player.Click(ui.VIPPlayButton);
        player.Click("PopsicleButton");

        player.Check(player.Pick(ui.PopsicleMoldMenu, Butterfly, watchAdvert: false), "a VIP's mold to cost an advert");
        player.Pause(2);
        player.Shot("advert declined");
        // The menu has to stay open with no mold chosen, since the recipe below picks the same
        // mold from it.
        player.Check(PopsicleLevelManager.Instance.mold is null && ui.PopsicleMoldMenu.IsActive, "a declined advert to pick nothing");

        new PopsicleRecipe(Butterfly, Candies: [1], Syrups: [2], Toppings: [0]).Make(player);
        // The same placement is expected twice because the declined offer is recorded as well as
        // the watched one.
        player.CheckSequence(["vip_popsicle_mold_butterfly", "vip_popsicle_mold_butterfly"], player.Services.Adverts.Rewarded,
            "the adverts");
    }
}
