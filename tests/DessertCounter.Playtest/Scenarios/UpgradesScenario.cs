/*
 * Plays the upgrade shop from an empty purse to a full set of tools. Free coins, earned by
 * adverts, pay for each purchase, and the expected cash is worked out before each click and
 * compared afterwards. The game is started a second time while a purchase is still being drawn, to
 * show that cash and tool are already saved by then.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>Earns and buys every tool, quits in the midst of a purchase, and chooses among those owned.</summary>
sealed class UpgradesScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static UpgradeManager Upgrades => UpgradeManager.Instance;
    static int Cash => PlayerData.Instance.CASHCOUNT;

    public override void Play(Player player)
    {
        player.PrepareUnlockedSave(adjust: _ => PlayerData.Instance.CASHCOUNT = 0);
        player.Start();
        player.Click(UI.upgradeItemButton);
        player.Click(UI.unlockUpgradeButton);
        player.Pause(0.4f);
        player.Shot("too dear");
        player.Check(UI.alertNoCoins.IsActive && !Upgrades.IsOwned(UpgradeItemType.Hand, 1), "nothing to be sold without cash");

        EarnFreeCoins(player);
        player.Click(UI.unlockUpgradeButton);
        player.Pause(0.3f);
        player.Shot("drawing");
        player.Start();
        // The purse began at 0, so one helping of 650 less the price of 500 leaves 150.
        player.CheckEqual((650 - 500, true), (Cash, Upgrades.IsOwned(UpgradeItemType.Hand, 1)), "cash and tool after a quit");

        // Odd and even seeds play the shop in its two variants.
        PlayerData.Instance.UIIMPROVEMENTS = player.Seed % 2;
        player.Click(UI.upgradeItemButton);
        foreach (UpgradeItemType kind in (UpgradeItemType[])[UpgradeItemType.Hand, UpgradeItemType.Spatula, UpgradeItemType.Cup])
            BuyAll(player, kind);
        player.Click(UI.shopBackButton);
        player.WaitForCustomer();
        player.Check(HandController.Instance.Hands[0].IsActive && HandController.Instance.Hands[0].Parent!.Parent!.Child(2).IsActive,
            "the chosen hands");
    }

    /// <summary>
    /// Expects the shop to be open. It earns only as much as the next tool needs: with 150 in hand
    /// and a price of 500, one advert makes 800, and 300 must be left.
    /// </summary>
    static void BuyAll(Player player, UpgradeItemType kind)
    {
        if (UI.currentUpgradeItemType != kind)
            player.Click($"{kind}Tab");
        while (!Upgrades.AllUpgradesForItemUnlocked(kind))
        {
            while (Cash < Upgrades.GetRequiredCash(kind))
                EarnFreeCoins(player);
            // Taken before the click, since the price asked for afterwards may be that of the next
            // tool.
            int left = Cash - Upgrades.GetRequiredCash(kind);
            player.Click(UI.unlockUpgradeButton);
            player.WaitUntil(() => player.CanClick(UI.shopBackButton) && Cash == left, "the purchase to end");
        }
        player.Click("Variant2");
        player.CheckEqual(2, UpgradeManager.Selected(kind), "the chosen variant");
        player.Shot($"every {kind}");
    }

    /// <summary>
    /// Waits for the back button before it reads the cash, so that the counting is over.
    /// </summary>
    static void EarnFreeCoins(Player player)
    {
        int before = Cash;
        player.Click(UI.freeCoinsButton);
        player.AnswerAdvert();
        player.WaitUntil(() => player.CanClick(UI.shopBackButton), "the coins to be counted");
        player.CheckEqual(before + UIController.FreeCoins, Cash, "the cash");
    }
}
