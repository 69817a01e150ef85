/*
 * Drives the ingredient strip through the level interface, with sample items whose picks can be
 * read back from a list. Each level method first calls Open, which prepares a save and builds a
 * small world, then picks or clicks as a player would and compares alerts, picks and adverts with
 * what that kind of level should give. RealCatalogues uses the same world but swaps the sample
 * strip for the game's own panels, one after another.
 */
using static DessertCounter.Playtest.SampleCatalogue;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>
/// A strip of samples in a bare world: every mark, the alerts, adverts taken and declined, the offer of a goal, and then every
/// real strip as it opens.
/// </summary>
sealed class StripsScenario : Scenario
{
    /// <summary>
    /// These are looked up at each use and not kept, because each Open enters a new world with its
    /// own interface and its own catalogue. A stored reference would still point into the world
    /// before.
    /// </summary>
    static UIController Screens => UIController.Instance;
    static SceneObject Menu => Screens.ToppingMenu;
    static List<int> Picks => SampleCatalogue.Instance.Picks;

    public override void Play(Player player)
    {
        PlainLevel(player);
        VipLevel(player);
        RevengeLevel(player, takesOffer: true);
        RevengeLevel(player, takesOffer: false);
        RealCatalogues(player);
    }

    /// <summary>
    /// Checks reach and not content: for each panel it scrolls to the last item, the one furthest
    /// along, and asks whether it can be clicked. Open has to run first, since the loop hides a
    /// current menu before it opens the first real one.
    /// </summary>
    static void RealCatalogues(Player player)
    {
        Open(player, _ => { });
        Action[] openers =
        [
            Screens.SetIngredientsPanel, Screens.SetLiquidPanel, Screens.SetCutTypePanel, Screens.SetToppingPanel,
            Screens.SetScoopPanel, Screens.SetPopsicleMoldPanel, Screens.SetPopsicleIngredientPanel,
            Screens.SetPopsicleLiquidPanel, Screens.SetPopsicleToppingPanel, Screens.SetIceCreamConePanel,
            Screens.SetIceCreamLiquidPanel, Screens.SetIceCreamFillingPanel, Screens.SetIceCreamDipPanel,
            Screens.SetWaffleIngredientPanel, Screens.SetWaffleMoldPanel, Screens.SetWaffleSpreadPanel,
            Screens.SetWaffleWhippedCreamPanel, Screens.SetSnowConeSyrupPanel, Screens.SetCakeCreamPanel,
        ];
        foreach (Action open in openers)
        {
            Screens.currentIngredientMenu!.Hide();
            open();
            // Read again after the opener has run, because the opener decides which menu is
            // current.
            SceneObject menu = Screens.currentIngredientMenu;
            Shown(player, menu.Name);
            SceneObject last = player.ScrollTo(menu, player.ItemsOn(menu)[^1]);
            player.Check(player.CanClick(last), $"the last item of {menu.Name} to be in reach");
        }
    }

    /// <summary>
    /// The first three picks are refused and the next three accepted. The list of picks is compared
    /// whole, so a refused item that slipped through would show up there.
    /// </summary>
    static void PlainLevel(Player player)
    {
        Open(player, _ => { });
        Shown(player, "marks");
        player.Pick(Menu, Locked);
        player.Check(player.Sees("UNLOCKS AT DAY 7"), "the unlock alert");
        Shown(player, "unlock-alert");
        player.Pick(Menu, Vip);
        // The unlock alert from the pick before must have gone by now, so the two alerts may not
        // stand together.
        player.Check(Screens.scrollBarVIPAlert.IsActive && !Screens.dayUnlockAlert.IsActive, "the VIP alert alone");
        player.Pick(Menu, Last);
        player.Check(player.Sees("UNLOCKS AT DAY 14"), "the alert of the last item");

        // The three accepted picks are to bring one interstitial between them, not one each.
        foreach (int id in (int[])[Owned, Owned, OwnedForAdvert])
            player.Pick(Menu, id);
        player.CheckSequence([Owned, Owned, OwnedForAdvert], Picks, "the picks");
        player.CheckSequence(["mid_stage_popsicle_syrup"], player.Services.Adverts.Interstitials, "the interstitials");
        Shown(player, "picked");
        Menu.Hide();
        player.Check(!Screens.scrollBarWatch.IsOn, "the advert watch to end with the strip");
    }

    /// <summary>
    /// Goes through three states of the rewarded advert in turn: none to be had, one closed early,
    /// and one watched to the end. Only the last may add to the picks.
    /// </summary>
    static void VipLevel(Player player)
    {
        Open(player, _ => (LevelManager.Instance.ISVIPLEVEL, PlayerData.Instance.TRYDESSERTSRV) = (1, 1));
        player.Services.Adverts.IsRewardedReady = false;
        player.Pick(Menu, Vip);
        player.Check(player.Sees("NO AD AVAILABLE"), "the advert alert");
        Shown(player, "no-advert");

        player.Services.Adverts.IsRewardedReady = true;
        // Pick has to return true here although nothing is picked, so its result tells of the
        // advert and not of success. That is how the next check can tell a paid pick (true) from a
        // free one (false).
        player.Check(player.Pick(Menu, Vip, watchAdvert: false) && Picks.Count == 0, "no pick for an advert that was closed");
        Shown(player, "vip-level");
        player.Check(player.Pick(Menu, Vip) && !player.Pick(Menu, Vip), "one advert to pay for both picks");
        player.CheckSequence([Vip, Vip], Picks, "the picks");
        // Time must run at its normal rate again once the adverts are over.
        player.CheckEqual(1, Time.Scale, "the time scale");
    }

    /// <summary>
    /// Runs once for each answer. Taking the offer should list the goal and pick it at once, so
    /// Picks holds item 5 without a click on the strip; declining leaves both without it and sends
    /// the badge away.
    /// </summary>
    static void RevengeLevel(Player player, bool takesOffer)
    {
        // Books levels until the rules call the current one a revenge level. This happens inside
        // Open, before the strip is opened, because Open reads the goal type from the level
        // manager at that point.
        Open(player, ledger =>
        {
            while (!LevelManager.Instance.IsRevengeLevel())
                ledger.BookLevel();
        });
        player.Check(!Menu.IsActive && !Screens.scrollBarWatch.IsOn, "the offer in the strip's place");
        Shown(player, "goal-offer");

        player.Click(takesOffer ? "TakeGoalButton" : "DeclineGoalButton");
        player.AnswerAdvert();
        player.CheckEqual(takesOffer, player.ItemsOn(Menu).Contains(PaidRevenge), "whether the goal is listed");
        player.CheckSequence(takesOffer ? [PaidRevenge] : [], Picks, "the picks");
        player.CheckEqual(!takesOffer, Screens.goalExited, "whether the badge has left");
        player.Check(Screens.scrollBarWatch.IsOn && !Screens.contextualIngredientWatch.IsOn, "the strip to have the advert watch");
        Shown(player, takesOffer ? "goal-won" : "goal-declined");
    }

    /// <summary>In a world of only the books and the interface.</summary>
    static void Open(Player player, Action<Ledger> adjust)
    {
        // The order matters: the ledger is adjusted before its world is entered, the interface is
        // added before Screens is used, and the strip opens last, when the flags are set. Under
        // puts the samples into the current world, so it too must come after Enter.
        player.PrepareSave(levels: 1);
        var ledger = new Ledger(player.Services);
        adjust(ledger);
        World world = ledger.World;
        player.Enter(world);
        world.Add(new SceneObject("Sound").With(new SoundManager(SoundTable.Entries())));
        world.Add(new SceneObject("Camera").With(new Camera { Background = Palette.Mint }));
        world.Add(LevelInterface.Build());
        world.Add(AdvertCardScreen.Build());
        PlayerData.Instance.MIDINTERS = PlayerData.Instance.INGREDIENTNAMES = PlayerData.Instance.CONTEXTUALRV = 1;
        Screens.OpenStrip(Menu, Under(Strips.PopsicleLiquid with { GoalType = LevelManager.Instance.GetRevengeLevelGoalType() }));
    }

    static void Shown(Player player, string name)
    {
        // Gives the screen time to settle before the picture is taken.
        player.Pause(0.7f);
        player.Shot(name);
    }
}
