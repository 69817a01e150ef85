/*
 * Plays a regular dessert with a fixed set of choices, from opening the ingredient to adding
 * toppings. Any decides between the scoop tub and a packaged ingredient and stores that as the
 * Open action, so Make need not know which it is. Make then pours, smashes and spreads, and either
 * rolls the sheet or cuts and scrapes it, in the order in which the level moves through its
 * states. Pouring, smashing and spreading share Sweep, which moves the finger until the level
 * reports the stage done.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player makes a regular dessert, from the first strip to the hand-over. Items are catalogue ids.</summary>
/// <param name="Open">Picks the ingredient and plays its opening.</param>
/// <param name="Liquids">With colour mixing off, only the first is poured.</param>
sealed record RegularRecipe(Action<Player> Open, int[] Liquids, int Cut, int[] Toppings)
{
    static UIController UI => UIController.Instance;
    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static SpatulaManager Rig => Level.SpatulaManager;

    /// <summary>
    /// Must be called with the level already chosen, since IsScoopLevel settles which kind of
    /// opening is drawn.
    /// </summary>
    public static RegularRecipe Any(Player player) => new(
        LevelManager.Instance.IsScoopLevel() ? Scooping.Of(player.AnyOf(ScoopManager.Instance, 1)[0]) : Openings.Any(player),
        player.AnyOf(LiquidManager.Instance, 2),
        player.AnyOf(CuttingManager.Instance, 1)[0],
        player.AnyOf(ToppingManager.Instance, 2));

    public void Make(Player player)
    {
        Open(player);
        Pour(player);
        Smash(player);
        Spread(player);
        player.ItemsOn(UI.CutMenu);
        player.Pause(0.7f);
        player.Shot("frozen");
        player.Pick(UI.CutMenu, Cut);
        // The cut decides the tool: a roll has its own gesture, while the other cuts go through
        // the cutter and then the scraping blades.
        if (CuttingManager.Instance.Entries[Cut].cutType == CutType.Roll)
            Roll(player);
        else
            CutAndScrape(player);
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
            Top(player);
    }

    /// <summary>Sweeps all over the plate for as long as it takes, with a picture at each of the bar's marks.</summary>
    internal static void Sweep(Player player, Func<bool> isDone, string what, float reach = 1, params int[] marks)
    {
        (float seconds, int shots) = (0, 0);
        // The finger weaves about the centre, and the unequal rates of 3.1 and 1.9 keep it from
        // retracing one line. With a reach of 1 it spans 0.26 to 0.74 across and 0.3 to 0.7 up; a
        // negative reach mirrors the path.
        player.Press(player.OnScreen(0.5f, 0.5f));
        player.Repeat(() =>
        {
            seconds += Clock.FrameStep;
            player.MoveTo(player.OnScreen(0.5f + 0.24f * reach * MathF.Sin(seconds * 3.1f),
                0.5f + 0.2f * reach * MathF.Sin(seconds * 1.9f)));
            // Marks must be in rising order, since only the next one is looked at. Taking the
            // picture moves on to the following mark, so there is at most one picture a frame, and
            // marks not reached before the sweep ends get none.
            if (shots < marks.Length && UI.progressBar.FillPercentage >= marks[shots])
                player.Shot($"{what} {marks[shots++]}");
        }, isDone, what);
        player.Release();
    }

    static void Smash(Player player)
    {
        player.WaitUntil(() => Rig.Object.Get<SpatulaSmashing>().inputEnabled, "the spatulas");
        player.Shot("smash hint");
        player.CheckFollowsPointer(Rig.Object);
        // The blades go twice as far as the finger, and up to the plate's edges; a narrower sweep stops short of the near
        // and far ends, where a piece can have come to rest.
        Sweep(player, () => Level.currentLevelState != LevelStates.SMASHING, "smashing", reach: 1.4f, marks: [35, 85]);
        player.WaitUntil(() => Level.JellyPile.IsActive, "the piling");
        player.Shot("smashed");
        player.Pause(1.2f);
        player.Shot("piling");
    }

    static void Spread(Player player)
    {
        // The level is in its spreading stage only once the rig itself has changed state, and the
        // camera has to settle before the pointer check compares positions on the screen.
        player.WaitUntil(() => Rig.state == SpatulaState.SPATULA_SPREAD, "the pile");
        player.WaitForCamera();
        player.Pause(0.8f);
        player.Shot("pile");
        player.CheckFollowsPointer(Rig.spatulas[1].Object);
        Sweep(player, () => Level.currentLevelState != LevelStates.SPREADING, "spreading", marks: [40, 75]);
        player.Pause(1.5f);
        player.Shot("freezing");
    }

    static void Roll(Player player)
    {
        JellyRolling roller = player.World.FindAll<JellyRolling>()[0];
        // One stroke curls two rolls, hence the step of two: four rolls take two strokes, with
        // roll at 0 and 2.
        for (int roll = 0; roll < roller.rolls.Count; roll += 2)
        {
            player.WaitUntil(() => roller.canRoll, "the spatulas to be in place");
            player.Press(player.OnScreen(0.5f, 0.35f));
            player.MoveTo(player.OnScreen(0.5f, 0.52f), 0.3f);
            // Later pairs are pictured further into their curl: at 0.25 of the animation for the
            // first pair, at 0.45 for the second.
            player.WaitUntil(() => roller.rolls[roll].NormalisedTime > 0.25f + 0.1f * roll, "the strips to curl");
            player.Shot("rolling");
            // The finger stays down until the roller stops accepting the stroke; the next round
            // then waits for it to be ready again.
            player.WaitUntil(() => !roller.canRoll, "the rolls to be done");
            player.Release();
        }
    }

    static void CutAndScrape(Player player)
    {
        player.WaitUntil(() => Level.currentCutter is { inputEnabled: true }, "the cutter");
        player.Shot("cutter");
        player.Drag(player.OnScreen(0.5f, 0.6f), player.OnScreen(0.5f, 0.45f), 0.1f);
        player.Pause(0.25f);
        player.Shot("cutting");
        player.Pause(1.8f);
        player.Shot("cut");

        player.WaitUntil(() => Rig.updateProgress, "the spatulas to be in place");
        // The finger rests in one place from here to the last stroke. The blades advance while it
        // is held, so it must not be released between the marks.
        player.Press(player.OnScreen(0.5f, 0.5f));
        foreach (int mark in (int[])[20, 80])
        {
            player.WaitUntil(() => UI.progressBar.FillPercentage >= mark, "the blades to advance");
            player.Shot("scraping");
        }
        player.WaitUntil(() => Rig.state == SpatulaState.SPATULA_POUR, "the last stroke");
        player.Release();
        player.Pause(1);
        // The second's pause comes first so that pieces still on their way off the plate are not
        // counted.
        player.CheckEqual(0, Level.currentCutter!.JellyPiecesParent.Children.Count, "the pieces left on the plate");
    }

    void Pour(Player player)
    {
        BottleController bottle = Level.bottle;
        player.ItemsOn(UI.LiquidMenu);
        player.WaitForCamera();
        player.Shot("opened");
        player.Pick(UI.LiquidMenu, Liquids[0]);
        player.WaitUntil(() => bottle.inputEnabled, "the bottle");
        player.Shot("pour hint");
        player.CheckFollowsPointer(bottle.Object);
        // The pouring is split at 45 percent so that a second liquid, if mixing is on, gets the
        // other part of the plate. With mixing off the second sweep simply goes on with the first
        // liquid.
        Sweep(player, () => UI.progressBar.FillPercentage >= 45, "pouring", reach: 0.7f, marks: 30);
        if (LiquidManager.IsMixing)
            player.Pick(UI.LiquidMenu, Liquids[^1]);
        // The mirrored reach sets off in the opposite direction from the first sweep. The bottle
        // turning its input off, and not the bar, marks the end.
        Sweep(player, () => !bottle.inputEnabled, "pouring", reach: -0.7f, marks: 90);
    }

    void Top(Player player)
    {
        RegularToppingController shaker = Level.toppingController;
        player.ItemsOn(UI.ToppingMenu);
        player.Pause(0.5f);
        player.Shot("in the cup");
        foreach ((int turn, int id) in Toppings.Index())
        {
            player.Pick(UI.ToppingMenu, id);
            // The shakes grow with the turn and reach the full count at the last: for a maximum of
            // 9 and two toppings, 4 and then 9.
            player.Shake(shaker, shakes: shaker.Parts.maxToppingCount * (turn + 1) / Toppings.Length);
        }
        player.Pause(0.5f);
        player.Shot("topped");
        player.Click(UI.DoneButton);
    }
}
