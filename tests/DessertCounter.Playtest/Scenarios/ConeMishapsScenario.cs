/*
 * Makes a single cone up to the filling while misusing the controls, and checks that the state
 * stays right after each misuse. Play forms the cone with ConeRecipe, then Dip and Fill carry on
 * with that same cone through IceCreamLevelManager. Their order is fixed: Fill waits for the stage
 * that follows the Done press at the end of Dip.
 */
using DessertCounter.Playtest.Recipes;

namespace DessertCounter.Playtest.Scenarios;

/// <summary>One cone made by a player who lets go, goes back and hurries at the worst moments.</summary>
sealed class ConeMishapsScenario : Scenario
{
    const int Strawberry = 2, Kiwi = 5;

    static UIController UI => UIController.Instance;
    static IceCreamLevelManager Level => IceCreamLevelManager.Instance;

    public override void Play(Player player)
    {
        player.PrepareUnlockedSave();
        player.Start();
        player.OpenLine(LevelType.IceCreamCone);
        // The recipe lifts its finger in the rolling stage, where no release is announced.
        new ConeRecipe(Cone: 0, Liquid: 0, Dip: 0, [], []).Form(player);
        Dip(player);
        Fill(player);
    }

    static void Dip(Player player)
    {
        player.ItemsOn(UI.IceCreamDipMenu);
        player.Pick(UI.IceCreamDipMenu, 0);
        // Dragging means nothing until canDip is set, so the checks on an untouched cone start
        // from here.
        player.WaitUntil(() => Level.canDip, "the cone to turn over");
        player.Pause(0.3f);
        player.Check(!UI.DoneButton.IsActive, "no dip to begin untouched");

        IceCreamCone cone = Level.cone!;
        ConeRecipe.Lower(player, -0.3f);
        player.CheckEqual(0, cone.dipTop.Depth, "the coating after a drag upwards");
        // The coating keeps the deepest dip so far. A drag of 0.14 gives a depth between 0.2 and
        // 1, and the later drag of 0.11 must leave exactly that depth, neither adding to it nor
        // wiping it back. The tip has its own coating, which these dips must not reach.
        ConeRecipe.Lower(player, 0.14f);
        float deepest = cone.dipTop.Depth;
        player.Check(deepest is > 0.2f and < 1, $"a middling dip, not {deepest}");
        ConeRecipe.Lower(player, 0.11f);
        player.CheckEqual(deepest, cone.dipTop.Depth, "the coating after a shallower dip");
        player.CheckEqual(0, cone.dipBottom.Depth, "the coating of the tip");

        // No pause separates this dip from the tap, so Done is pressed while the cone is still
        // moving. The tap goes to the button's place on screen, and 0.3 seconds later both the
        // button and the permission to dip must be gone.
        ConeRecipe.Lower(player, 0.3f);
        player.Tap(UI.DoneButton.Get<Widget>().ScreenRect.Centre);
        player.Pause(0.3f);
        player.Check(!UI.DoneButton.IsActive && !Level.canDip, "Done to end the dipping while the cone is still on its way up");
    }

    static void Fill(Player player)
    {
        IceCreamFilling filler = Level.fillingController;
        player.WaitUntil(() => Level.currentLevelState == IceCreamLevelStates.FILLING, "the cream machine");
        // A hand that kept hold would be served with the cone, and gone for good.
        SceneObject hand = HandController.Instance.Hands[1];
        player.Check(!hand.IsWithin(Level.cone!.Object), "the chef's hand to let go of the cone");
        // It was made smaller for the cone, and the other lines' tools want it whole.
        player.Check(Vector3.Distance(hand.WorldScale, Vector3.One) < 1e-4f, $"the chef's hand back to its size, not {hand.WorldScale}");
        player.Pick(UI.IceCreamFillingMenu, Strawberry);
        // The hold ends at exactly 20 pieces, which is the boundary between the flavours that the
        // expected colours below rely on.
        player.HoldUntil(player.OnScreen(0.5f, 0.5f), () => filler.index == 20, "some cream");
        player.Pick(UI.IceCreamFillingMenu, Kiwi);
        // Changing the flavour with the finger up must not pipe anything, so the count has to be
        // the same as at the release.
        player.CheckEqual(20, filler.index, "the pieces piped once the finger is up");
        // The rest is piped in repeated short strokes, so the swirl must carry on from where the
        // last one stopped.
        player.Repeat(() => player.Drag(player.OnScreen(0.2f, 0.5f), player.OnScreen(0.8f, 0.6f), 0.2f),
            () => filler.finished, "the swirl");
        player.Pause(0.7f);
        player.Shot("two flavours");

        // Flavour goes by when a piece was piped, while the shade cycles through three colours by
        // the piece's index and does not restart with the flavour. Piece 19 is Strawberry's colour
        // 1 and piece 20 is Kiwi's colour 2.
        IEnumerable<Colour> expected = Enumerable.Range(0, filler.creamPositions)
            .Select(piece => IceCreamFillingCatalogue.Entries[piece < 20 ? Strawberry : Kiwi].fillingColours[piece % 3]);
        player.CheckSequence(expected, Level.cone!.cream.FindAll<MeshRenderer>().Select(piece => piece.Material.Colour),
            "the pieces on show");
    }
}
