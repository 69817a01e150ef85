/*
 * Plays a popsicle level from start to end with a fixed set of choices. Make goes through the
 * level's stages in order: mold, candies, syrups, freezing and, if toppings are unlocked, topping
 * with an optional flip. The methods share only the recipe's ids and the level manager, whose
 * counters and flags tell them when a stage is over. Pictures are taken on the way, and checks
 * look at the result where it can be seen in the scene.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player makes a popsicle, from the mold strip to the customer's hand. Items are catalogue ids.</summary>
sealed record PopsicleRecipe(int Mold, int[] Candies, int[] Syrups, int[] Toppings)
{
    static UIController UI => UIController.Instance;
    static PopsicleLevelManager Level => PopsicleLevelManager.Instance;

    public static PopsicleRecipe Any(Player player) => new(
        player.AnyOf(PopsicleMoldManager.Instance, 1)[0],
        player.AnyOf(PopsicleIngredientManager.Instance, 3),
        player.AnyOf(PopsicleLiquidManager.Instance, 2),
        player.AnyOf(PopsicleToppingManager.Instance, 2));

    public void Make(Player player)
    {
        player.ItemsOn(UI.PopsicleMoldMenu);
        player.Pause(0.5f);
        player.Shot("popsicle molds");
        player.Pick(UI.PopsicleMoldMenu, Mold);
        DropCandies(player);
        PourSyrups(player);

        // Playing effects alone are not enough: the freezer must also stand exactly at the
        // worktop's height, so the picture is not taken while it is still on its way.
        player.WaitUntil(() => Level.freezeEffects.IsPlaying && Level.freezer.Position.Y == Places.WorktopY, "the freezer");
        player.Pause(1.5f);
        player.Shot("popsicle freezing");
        player.WaitUntil(() => !Level.freezer.IsActive, "the freezer to leave");
        player.Shot("popsicle frozen");
        player.Check(Level.mold!.Object.FindAll<PopsicleIngredient>().TrueForAll(IsInside), "every candy to be inside the popsicle");
        // Without unlocked toppings the recipe ends here, and the done button, which Top clicks,
        // is left alone.
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
            Top(player);
    }

    /// <summary>
    /// Tests the candy's position, a single point, against the box around the syrup mesh; a candy
    /// that pokes out with its edge still passes.
    /// </summary>
    static bool IsInside(PopsicleIngredient candy) =>
        Level.mold!.Object.Child("Syrup").Get<MeshRenderer>().Bounds.Contains(candy.Object.Position);

    void DropCandies(Player player)
    {
        player.ItemsOn(UI.PopsicleIngredientMenu);
        player.Pause(0.5f);
        player.Shot("popsicle mold empty");
        // The level sets how many candies go in, and the recipe's list is repeated to fill it:
        // three candies and a count of five give picks 0, 1, 2, 0, 1. Waiting for the count to
        // pass the pick keeps the next candy back until this one has registered.
        for (int pick = 0; pick < Level.ingredientCount; pick++)
        {
            player.Pick(UI.PopsicleIngredientMenu, Candies[pick % Candies.Length]);
            player.WaitUntil(() => Level.currentIngredientCount > pick, "the candy to drop");
        }
        player.Pause(0.6f);
        player.Shot("popsicle candies in");
    }

    void PourSyrups(Player player)
    {
        PopsicleSyrupController syrup = Level.syrupController;
        foreach ((int layer, int id) in Syrups.Index())
        {
            player.Pick(UI.PopsicleLiquidMenu, id);
            player.Pause(0.3f);
            if (layer == 0)
                player.Shot("popsicle syrup hint");
            player.Press(player.OnScreen(0.8f, 0.5f));
            // Progress runs over the whole mold, so the syrups get equal shares of it. With two,
            // the first is pictured at 0.3 and left at 0.425, the second at 0.8 and 0.925; the
            // wait after the loop covers the rest.
            player.WaitUntil(() => syrup.progress >= (layer + 0.6f) / Syrups.Length, "the syrup to rise");
            player.Shot("popsicle pouring");
            player.WaitUntil(() => syrup.progress >= (layer + 0.85f) / Syrups.Length, "the syrup to rise");
        }
        player.WaitUntil(() => syrup.bottleState == BottleState.FINISHED, "the mold to be full");
        player.Release();
    }

    void Top(Player player)
    {
        PopsicleToppingController shaker = Level.popsicleToppingController;
        foreach ((int turn, int id) in Toppings.Index())
        {
            player.Pick(UI.PopsicleToppingMenu, id);
            // Multiplying before the integer division makes the last turn come out at the full
            // count: a maximum of 7 with two toppings gives 3, then 7.
            player.Shake(shaker, shakes: shaker.Parts.maxToppingCount * (turn + 1) / Toppings.Length);
        }
        player.WaitUntil(() => shaker.inputEnabled, "the flip to end");
        player.Pause(0.5f);
        player.Shot("popsicle topped");
        player.Check(Level.mold!.Object.FindAll<Topping>().Count > 0, "toppings to stick to the popsicle");
        // The dice decide whether the popsicle is turned over before it is handed in, so Make has
        // to cope with either ending.
        if (player.Dice.Value < 0.5f)
            Flip(player, shaker);
        player.Click(UI.DoneButton);
    }

    static void Flip(Player player, PopsicleToppingController shaker)
    {
        // The direction is kept from before the click, to be compared with the one after the turn.
        Vector3 up = Level.mold!.Object.Up;
        player.Click(UI.PopsicleFlipButton);
        player.Pause(0.25f);
        player.Shot("popsicle flipping");
        // Input was also enabled before the flip, so the pause above gives the turn time to begin
        // before this wait looks for its end.
        player.WaitUntil(() => shaker.inputEnabled, "the flip to end");
        // A perfect half turn gives -1; the limit of -0.99 forgives about 8 degrees.
        player.Check(Vector3.Dot(up, Level.mold.Object.Up) < -0.99f, "the popsicle to lie on its other side");
    }
}
