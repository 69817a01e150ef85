/*
 * Runs the same level three times through Serve, which takes the way of scooping and of blending
 * as delegates. Scooping must leave ice in the scooper, which is tipped into the blender; blending
 * must fill the cup, over which the syrups are poured. The served ice is then examined for each
 * syrup's colour. The careful ways come from SnowConeRecipe, and the clumsy ones are defined here.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>The third level of a new game, three times over: with care, with a plain dip and a pause, and wildly. Every syrup.</summary>
sealed class SnowConeScenario : Scenario
{
    static SnowConeLevelManager Level => SnowConeLevelManager.Instance;

    public override void Play(Player player)
    {
        // The three sets share no syrup and together cover the ids 0 to 8.
        Serve(player, [0, 2, 1], SnowConeRecipe.Scoop, SnowConeRecipe.Blend);
        Serve(player, [3, 5, 4], DipStraightIn, BlendWithPause);
        Serve(player, [6, 8, 7], Thrash, SnowConeRecipe.Blend);
    }

    static void Serve(Player player, int[] syrups, Action<Player> scoop, Action<Player> blend)
    {
        player.PrepareSave(levels: 2);
        player.Start();
        player.OpenLine(LevelType.SnowCone);
        scoop(player);
        SnowConeRecipe.Tip(player);
        player.WaitUntil(() => Level.currentState == SnowConeLevelStates.BLEND, "the blender");
        player.Check(Level.mixer.FindAll<SnowConeCube>().Count > 0, "ice in the blender");
        blend(player);
        new SnowConeRecipe(syrups).PourSyrups(player);

        // Fetched before the click, so that the same piece of ice can be followed from the cup to
        // the customer.
        MeshRenderer ice = Level.cup.GetInChildren<PaintableSurface>().Object.Get<MeshRenderer>();
        player.Click(UIController.Instance.DoneButton);
        player.WaitUntil(() => ice.Object.IsWithin(CustomerManager.Instance.customer!.Object), "the hand-over");
        // Each syrup must colour more than one percent of the ice's texture, so a syrup painted
        // over completely by the others would fail.
        foreach (SnowConeSyrupProperties syrup in syrups.Select(id => SnowConeSyrupCatalogue.Entries[id]))
            player.Check(ShareOf(syrup.syrupMaterial.colour, ice.Material.Texture!) > 0.01f, $"{syrup.name} on the served ice");
        player.CheckSequence(["post_snowcone_scoop", "post_snowcone_blend", "post_snowcone_syrup"],
            player.Services.Adverts.Interstitials.Where(placement => placement.StartsWith("post", StringComparison.Ordinal)),
            "the advert breaks");
        player.CollectPay();
    }

    static void DipStraightIn(Player player)
    {
        SnowConeRecipe.WaitForScooper(player);
        player.CheckFollowsPointer(Level.scoopController.scooper);
        // This stroke only goes up from the middle and never dips, so the scooper must remain
        // empty.
        player.Drag(player.OnScreen(0.5f, 0.5f), player.OnScreen(0.5f, 0.6f));
        player.Check(!SnowConeRecipe.IsScooped, "an empty scooper to stay, however high it is lifted");
        // A single plain dip need not catch any ice, so dipping and lifting are repeated until it
        // does.
        player.Repeat(() =>
        {
            player.Drag(player.OnScreen(0.5f, 0.7f), player.OnScreen(0.5f, 0.25f), 0.9f);
            player.Shot("snow cone dipped");
            player.Drag(player.OnScreen(0.5f, 0.4f), player.OnScreen(0.5f, 0.7f), 0.6f);
        }, () => SnowConeRecipe.IsScooped, "a scoop of ice");
    }

    static void Thrash(Player player)
    {
        SnowConeRecipe.WaitForScooper(player);
        // Listed before the thrashing, so that cubes flung away are still checked afterwards.
        List<SnowConeCube> cubes = Level.tray.FindAll<SnowConeCube>();
        Bounds tray = Level.tray.Get<MeshRenderer>().Bounds;
        player.Press(player.OnScreen(0.5f, 0.7f));
        // The remainder is 0 or 1, so the finger jumps between the left and right edges, at random
        // heights and speeds.
        for (int flick = 0; flick < 40; flick++)
            player.MoveTo(player.OnScreen(flick % 2, player.Dice.Range(0, 0.55f)), player.Dice.Range(0.02f, 0.4f));
        player.Release();
        player.Pause(1);
        player.Shot("snow cone thrashed");
        // Either the thrashing has scooped ice, or each cube must still be over the tray. Its
        // height is replaced by that of the tray's centre, so just the sideways position counts.
        player.Check(SnowConeRecipe.IsScooped || cubes.TrueForAll(cube => tray.Contains(cube.Object.Position with { Y = tray.Centre.Y })),
            "the tray to keep its cubes");
        // Thrashing may have caught nothing, and Serve needs a full scooper to go on.
        SnowConeRecipe.Scoop(player);
    }

    static void BlendWithPause(Player player)
    {
        player.Pause(1);
        player.HoldUntil(player.OnScreen(0.8f, 0.4f), () => Level.mixingProgress > 0.3f, "the blender to run");
        // Gives the blender a moment to stop after the release; the progress read next must then
        // stay exactly equal for a second.
        player.Pause(0.1f);
        float reached = Level.mixingProgress;
        player.Pause(1);
        player.Check(Level.mixingProgress == reached && !Level.mixingEffects[0].IsActive, "the blender to rest with the finger up");
        player.HoldUntil(player.OnScreen(0.8f, 0.4f), () => Level.mixingProgress >= 1, "the cup to be full");
    }

    /// <summary>
    /// Each chunk of four values is one pixel, of which the first three are scaled from 0–255 to
    /// 0–1 and compared with the colour. Matches count 1 and others 0, so the average is the share:
    /// 300 matches in 10000 pixels give 0.03.
    /// </summary>
    static float ShareOf(Colour colour, Texture paint) => paint.Pixels.Chunk(4)
        .Average(pixel => Vector3.Distance(new Vector3(pixel[0], pixel[1], pixel[2]) / 255, colour.Rgb) < 0.04f ? 1f : 0);
}
