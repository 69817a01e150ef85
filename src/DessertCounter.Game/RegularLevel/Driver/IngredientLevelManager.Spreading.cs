/*
 * Carries the mash from loose crumbs to a frozen sheet. SetPilingState swaps the pieces for
 * JellyPile and sorts the crumbs into quarters, which MoveSmashedJellyPieces then sends into the
 * pile, so the sort has to come first. SetSpreadingState swaps the pile for the sheet,
 * UpdateSpreadingProgress judges how far it has spread, and CompleteSpreading freezes it and moves
 * on to the choice of cut.
 */
namespace DessertCounter.Game.RegularLevel;

// The mash is piled up, spread into a sheet and frozen.
public sealed partial class IngredientLevelManager
{
    const float FreezeTime = 2;

    readonly List<SceneObject> ingredientEffects = [];
    /// <summary>
    /// Null until SortSmashedJellyPieces fills it, so MoveSmashedJellyPieces can't run before that.
    /// </summary>
    ILookup<int, SceneObject> smashedJelliesByQuarter = null!;

    public required SceneObject JellyPile { get; init; }
    public required SceneObject IngredientSpread { get; init; }

    /// <summary>Its animator grows the frost on it.</summary>
    public required SceneObject IngredientSpreadComplete { get; init; }

    public float spreadingPercentToComplete { get; init; } = 95;

    /// <summary>The crumbs slide into the pile a quarter of the plate at a time, as the blade comes round.</summary>
    public IEnumerator<Wait> MoveSmashedJellyPieces()
    {
        // The waits add up to 0.75 + 3 * 0.5 = 2.25 seconds. A quarter without crumbs gives an
        // empty group and still takes its time.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            float seconds = quarter == 0 ? 0.75f : 0.5f;
            foreach (SceneObject crumb in smashedJelliesByQuarter[quarter].Where(crumb => crumb.IsActive))
                crumb.Find<SmashedJellyPiece>()?.MoveToPile(seconds);
            yield return Wait.Seconds(seconds);
        }
        SmashedJellyPieces.Hide();
    }

    public void SetSpreadingState()
    {
        CameraManager.Instance.ActivateCamera(9);
        UI.progressBar.Reset();
        LeaveSwipeMode();
        EffectController.Instance.SetPositionAndPlay("Stage");
        SpatulaManager.StopPilingSound();
        currentLevelState = LevelStates.SPREADING;
        JellyPile.Hide();
        liquidOnGround.Hide();
        SetPilingMaterial(IngredientSpread);
        // Dressed while still hidden, so that it matches the sheet when CompleteSpreading swaps
        // them.
        SetPilingMaterial(IngredientSpreadComplete);
        IngredientSpread.Show();
        foreach (Collider wall in boundary.Object.FindAll<Collider>())
            wall.IsTrigger = true;
        StartStep("regular_spread");
    }

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateSpreadingProgress(float percent)
    {
        if (currentLevelState != LevelStates.SPREADING)
            return;
        // With the default of 95, a report of 0.96 gives 96 and finishes, and the bar jumps to
        // full. CompleteSpreading leaves SPREADING before its first wait, so once it has begun,
        // later reports stop at the check above.
        bool isDone = percent * 100 >= spreadingPercentToComplete;
        UI.progressBar.UpdateProgress(isDone ? 1 : percent);
        if (isDone)
            Run(CompleteSpreading());
    }

    /// <summary>Ends the fumes and flames that the ingredient left on the plate.</summary>
    public void DespawnPoopEffects() => ingredientEffects.ForEach(effect => effect.Hide());

    /// <summary>
    /// The cases are tried in order, so a later one takes only what is left: a crumb at X -1, Z -2
    /// fails the first and lands in 1, while X 1, Z 2 falls through to 3.
    /// </summary>
    static int QuarterOf(SceneObject crumb) => crumb.Position switch
    {
        { X: >= 0, Z: <= 0 } => 0,
        { Z: <= 0 } => 1,
        { X: <= 0 } => 2,
        _ => 3,
    };

    IEnumerator<Wait> SetPilingState()
    {
        yield return Run(SpatulaManager.ChangeToPileState());
        // Must come before the pieces are hidden, as an effect still below its piece would vanish
        // with it.
        IngredientPieces.ForEach(KeepEffectOf);
        SetPilingMaterial(JellyPile);
        JellyPile.Show();
        liquidOnGround.Get<MeshCollider>().Enabled = true;
        liquidOnGround.Get<PileShapesMorpher>().Enabled = true;
        IngredientPieces.ForEach(piece => piece.Hide());
        FinalSmashedJellies.Hide();
        SortSmashedJellyPieces();
    }

    void KeepEffectOf(SceneObject piece)
    {
        SceneObject? effect = ingredientType switch
        {
            IngredientType.Poop => piece.Child(0),
            IngredientType.HotPepper => piece.FindInChildren<ParticleSystem>()?.Object,
            _ => null,
        };
        if (effect is null)
            return;
        effect.SetParent(Root);
        ingredientEffects.Add(effect);
    }

    void SortSmashedJellyPieces()
    {
        World.Physics.SetLayersCollide(Layers.SmashedPieces, Layers.SmashedPieces, false);
        foreach (SceneObject crumb in SmashedJellyPieces.Children)
        {
            // Without a collider and with a kinematic body, a crumb isn't pushed about by physics
            // while it slides.
            crumb.Find<Collider>()?.Enabled = false;
            crumb.Find<RigidBody>()?.IsKinematic = true;
        }
        // ToLookup reads the positions once, so a crumb keeps its quarter while it moves.
        smashedJelliesByQuarter = SmashedJellyPieces.Children.ToLookup(QuarterOf);
    }

    IEnumerator<Wait> CompleteSpreading()
    {
        EffectController effects = EffectController.Instance;
        currentLevelState = LevelStates.CUTTING;
        IngredientSpread.Hide();
        IngredientSpreadComplete.Show();
        yield return Run(SpatulaManager.CompleteSpreadState());

        SceneObject sound = SoundManager.Instance.PlaySound(SoundType.Freeze, Root);
        IngredientSpreadComplete.Get<Animator>().Enabled = true;
        // Either branch waits for the freeze to end, and only then is the sound taken away.
        if (Player.NEWFREEZEANIM == 1)
        {
            yield return Run(effects.PlayFreezeAnim());
        }
        else
        {
            effects.SetPositionAndPlay("Freeze");
            yield return Wait.Seconds(FreezeTime);
        }
        Pool.Despawn(sound);
        effects.DisableEffect("Freeze");

        CompleteStep("regular_spread");
        Stage.Cheer();
        CameraManager.Instance.ActivateCamera(10);
        yield return Run(Stage.MoveOn("post_spreading_regular", UI.SetCutTypePanel));
    }
}
