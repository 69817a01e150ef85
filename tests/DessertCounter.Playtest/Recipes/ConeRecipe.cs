/*
 * Plays an ice cream cone level through the pointer: the cone is formed, dipped, filled and
 * topped. Make leaves out the dip or the toppings while the save has them locked, whatever the
 * recipe says. Form goes on to Roll only if the level enters its rolling stage when the press
 * opens. The steps rely on the stage that the one before has reached, and they wait on the level's
 * own state rather than on fixed times alone.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player makes an ice cream cone, from the cone strip to the hand-over. Items are catalogue ids.</summary>
sealed record ConeRecipe(int Cone, int Liquid, int Dip, int[] Fillings, int[] Toppings)
{
    /// <summary>The tip is dipped as well as the rim.</summary>
    public bool Flips { get; init; }

    static UIController UI => UIController.Instance;
    static IceCreamLevelManager Level => IceCreamLevelManager.Instance;

    /// <summary>
    /// AnyOf heeds the player's taste and may return the same id twice. Flips is drawn last, after
    /// all the constructor's arguments.
    /// </summary>
    public static ConeRecipe Any(Player player) => new(
        player.AnyOf(IceCreamConeManager.Instance, 1)[0],
        player.AnyOf(IceCreamLiquidManager.Instance, 1)[0],
        player.Dice.Range(0, IceCreamDipCatalogue.Entries.Count),
        player.AnyOf(IceCreamFillingManager.Instance, 2),
        player.AnyOf(ToppingManager.Instance, 2))
    { Flips = player.Dice.Range(0, 2) == 0 };

    public void Make(Player player)
    {
        Form(player);
        if (PlayerData.Instance.DIPUNLOCKED == 1)
            DipEnds(player);
        Fill(player);
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
            Top(player);
    }

    /// <summary>Up to the cone's leaving the press.</summary>
    public void Form(Player player)
    {
        // Called for its wait until the strip is active; the list is not used.
        player.ItemsOn(UI.IceCreamConeMenu);
        player.Pause(0.5f);
        player.Shot("cone molds");
        player.Pick(UI.IceCreamConeMenu, Cone);
        player.ItemsOn(UI.IceCreamLiquidMenu);
        player.Pause(0.5f);
        player.Shot("cone press empty");
        player.Pick(UI.IceCreamLiquidMenu, Liquid);
        player.Pause(0.8f);
        player.Press(player.OnScreen(0.8f, 0.3f));
        player.WaitUntil(() => Level.pouringController.progress > 0.7f, "the batter to spread");
        player.Shot("cone pouring");
        // The finger stays down into the next stages, as an eager player's does.
        player.WaitUntil(() => Level.coneMold!.steamEffects.IsPlaying, "the press to shut");
        player.Pause(0.9f);
        player.Shot("cone pressing");
        // Waits for any state but PRESSING, because rolling is only one of the stages that may
        // follow.
        player.WaitUntil(() => Level.currentLevelState != IceCreamLevelStates.PRESSING, "the press to open");
        player.Release();
        if (Level.currentLevelState == IceCreamLevelStates.ROLLING)
            Roll(player);
    }

    /// <summary>Lowers the cone by a share of the screen's height, and lets go.</summary>
    public static void Lower(Player player, float share)
    {
        // Matters for the second dip too, which must wait until the flipped cone is ready.
        player.WaitUntil(() => Level.canDip, "the cone to be ready for a dip");
        player.Press(player.OnScreen(0.3f, 0.6f));
        // With y up, subtracting lowers the pointer: a share of 0.16 takes it from 0.6 to 0.44 of
        // the height.
        player.MoveTo(player.OnScreen(0.3f, 0.6f - share), 0.4f);
        player.Pause(0.1f);
        player.Shot("cone dipping");
        player.Release();
    }

    static void Roll(Player player)
    {
        player.Pause(0.4f);
        player.Shot("cone sheet");
        // The number of strokes is left to the game: canRoll is asked before each, and a finished
        // sheet gets no more.
        player.Repeat(() =>
        {
            player.Drag(player.OnScreen(0.15f, 0.3f), player.OnScreen(0.85f, 0.3f), 0.4f);
            player.Shot("cone rolling");
        }, () => !Level.rollingController.canRoll, "the sheet to be rolled up");
    }

    void DipEnds(Player player)
    {
        player.ItemsOn(UI.IceCreamDipMenu);
        player.Pause(0.4f);
        player.Shot("cone dips");
        player.Pick(UI.IceCreamDipMenu, Dip);
        Lower(player, 0.16f);
        player.Pause(0.45f);
        player.Shot("cone dipped");
        if (Flips)
        {
            player.Click(UI.PopsicleFlipButton);
            Lower(player, 0.17f);
        }
        player.Click(UI.DoneButton);
    }

    void Fill(Player player)
    {
        IceCreamFilling filler = Level.fillingController;
        player.ItemsOn(UI.IceCreamFillingMenu);
        player.Pause(0.4f);
        player.Shot("cone fillings");
        foreach ((int turn, int id) in Fillings.Index())
        {
            // A revenge filling closes the strip.
            if (UI.IceCreamFillingMenu.IsActive)
                player.Pick(UI.IceCreamFillingMenu, id);
            player.Press(player.OnScreen(0.85f, 0.5f));
            // Each filling gets an equal part of the positions, and its picture comes at 60% of
            // that part. With 20 positions and two fillings, the pictures wait for 6 and 16, the
            // releases for 10 and 20.
            player.WaitUntil(() => filler.index >= filler.creamPositions * (turn + 0.6f) / Fillings.Length, "the cream to pile up");
            player.Shot("cone filling");
            // Multiplying before dividing makes the last target the full count, so the cone ends
            // up filled however many fillings share it.
            player.WaitUntil(() => filler.index >= filler.creamPositions * (turn + 1) / Fillings.Length, "the cream to pile up");
            player.Release();
        }
        // Letting go does not end the stage at once; the picture needs the machine out of the way.
        player.WaitUntil(() => !Level.iceCreamMachine.IsActive, "the cream machine to leave");
        player.Shot("cone filled");
    }

    void Top(Player player)
    {
        IceCreamToppingController shaker = Level.toppingController;
        foreach ((int turn, int id) in Toppings.Index())
        {
            player.Pick(UI.ToppingMenu, id);
            // Shake counts all toppings so far, not those of this turn, so the target must grow:
            // with a maximum of 30 and two toppings it is 15, then 30.
            player.Shake(shaker, shakes: shaker.Parts.maxToppingCount * (turn + 1) / Toppings.Length);
        }
        player.Pause(0.5f);
        player.Shot("cone topped");
        player.Click(UI.DoneButton);
    }
}
