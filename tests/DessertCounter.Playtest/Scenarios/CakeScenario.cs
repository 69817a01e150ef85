/*
 * Makes one cake by hand-picked numbers and then one for each remaining cream, checking the result
 * after each stage. Play builds the recipes and Make runs one from a fresh save through pouring,
 * piping, decorating, topping and payment. The stages must run in that order, because the checks
 * between them read the live CakeLevelManager. PlayAbout is passed in as a callback for the first
 * cake alone, and the others get an empty one.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>Every cream, border and decoration, each cake earned by a promotion.</summary>
sealed class CakeScenario : Scenario
{
    const int Strawberry = 0, Cherry = 2, Macaron = 3, Sprinkles = 2;

    static CakeLevelManager Level => CakeLevelManager.Instance;

    public override void Play(Player player)
    {
        Make(player, new CakeRecipe(Cream: 2, Border: 0, Decorations: [1, 4, Strawberry, Strawberry, 5], Sprinkles), PlayAbout);
        // Cream 2 is left out because the cake above has already used it.
        foreach (int cream in Enumerable.Range(0, CakeCreamCatalogue.Entries.Count).Except([2]))
        {
            // Three neighbouring decorations per cream, wrapped round the catalogue: cream 1 takes
            // 3, 4 and 5 before the remainder is applied. The border below gains an extra step
            // every five creams, so cream 4 gives 5 but cream 5 gives 7, again before the
            // remainder.
            int[] decorations = [.. Enumerable.Range(cream * 3, 3).Select(i => i % CakeDecorations.All.Count)];
            Make(player, new CakeRecipe(cream, (cream + 1 + cream / 5) % CakeBorder.All.Count, decorations, Topping: cream), _ => { });
        }
    }

    static void Make(Player player, CakeRecipe recipe, Action<Player> beforeToppings)
    {
        // The promotion is put into the save before the start, since the button clicked below has
        // to be on offer once the game runs.
        player.PrepareUnlockedSave(adjust: _ => ChefCareerManager.Instance.ISPROMOTED = 1);
        player.Start();
        player.Click("PromotionAcceptButton");
        recipe.Pour(player);
        player.CheckEqual(CakeCreamCatalogue.Entries[recipe.Cream].creamMaterial.colour, Level.cream.Material.Colour, "the cream");
        recipe.Pipe(player);
        // The names of all active borders are compared with a list of one, so a second border left
        // showing fails as surely as a wrong one.
        player.CheckSequence([CakeBorder.All[recipe.Border].Name],
            Level.cornerCreamController.cornerCreams.Where(border => border.cream.IsActive).Select(border => border.name), "the borders");
        recipe.Decorate(player);
        beforeToppings(player);
        recipe.Top(player);

        // The cake is held in a local so that its destruction can still be checked after the pay
        // is collected.
        SceneObject cake = Level.cake;
        player.WaitUntil(() => Level.currentLevelState == CakeLevelStates.SERVING, "the cake to be finished");
        player.Check(cake.FindAll<Topping>().Count > 0, "toppings on the cake");
        // The whole list of interstitials is compared, so an extra, missing or misplaced break
        // fails. It is read before CollectPay, which keeps any break that comes with the results
        // out of it.
        player.CheckSequence(["post_cake_cream", "post_cake_corner_cream", "post_cake_decoration", "post_topping"],
            player.Services.Adverts.Interstitials, "the advert breaks");
        player.CheckEqual(150, player.CollectPay(), "the pay");
        player.Check(cake.IsDestroyed, "the cake to be cleared away");
    }

    static void PlayAbout(Player player)
    {
        // The height of the icing above the cake's origin; the aims and the fall below are
        // measured from this point.
        Vector3 top = Level.cake.Position + Vector3.Up * Cake.IcedY;
        SceneObject lower = CakeRecipe.Put(player, Macaron, player.Aim(top + new Vector3(0, 0, -0.75f)));
        // Aimed from where the macaron came to rest, not from where it was dropped. The cherry
        // must become a child of the cake and end over 0.2 higher than the macaron, so sliding off
        // beside it fails.
        SceneObject upper = CakeRecipe.Put(player, Cherry, player.Aim(lower.Position + Vector3.Up * 0.35f));
        player.Check(upper.Parent == Level.cake && upper.Position.Y > lower.Position.Y + 0.2f, "the cherry to sit on the macaron");

        // A point near the edge of the screen, clear of the cake. After 1.5 seconds the piece must
        // be more than one unit below the icing and must not belong to the cake.
        SceneObject dropped = CakeRecipe.Put(player, Strawberry, player.OnScreen(0.06f, 0.56f));
        player.Pause(1.5f);
        player.Shot("cake with one dropped");
        player.Check(!dropped.IsWithin(Level.cake) && dropped.Position.Y < top.Y - 1, "a decoration beside the cake to fall");
    }
}
