namespace DessertCounter.Game.RegularLevel;

/// <summary>
/// A swipe up opens a flat box, which is then pulled from under the pizza or the donuts. The right hand lifts the lid by its
/// tab and then takes the box by its side, pulling it away to the right.
/// </summary>
public sealed class PizzaOpening : Opening
{
    // From the player's side of the box and to the right, out of view, the way the arm leaves the tab.
    static readonly Vector3 ArmFrom = new(4, 4, -12);

    readonly KeptSound openingSound = new(SoundType.BoxOpen);

    /// <summary>Brings the box in, and has the state "Fall".</summary>
    public required Animator anim { get; init; }

    /// <summary>Opens the lid once it is switched on.</summary>
    public required Animator boxAnim { get; init; }

    public required IReadOnlyList<SceneObject> pizzaPieces { get; init; }

    /// <summary>Where the hand pinches the lid's tab.</summary>
    public required SceneObject lidGrip { get; init; }

    /// <summary>Where the hand pinches the top of the box's right side.</summary>
    public required SceneObject boxGrip { get; init; }

    /// <summary>Receives the pieces, and is handed over as one.</summary>
    public required SceneObject piecesParent { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(anim);
        yield return Run(Hands.Take(1, lidGrip, Vector3.Transform(ArmFrom, Object.Rotation), "Unwrap", 0.5f));
        OpenInput(Hint.SwipeUp);
    }

    protected override void OnPhysicsStep()
    {
        if (inputEnabled && Input.swipeUp)
            Run(Open());
    }

    IEnumerator<Wait> Open()
    {
        CloseInput();
        World.Services.Haptics.Play(Haptic.Light);
        boxAnim.Enabled = true;
        openingSound.Play(Root);
        yield return Wait.Seconds(0.5f);
        Run(Hands.ShiftGrip(1, boxGrip, boxGrip.Rotation, 0.35f));
        Hands.PlayHandAnimation(1, "Unwrap");
        yield return anim.PlayToEnd("Fall");
        // It took the box away, out of view.
        Hands.ResetHand(1, playIdle: true);

        World.Services.Haptics.Play(Haptic.Light);
        anim.Enabled = false;
        foreach (SceneObject piece in pizzaPieces)
            piece.SetParent(piecesParent);
        Level.IngredientPieces.Add(piecesParent);

        World.Services.Haptics.Play(Haptic.Heavy);
        openingSound.Release();
        CompleteStage(Level.ingredientType == IngredientType.Donut ? "post_donut_open" : "post_pizza_open", hidesPackage: false);
    }
}
