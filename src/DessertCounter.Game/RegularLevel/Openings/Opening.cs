namespace DessertCounter.Game.RegularLevel;

/// <summary>
/// The first stage of a regular level. A member brings its package in, waits for its gesture, adds the loose pieces to
/// <see cref="IngredientLevelManager.IngredientPieces"/> and ends with <see cref="CompleteStage"/> or its parts.
/// </summary>
public abstract class Opening : Component
{
    /// <summary>The gesture is being waited for or followed.</summary>
    public bool inputEnabled { get; private set; }

    protected static IngredientLevelManager Level => IngredientLevelManager.Instance;
    protected static InputManager Input => InputManager.Instance;
    protected static UIController UI => UIController.Instance;
    protected static HandController Hands => HandController.Instance;

    /// <summary>The level's root, for pieces that outlast the package.</summary>
    protected SceneObject Root => Object.Parent!;

    /// <summary>The level runs it once, on itself.</summary>
    public abstract IEnumerator<Wait> StartStage();

    /// <summary>Switches an animator on and waits for the end of its first clip.</summary>
    protected static Wait Introduce(Animator anim)
    {
        anim.Enabled = true;
        return anim.UntilEnd();
    }

    /// <summary>Empties the bar and praises the player.</summary>
    protected static void Cheer()
    {
        UI.progressBar.Reset();
        Stage.Cheer(Vector3.Zero);
    }

    protected void OpenInput(Hint hint)
    {
        Input.Reset();
        Input.IsSwiping = inputEnabled = true;
        UI.ShowTutorial(hint);
    }

    protected void CloseInput()
    {
        Input.IsSwiping = inputEnabled = false;
        Input.Reset();
        UI.DisableTutorial(delay: false);
    }

    /// <param name="placement">Of the advert break; without one there is no pop-up either.</param>
    /// <param name="hidesPackage">The package is this object's first child.</param>
    protected void CompleteStage(string? placement, bool hidesPackage = true)
    {
        CloseInput();
        Cheer();
        if (hidesPackage)
            Object.Child(0).Hide();
        MoveOn(placement);
    }

    /// <summary>Frees a piece from its package with a downward push, and hands it to the level.</summary>
    protected void LetFall(RigidBody piece, float push = 5)
    {
        piece.Object.SetParent(Root);
        piece.IsKinematic = false;
        piece.AddImpulse(Vector3.Down * push);
        Level.IngredientPieces.Add(piece.Object);
    }

    /// <summary>Closes the analytics step and hands over to pouring.</summary>
    /// <param name="pause">Seconds to let the last piece settle before the pop-up.</param>
    protected void MoveOn(string? placement, float pause = 0)
    {
        Level.CompleteStep("regular_ingredient");
        if (placement is null)
            Level.StartPouringStage();
        else
            Run(HandOver(placement, pause));
    }

    IEnumerator<Wait> HandOver(string placement, float pause)
    {
        if (pause > 0)
            yield return Wait.Seconds(pause);
        yield return Run(Stage.MoveOn(placement, Level.StartPouringStage));
    }
}
