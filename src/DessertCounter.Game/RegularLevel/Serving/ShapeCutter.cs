/*
 * Cuts the sheet by swapping it for pieces that were there, hidden, all along. StartCut puts the
 * hands on the tool and opens the input after a second; OnUpdate then waits for the swipe that
 * runs Cut. Cut plays the tool's clip, has ReleasePieces make the swap and the hop, and hands the
 * pieces' parent to the scrapping stage.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A swipe down stamps the frozen sheet into ready-made pieces, which hop up and are left to be scraped.</summary>
public sealed class ShapeCutter : Component
{
    const float GravityMultiplier = 6;
    const float MinForce = 75;
    const float MaxForce = 125;

    /// <summary>The tool, with its animator. The hands hold it by its first two children.</summary>
    public required SceneObject JellyCutter { get; init; }

    /// <summary>Hidden until the cut.</summary>
    public required SceneObject JellyPiecesParent { get; init; }

    public bool inputEnabled { get; private set; }

    static IngredientLevelManager Level => IngredientLevelManager.Instance;
    static InputManager Input => InputManager.Instance;
    Animator Anim => JellyCutter.Get<Animator>();

    protected override void OnStart() => Run(StartCut());

    protected override void OnUpdate()
    {
        // Cut clears inputEnabled before its first wait, so one swipe does not start a second cut.
        if (inputEnabled && Input.swipeDown)
            Run(Cut());
    }

    IEnumerator<Wait> StartCut()
    {
        HandController hands = HandController.Instance;
        hands.ResetHandPositions(playIdle: false);
        JellyCutter.Show();
        for (int hand = 0; hand < 2; hand++)
        {
            Run(hands.MoveHand(hand, JellyCutter.Child(hand), 0, takeRotation: true));
            hands.PlayHandAnimation(hand, "Spatula_Hold_Idle");
        }
        yield return Wait.Seconds(1);
        // Drops whatever was swiped while the hands were still on their way, which would otherwise
        // count as the cut.
        Input.Reset();
        Input.IsSwiping = inputEnabled = true;
        UIController.Instance.ShowTutorial(Hint.SwipeDown);
        if (LevelManager.Instance.LEVELCOUNT == 0)
            Anim.Play("CutterStart");
    }

    IEnumerator<Wait> Cut()
    {
        UIController.Instance.DisableTutorial(delay: false);
        Input.Reset();
        Input.IsSwiping = inputEnabled = false;
        SoundManager.Instance.PlaySound(SoundType.ShapeCut, Object);
        yield return Wait.Seconds(0.05f);
        Anim.SetTrigger("Cut");
        // With the wait above, the pieces come loose 0.55 seconds after the swipe, while the tool
        // is in its cut.
        yield return Wait.Seconds(0.5f);

        List<RigidBody> pieces = ReleasePieces();
        yield return Wait.Seconds(1);
        PhysicsManager.Instance.ResetGravity();
        // Any constraints the pieces carry hold through the hop and are lifted once gravity is
        // back to normal, leaving them free for the blades.
        pieces.ForEach(piece => piece.Constraints = Frozen.None);
        Anim.Play("CutterExit");
        yield return Wait.Seconds(0.75f);
        Level.CompleteStep("regular_cut");
        yield return Run(Stage.MoveOn("post_cutting_regular", () => Level.SetScrappingStage(JellyPiecesParent)));
    }

    List<RigidBody> ReleasePieces()
    {
        Level.IngredientSpreadComplete.Hide();
        IngredientLevelManager.StopLiquidEffects();
        JellyPiecesParent.Show();
        // Strong gravity keeps the hop short. It acts on the whole scene, so Cut has to reset it
        // afterwards.
        PhysicsManager.Instance.MultiplyGravity(GravityMultiplier);
        World.Services.Haptics.Play(Haptic.Heavy);
        List<RigidBody> pieces = JellyPiecesParent.FindAll<RigidBody>();
        foreach (RigidBody piece in pieces)
        {
            Level.SetPilingMaterial(piece.Object);
            (piece.IsKinematic, piece.UseGravity) = (false, true);
            // This needs the bodies switched from kinematic first, as a kinematic body ignores an
            // impulse. Each piece draws its own strength, so they do not rise as one.
            piece.AddImpulse(Vector3.Up * Dice.Shared.Range(MinForce, MaxForce));
        }
        return pieces;
    }
}
