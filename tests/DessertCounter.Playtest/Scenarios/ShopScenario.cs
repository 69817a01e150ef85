/*
 * Enters the shop from the counter, buys every upgrade and returns to find the same customer
 * waiting. A restart then shows that the furniture was saved, and the idle income is collected
 * with another restart in the middle of it. Cash is compared with a sum kept by the scenario
 * itself, so a purchase that charges wrongly shows up at once.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>Furnishes the whole shop, for cash and for adverts, and comes back to the same customer; then earns idle income.</summary>
sealed class ShopScenario : Scenario
{
    const int Savings = 3000;

    static ref int Cash => ref PlayerData.Instance.CASHCOUNT;

    public override void Play(Player player)
    {
        player.PrepareSave(levels: 9, _ => Cash = Savings);
        player.Start();
        player.WaitForCustomer();
        string customer = CustomerManager.Instance.customer!.Object.Name;
        Enter(player);
        player.Shot("bare shop");
        FurnishAll(player);

        player.Click("BackButton");
        // InstanceOrNull is used because the counter's manager may not exist while the scene is
        // changing.
        player.WaitUntil(() => CustomerManager.InstanceOrNull?.customer is not null, "the counter");
        Customer waiting = CustomerManager.Instance.customer!;
        // Compared before WaitForCustomer, so the customer must already be at the stand and not
        // walk in anew.
        player.CheckEqual((customer, Places.CustomerStand), (waiting.Object.Name, waiting.Object.Position), "the waiting customer");
        player.WaitForCustomer();
        player.Shot("back at the counter");

        player.Start();
        (PlayerData.Instance.IDLEINCOME, PlayerData.Instance.UIIMPROVEMENTS) = (1, 1);
        Enter(player);
        player.Check(ShopManager.Instance.upgrades.All(track => track.IsFinished), "the furniture to outlast a restart");
        EarnIdleIncome(player);
    }

    static void Enter(Player player)
    {
        player.Click(UIController.Instance.shopButton);
        player.WaitUntil(() => player.FindButton("BackButton") is not null, "the shop");
    }

    static void FurnishAll(Player player)
    {
        int spent = 0, bought = 0;
        // The cheapest unfinished track comes first, so the cash lasts for as many purchases as
        // possible. When no track is left, the pattern fails and the loop ends.
        while (ShopManager.Instance.upgrades.Where(track => !track.IsFinished).MinBy(track => track.GetCash()) is { } track)
        {
            (int level, int price) = (track.GetLevel(), track.GetCash());
            bool isShort = Cash < price;
            // Declining is tried just once, at the first upgrade that is too dear: the declined
            // advert is recorded too, so the count is no longer 0 afterwards.
            if (isShort && player.Services.Adverts.Rewarded.Count() == 0)
            {
                player.Click($"{track.upgradeType}Button");
                player.Check(player.AnswerAdvert(watch: false) && track.GetLevel() == level, "a declined advert to buy nothing");
            }
            player.Click($"{track.upgradeType}Button");
            // AnswerAdvert tells whether there was an advert, which must be so exactly when the
            // cash falls short.
            player.CheckEqual(isShort, player.AnswerAdvert(), "whether it costs an advert");
            // An upgrade bought by advert adds nothing: with 3000 saved, one bought for 400 leaves
            // 2600, and an advert then leaves it at 2600.
            spent += isShort ? 0 : price;
            player.CheckEqual((level + 1, Savings - spent), (track.GetLevel(), Cash), "the level and the cash");
            player.Pause(0.45f);
            if (++bought % 6 == 0)
                player.Shot($"after {bought} purchases");
        }
        player.Pause(3);
        player.Check(player.Sees("MAX") && player.Sees(Cash.ToString()), "finished tracks and the cash that is left");
        player.Shot("furnished");
    }

    static void EarnIdleIncome(Player player)
    {
        int before = Cash;
        // Moving the calendar on saves waiting. Eleven minutes are enough for the table's income
        // but not for the cart's, which an advert has to hurry.
        player.Services.Calendar.Now += TimeSpan.FromMinutes(11);
        player.Pause(0.3f);
        player.Shot("idle income");
        player.Check(player.FindButton("CollectCartButton") is null, "the cart's income to be still on its way");
        player.Click("HurryCartButton");
        player.AnswerAdvert();
        player.Click("CollectTableButton");
        player.Pause(0.7f);
        player.Shot("collecting");

        // In the midst of the count.
        player.Start();
        // Set anew after the restart and before entering, as in Play.
        PlayerData.Instance.IDLEINCOME = 1;
        Enter(player);
        // Both amounts must be there in full although the restart cut the count short.
        player.CheckEqual(before + 350 + 50, Cash, "the cash");
        player.Check(player.FindButton("CollectTableButton") is null, "income that was collected not to be offered again");
    }
}
