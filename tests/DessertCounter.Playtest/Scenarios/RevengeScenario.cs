/*
 * Takes a save to a revenge level of a chosen index, serves the customer a nasty or a wholesome
 * dessert and watches it being handed to the victim. Play picks the cases, Avenge runs one of them
 * from the save to the pay, and Watch follows the scene between serving and results. A nasty taste
 * is what makes revenge succeed; the failing runs also have the unlock track finished beforehand.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Each staging with each line, a revenge that works and one that does not, and the pay once the track is finished.</summary>
sealed class RevengeScenario : Scenario
{
    static UIController UI => UIController.Instance;
    static LevelManager Levels => LevelManager.Instance;

    /// <summary>
    /// The index is taken before filtering, because Avenge needs the position in the full list.
    /// DistinctBy keeps the first level of each pair of staging and line, and the failing runs need
    /// just one per staging.
    /// </summary>
    public override void Play(Player player)
    {
        (int Index, RevengeLevel Level)[] cases = [.. RevengeLevels.Plain.Index()
            .Where(entry => Cook.CustomerLines.Contains(entry.Item.revengeLevelType))
            .DistinctBy(entry => (entry.Item.revengeLevelScenario, entry.Item.revengeLevelType))];
        foreach ((int index, _) in cases)
            Avenge(player, index, works: true, isTrackFinished: false);
        foreach ((int index, _) in cases.DistinctBy(entry => entry.Level.revengeLevelScenario))
            Avenge(player, index, works: false, isTrackFinished: true);
    }

    static void Avenge(Player player, int index, bool works, bool isTrackFinished)
    {
        // Levels are booked until a revenge level is next, then the pop-ups this brought up are
        // dismissed. Level count and unlock index get the same value, so that the level played and
        // the item earned belong together.
        player.PrepareSave(levels: 12, ledger =>
        {
            while (!Levels.IsRevengeLevel())
                ledger.BookLevel();
            ledger.DismissPopUps();
            Levels.REVENGELEVELCOUNT = RevengeUnlockManager.Instance.REVENGEUNLOCKINDEX = index;
            if (isTrackFinished)
                RevengeUnlockManager.Instance.UnlockAll();
        });
        player.Start();
        player.WaitForCustomer();
        player.Pause(0.5f);
        if (works)
            player.Shot("grudge");
        (RevengeLevel level, int announced) = (Levels.GetCurrentRevengeLevel(), UI.currentCashAmount);
        player.Check(player.Sees(level.requestDialogue) && player.Sees($"{announced}"), "the grudge and the pay");

        player.OpenLine(level.revengeLevelType);
        player.Taste = works ? Taste.Nasty : Taste.Wholesome;
        player.Unwatched(() => Cook.MakeAnything(player));
        player.CheckEqual(works, Levels.IsSatisfied(), $"the success of revenge {index}");
        Watch(player, level, works);

        player.WaitUntil(() => UI.EndScreen.IsActive, "the results");
        // Success is paid as three stars and failure as two, both based on the amount announced at
        // the counter.
        player.CheckEqual(Pay.ForStars(announced, works ? 3 : 2), player.CollectPay(), "the pay");
        // The item is owned even when the revenge fails.
        player.Check(RevengeUnlockManager.Instance.CheckItemUnlocked(index), "the item to be owned");
        player.CheckEqual(1, player.World.FindAll<Customer>().Count, "the figures left");
        player.Check(!CustomerManager.Instance.bossOffice!.IsActive && !CustomerManager.Instance.nerdBackground!.IsActive,
            "no set left");
    }

    /// <summary>
    /// The pauses add up from the moment the victim appears: about 0.95 s to the offering, 2.1 s to
    /// the tasting, 3.6 s to the rising and 5.4 s to the reaction. Changing one shifts all the
    /// later checks.
    /// </summary>
    static void Watch(Player player, RevengeLevel level, bool works)
    {
        CustomerManager counter = CustomerManager.Instance;
        player.WaitUntil(() => counter.revengeCustomer is not null, "the victim");
        (Customer giver, Customer victim) = (counter.customer!, counter.revengeCustomer!);
        // Held from the start, because the dessert moves from giver to victim and may end up with
        // no parent.
        SceneObject dessert = giver.dessert!.item;
        player.Pause(0.95f);
        player.Check(dessert.IsWithin(giver.Object), "the dessert in the giver's hand");
        if (works)
            player.Shot("offering");
        player.Pause(1.15f);
        player.Check(dessert.IsWithin(victim.Object), "the dessert in the victim's hand");
        player.Shot("tasting");
        player.Pause(1.5f);
        if (works)
            player.Shot("rising");
        player.Pause(1.8f);
        player.Shot(victim.anim.State);

        // Hot pepper causes fire, except in the Regular staging with another line than Regular,
        // where the victim vomits.
        bool isHot = level.revengeType == RevengeType.HotPepper
            && (level.revengeLevelScenario != RevengeLevelScenario.Regular || level.revengeLevelType == LevelType.Regular);
        player.Check(victim.Object.Child(!works ? "Hearts" : isHot ? "Fire" : "Vomit").IsActive, "the victim's reaction");
        player.CheckEqual(works, dessert.Parent is null, "whether the dessert was dropped");
    }
}
