/*
 * Plays a waffle level with a fixed set of choices: mixing, baking, spreading, stacking, piping
 * cream and, if unlocked, topping. Each stage waits for the flag or state with which the level
 * manager opens it, so the stages must run in Make's order. Choose handles the menus of the stages
 * up to the cream, and Circle steers both the whisk and the knife by watching where the tool
 * really is. Checks along the way compare positions in the scene with where things belong.
 */
using DessertCounter.Content.Kit;

namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player makes a waffle, from the ingredient strip to the customer's hand. Items are catalogue ids.</summary>
sealed record WaffleRecipe(int Ingredient, int Mold, int Spread, int Cream, int[] Toppings)
{
    static UIController UI => UIController.Instance;
    static WaffleLevelManager Level => WaffleLevelManager.Instance;

    /// <summary>
    /// The cream is drawn as an index into its catalogue and later picked as an id, so ids there
    /// must match positions in the list.
    /// </summary>
    public static WaffleRecipe Any(Player player) => new(
        player.AnyOf(WaffleIngredientManager.Instance, 1)[0],
        player.AnyOf(WaffleMoldManager.Instance, 1)[0],
        player.AnyOf(WaffleSpreadManager.Instance, 1)[0],
        player.Dice.Range(0, WaffleWhippedCreamCatalogue.Entries.Count),
        player.AnyOf(ToppingManager.Instance, 2));

    public void Make(Player player)
    {
        Mix(player);
        Bake(player);
        SpreadAll(player);
        WatchStacking(player);
        Pipe(player);
        if (PlayerData.Instance.TOPPINGSUNLOCKED != 0)
            Top(player);
    }

    public void Mix(Player player)
    {
        Choose(player, UI.WaffleIngredientMenu, Ingredient, "waffle ingredients");
        player.Pause(0.95f);
        player.Shot("waffle ingredients falling");
        player.WaitUntil(() => Level.canMix, "the whisk");
        player.Pause(0.3f);
        player.Shot("waffle whisk hint");
        player.CheckFollowsPointer(Level.mixer);
        // Taken once, before the whisk moves; reading the position inside the lambda would make
        // the circle run after the whisk itself.
        Vector3 middle = Level.mixer.Position;
        Circle(player, Level.mixer, () => middle, 0.8f, () => Level.mixingProgress > 0.5f, "waffle mixing");
        // A radius of 5 lies far outside the 2 units allowed to the pieces below, so the second
        // half of the mixing pushes the whisk much wider than the first before the pieces are
        // checked.
        Circle(player, Level.mixer, () => middle, 5, () => !Level.canMix, "waffle mixed");
        // Measures only the horizontal distance from the bowl; a piece's height plays no part.
        player.Check(
            Level.bowl.FindAll<WaffleIngredientPiece>().TrueForAll(piece => (piece.Object.Position - Level.bowl.Position).XZ.Length() < 2),
            "every piece to stay in the bowl");
    }

    public void Bake(Player player)
    {
        Choose(player, UI.WaffleMoldMenu, Mold, "waffle molds");
        player.WaitUntil(() => Level.canPour, "the iron");
        player.Pause(0.3f);
        player.Shot("waffle iron");
        player.Drag(player.OnScreen(0.5f, 0.6f), player.OnScreen(0.5f, 0.4f));
        player.Pause(0.9f);
        player.Shot("waffle pouring");
        player.WaitUntil(() => !Level.isPouring, "the pouring to end");
        player.Shot("waffle poured");
        player.WaitUntil(() => Level.waffleMold.steamEffects.Object.IsActive, "steam");
        player.Pause(1);
        player.Shot("waffle baking");
        player.Pause(0.72f);
        player.Shot("waffle baked");
    }

    public void DropSpread(Player player)
    {
        Choose(player, UI.WaffleSpreadMenu, Spread, "waffle spreads");
        player.WaitUntil(() => Level.knife.inputEnabled, "the knife");
        player.Shot("waffle blobs");
        player.CheckFollowsPointer(Level.knife.Object);
    }

    public static void WatchStacking(Player player)
    {
        WafflePiece[] pieces = Level.waffle.wafflePieces;
        // The third piece stands for the drop: its body is kinematic until physics takes it over,
        // so the waffle needs at least three pieces.
        player.WaitUntil(() => !pieces[2].Body.IsKinematic, "the pieces to drop");
        player.Pause(0.25f);
        player.Shot("waffle stacking");
        player.WaitUntil(() => Level.currentLevelState == WaffleLevelStates.WHIPPEDCREAM, "the stack");
        // Pieces and stack positions are matched by index: piece i belongs at child i, and may be
        // off by less than 0.06.
        foreach ((int i, WafflePiece piece) in pieces.Index())
        {
            float miss = Vector3.Distance(piece.Object.Position, Level.waffle.stackPositions.Child(i).Position);
            player.Check(miss < 0.06f, $"piece {i} to lie in its place, not {miss} from it");
        }
    }

    static void Choose(Player player, SceneObject menu, int id, string shot)
    {
        player.ItemsOn(menu);
        player.Pause(0.5f);
        player.Shot(shot);
        player.Pick(menu, id);
    }

    /// <summary>Keeps an eye on a tool and leads it round and round a point, which may move on.</summary>
    static void Circle(Player player, SceneObject tool, Func<Vector3> centre, float radius, Func<bool> isDone, string shot)
    {
        float angle = 0;
        player.Press(player.OnScreen(0.5f, 0.5f));
        player.Repeat(() =>
        {
            // The angle grows by 6 radians a second, about one turn in 1.05 seconds. The centre is
            // asked for anew each time, so the circle follows it when it moves.
            Vector3 target = centre() + Plot.Around(radius, angle += Clock.FrameStep * 6);
            // Steers by the tool, not by the finger: the finger moves 12 percent of the gap on the
            // screen between tool and target, so a gap of 100 moves it by 12. The target borrows
            // the tool's height, or the difference in height would show up as a gap on the screen.
            player.MoveTo(player.Position + (player.Aim(target with { Y = tool.Position.Y }) - player.Aim(tool.Position)) * 0.12f);
        }, isDone, shot);
        player.Shot(shot);
        player.Release();
    }

    /// <summary>
    /// Progress and pieces share their indexes. At least one piece must be unfinished, because
    /// FindIndex returns -1 when none is.
    /// </summary>
    static Vector3 FirstUnspread() =>
        Level.waffle.wafflePieces[Array.FindIndex(Level.spreadingProgress, progress => progress < 1)].Object.Position;

    void SpreadAll(Player player)
    {
        DropSpread(player);
        // Stops partway for a picture: with four pieces at 1, 0.7, 0 and 0 the average is 0.425,
        // just enough. The second circle carries on with the first piece still below 1.
        Circle(player, Level.knife.Object, FirstUnspread, 0.6f, () => Level.spreadingProgress.Average() > 0.42f, "waffle spreading");
        Circle(player, Level.knife.Object, FirstUnspread, 0.6f, () => Level.knife.spreadingFinished, "waffle last stroke");
        player.Pause(0.6f);
        player.Shot("waffle spread");
    }

    void Pipe(Player player)
    {
        Choose(player, UI.WaffleWhippedCreamMenu, Cream, "waffle creams");
        player.Pause(0.9f);
        player.Shot("waffle piping");
        // The bag goes inactive when the piping is over. It has to be out already when this wait
        // begins, which the pause before it allows for.
        player.WaitUntil(() => !Level.waffle.whippedCreamAnim.Object.IsActive, "the piping bag to leave");
        player.Shot("waffle creamed");
    }

    void Top(Player player)
    {
        WaffleToppingController shaker = Level.toppingController;
        foreach ((int turn, int id) in Toppings.Index())
        {
            player.Pick(UI.ToppingMenu, id);
            player.Shake(shaker, shakes: shaker.Parts.maxToppingCount * (turn + 1) / Toppings.Length);
        }
        player.Pause(0.5f);
        player.Shot("waffle topped");
        player.Check(Level.waffle.Object.FindAll<Topping>().Count > 0, "toppings to stick to the waffle");
        player.Click(UI.DoneButton);
    }
}
