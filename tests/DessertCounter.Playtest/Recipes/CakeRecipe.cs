/*
 * Plays a cake level through the pointer, in the order in which the level goes on: cream, border,
 * decorations, topping. The record holds only the choices; how far the game has come is read from
 * the level manager's state and counters, and a wait that does not come true fails the scenario.
 * Each of the four steps that Make calls begins where the one before left the level, so a step
 * called by itself needs the level to be at that stage already.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player decorates a cake, from the cream strip to Done. Items are their places on the strips' lists.</summary>
sealed record CakeRecipe(int Cream, int Border, int[] Decorations, int Topping)
{
    static UIController UI => UIController.Instance;
    static CakeLevelManager Level => CakeLevelManager.Instance;

    /// <summary>
    /// The draws come from the player's seeded dice, one after the other, so changing their order
    /// changes the cake that a seed gives. There may be no decoration at all, and the same one may
    /// come twice.
    /// </summary>
    public static CakeRecipe Any(Player player) => new(
        player.Dice.Range(0, CakeCreamCatalogue.Entries.Count),
        player.Dice.Range(0, CakeBorder.All.Count),
        [.. Enumerable.Range(0, player.Dice.Range(0, 4)).Select(_ => player.Dice.Range(0, CakeDecorations.All.Count))],
        player.AnyOf(ToppingManager.Instance, 1)[0]);

    /// <summary>Picks a decoration, drags it to a point of the screen and lets go.</summary>
    public static SceneObject Put(Player player, int decoration, Vector2 at)
    {
        player.Pick(UI.CakeDecorationMenu, decoration);
        player.Pause(0.5f);
        player.Check(Level.cakeDecorationController.currentDecoration is not null, "the picked decoration to wait for a drag");
        // Kept from before the drag, so that the caller can look at this very piece after the
        // release, whatever the controller then holds.
        SceneObject piece = Level.cakeDecorationController.currentDecoration!;
        // Pictured only while no child of the cake bears the decoration's tag, not for each piece.
        if (!Level.cake.Children.Any(child => child.Tag == CakeDecoration.Tag))
            player.Shot("cake decoration waiting");
        player.Press(player.Aim(piece.Position));
        player.MoveTo(at, 0.35f);
        player.Pause(0.5f);
        player.Release();
        return piece;
    }

    public void Make(Player player)
    {
        Pour(player);
        Pipe(player);
        Decorate(player);
        Top(player);
    }

    public void Pour(Player player)
    {
        // Called for its wait until the strip is active; the list is not used.
        player.ItemsOn(UI.CakeCreamMenu);
        player.Pause(0.5f);
        player.Shot("cake bare");
        player.Pick(UI.CakeCreamMenu, Cream);
        player.WaitUntil(() => Level.pouringCup.inputEnabled, "the jug");
        player.Pause(0.5f);
        player.Shot("cake jug");
        // The button stays down until the state turns to CORNER, since the waits go on reporting
        // the same press.
        player.Press(player.OnScreen(0.8f, 0.3f));
        foreach (float share in (float[])[0.25f, 0.7f])
        {
            player.WaitUntil(() => Level.pouringCup.progress > share, "the cream to spread");
            player.Shot("cake pouring");
        }
        player.WaitUntil(() => Level.currentLevelState == CakeLevelStates.CORNER, "the cake to be covered");
        player.Release();
    }

    public void Pipe(Player player)
    {
        CakeCreamController piper = Level.cornerCreamController;
        player.ItemsOn(UI.CakeCornerMenu);
        player.Pause(0.5f);
        player.Shot("cake covered");
        player.Pick(UI.CakeCornerMenu, Border);
        player.Press(player.OnScreen(0.8f, 0.3f));
        SceneObject hand = HandController.Instance.Hands[1];
        bool overBar = false;
        // WaitUntil asks its condition before each step, so this looks at the hand and the bag all
        // along the border and passes the answer on unchanged. One moment over the bar is
        // remembered and fails the check at the end.
        bool Watched(bool done)
        {
            overBar |= IsOverTheBar(hand) || IsOverTheBar(piper.Object);
            return done;
        }
        player.WaitUntil(() => Watched(piper.index > CakeBorder.All[Border].Count * 0.7f), "the border to grow");
        player.Shot("cake piping");
        player.WaitUntil(() => Watched(piper.finished), "the border to close");
        player.Release();
        player.Check(!overBar, "the hand and the bag to stay below the progress bar all round the border");
    }

    /// <summary>Whether any point of what is drawn of it falls on the progress bar or its star.</summary>
    static bool IsOverTheBar(SceneObject thing)
    {
        Rect[] bar = [.. UI.progressBar.Object.FindAll<Widget>().Select(widget => widget.ScreenRect)];
        return thing.FindAll<MeshRenderer>().Where(renderer => renderer.Object.IsActive).Any(renderer =>
        {
            Matrix4x4 toWorld = renderer.Object.LocalToWorld;
            // Takes each vertex to the scene and then to the screen. Points with no positive depth
            // are left out, as their projection says nothing about what is seen.
            return renderer.Mesh.Vertices.Select(vertex => Camera.Main.WorldToScreen(Vector3.Transform(vertex, toWorld)))
                .Any(point => point.Z > 0 && bar.Any(rect => rect.Contains(point.XY)));
        });
    }

    public void Decorate(Player player)
    {
        player.ItemsOn(UI.CakeDecorationMenu);
        player.Pause(0.6f);
        player.Shot("cake piped");
        foreach ((int turn, int decoration) in Decorations.Index())
        {
            // Spreads the pieces evenly on a circle of radius 0.7: three of them lie at 0, 120 and
            // 240 degrees. Put wants a point of the screen, hence the Aim.
            Vector3 place = Level.cake.Position + Plot.Around(0.7f, turn * MathF.Tau / Decorations.Length, Cake.IcedY);
            player.Check(Put(player, decoration, player.Aim(place)).Parent == Level.cake, "the decoration to stay on the cake");
        }
        player.Pause(0.3f);
        player.Shot("cake decorated");
    }

    public void Top(Player player)
    {
        // Ends the decorating; Pick then waits for the topping strip to arrive.
        player.Click(UI.DoneButton);
        player.Pick(UI.ToppingMenu, Topping);
        player.Shake(Level.toppingController, Level.toppingController.Parts.maxToppingCount);
        player.Pause(0.5f);
        player.Shot("cake topped");
        player.Click(UI.DoneButton);
    }
}
