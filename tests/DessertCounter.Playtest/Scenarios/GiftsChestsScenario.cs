/*
 * Plays a level with a gift or the chests due, then takes what is offered and checks the cash,
 * tools and counters. EarnGift and OpenChests each prepare a new save that is one level short,
 * switch the feature on and call ServeOne to finish that level. OpenGift must follow EarnGift, as
 * it presses buttons on the screen that leaves open.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>With their flags on: a gift of cash, a gift of a tool, a gift declined, and both turns of the chests.</summary>
sealed class GiftsChestsScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static GiftManager Gifts => GiftManager.Instance;
    static int Cash => PlayerData.Instance.CASHCOUNT;

    public override void Play(Player player)
    {
        EarnGift(player, index: 0);
        // Read once the level's own pay is in, so the difference is the gift alone.
        int before = Cash;
        OpenGift(player, caption: $"+{Gifts.gifts[0].value}");
        player.CheckEqual(before + Gifts.gifts[0].value, Cash, "the cash");

        EarnGift(player, index: 1);
        OpenGift(player, caption: "NEW!");
        // For a gift of a tool, value is the variant of that tool, and claiming must select it as
        // well as unlock it.
        player.CheckEqual(Gifts.gifts[1].value, UpgradeManager.Selected(Gifts.gifts[1].tool!.Value), "the tool in use");

        EarnGift(player, index: 2);
        player.Click(UI.giftRejectButton);
        player.WaitForCustomer();
        // Declining empties the bar but leaves the index at 2, so the same gift stays next in the
        // series.
        player.CheckEqual((2, 0), (Gifts.GIFTINDEX, Gifts.GIFTPROGRESS), "the series and the bar after declining");

        OpenChests(player);
    }

    static void EarnGift(Player player, int index)
    {
        // The bar starts one level short of full, so the single level served below earns the gift
        // at the given index.
        player.PrepareUnlockedSave(adjust: _ => (Gifts.GIFTINDEX, Gifts.GIFTPROGRESS) = (index, GiftManager.LevelsPerGift - 1));
        player.Start();
        PlayerData.Instance.GIFTBOX = 1;
        ServeOne(player);
        player.Shot("gift");
    }

    static void ServeOne(Player player)
    {
        // The dessert does not matter here, only that a level ends. The pause gives the gift or
        // chest screen time to appear over the counter.
        player.OpenLine(LevelType.Popsicle);
        Cook.MakeAnything(player);
        player.CollectResults();
        player.Pause(0.9f);
    }

    /// <summary>Under the prize, what says what it is: a picture alone may leave a player guessing.</summary>
    static void OpenGift(Player player, string caption)
    {
        player.Click(UI.giftClaimButton);
        player.AnswerAdvert();
        player.Pause(0.6f);
        player.Shot("gift opening");
        player.Check(player.Sees(caption), $"{caption} under the prize");
        player.Click(UI.giftComplete);
        player.WaitForCustomer();
    }

    static void OpenChests(Player player)
    {
        // The level that is due holds the third key.
        player.PrepareUnlockedSave(adjust: _ => KeyManager.Instance.KEYCOUNT = 2);
        player.Start();
        PlayerData.Instance.BOXESLUCKGAME = 1;
        ServeOne(player);
        player.Shot("chests");
        ChestManager chests = ChestManager.Instance;
        (int before, Prize special) = (Cash, chests.GetSpecialItem()!);

        // The three keys are spent on three separate chests, after which the offer of more keys
        // must come up.
        foreach (int id in (int[])[0, 4, 8])
            player.Click(UI.chestButtons[id].Button);
        player.WaitUntil(() => player.CanClick(UI.chestRVRejectButton), "the offer of more keys");
        player.Shot("free turn over");
        player.Click(UI.chestRVButton);
        player.AnswerAdvert();
        // The best prize is found by the prize itself, since its chest is not known beforehand. It
        // takes the first of the three keys from the advert.
        player.Click(UI.chestButtons[Array.FindIndex(chests.chests, chest => chest.prize == special)].Button);
        player.Pause(1.3f);
        player.Shot("best prize");
        // The remaining two keys go to the first chests still closed. The search is repeated for
        // each key because the chest just opened no longer matches, and the last key must close
        // the screen.
        for (int key = 0; key < 2; key++)
            player.Click(UI.chestButtons[Array.FindIndex(chests.chests, chest => !chest.isOpened)].Button);
        player.WaitUntil(() => !UI.chestScreen.IsActive, "the chests to close");

        // Adds up the cash from the chests opened in both turns; prizes that are not cash are left
        // out, and the best one is checked on its own as an owned tool.
        int won = chests.chests.Where(chest => chest.isOpened && chest.prize.IsCash).Sum(chest => chest.prize.value);
        player.CheckEqual((before + won, 0), (Cash, KeyManager.Instance.KEYCOUNT), "the cash and the keys");
        player.Check(UpgradeManager.Instance.IsOwned(special.tool!.Value, special.value), "the best prize to be owned");
        player.WaitForCustomer();
    }
}
