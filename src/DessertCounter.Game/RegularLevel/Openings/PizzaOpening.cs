namespace DessertCounter.Game.RegularLevel;

/// <summary>A swipe up opens a flat box, which is then pulled from under the pizza or the donuts.</summary>
public sealed class PizzaOpening : Opening
{
    readonly KeptSound openingSound = new(SoundType.BoxOpen);

    /// <summary>Brings the box in, and has the state "Fall".</summary>
    public required Animator anim { get; init; }

    /// <summary>Opens the lid once it is switched on.</summary>
    public required Animator boxAnim { get; init; }

    public required IReadOnlyList<SceneObject> pizzaPieces { get; init; }

    /// <summary>Receives the pieces, and is handed over as one.</summary>
    public required SceneObject piecesParent { get; init; }

    public override IEnumerator<Wait> StartStage()
    {
        yield return Introduce(anim);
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
        yield return anim.PlayToEnd("Fall");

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
