/*
 * Takes the dessert from the frozen sheet to the served cup. StartCuttingStage spawns either a
 * cutter or the roller; after cutting, SetScrappingStage shows the loose pieces and the cup to
 * scrape them into. CompleteServingState then goes to the toppings if the player has them, or else
 * straight to CompleteLevel. The topping stage reaches CompleteLevel through CompleteToppingStage.
 * currentLevelState is set on entering the scraping and topping stages, and FinishButton depends
 * on it.
 */
namespace DessertCounter.Game.RegularLevel;

// The frozen sheet is cut and scraped, or rolled, into the cup, which is topped and served.
public sealed partial class IngredientLevelManager
{
    /// <summary>
    /// Set by SetScrappingStage and read again by CompleteServingState, which hides whatever is
    /// left under it.
    /// </summary>
    SceneObject? JellySpreadToScrap;

    /// <summary>The cutter of each shape, and the roller.</summary>
    public required IReadOnlyDictionary<CutType, Template> cutters { get; init; }

    public required RegularToppingController toppingController { get; init; }

    /// <summary>What is served. It holds the <see cref="Cup"/>.</summary>
    public required SceneObject PaperCups { get; init; }

    public ShapeCutter? currentCutter { get; private set; }
    public PaperCup Cup => PaperCups.GetInChildren<PaperCup>(includeInactive: true);

    public static void StopLiquidEffects()
    {
        EffectController effects = EffectController.Instance;
        effects.DisableEffect("Acid");
        effects.DisableEffect("Poison");
        effects.DisableEffect("Fire");
        effects.StopLoops();
    }

    public void StartCuttingStage(CutType cutType)
    {
        // The roller is not a ShapeCutter to be kept: StartRoll spawns it and leaves currentCutter
        // as it was, so this case has to return before the common path.
        if (cutType == CutType.Roll)
        {
            StartRoll();
            StartStep("regular_roll");
            return;
        }
        StartStep("regular_cut");
        currentCutter = Pool.Spawn(cutters[cutType], Root).Get<ShapeCutter>();
    }

    public void SetScrappingStage(SceneObject jellyPiecesParent)
    {
        currentLevelState = LevelStates.SCRAPPING;
        CameraManager.Instance.ActivateCamera(6);
        SpatulaManager.SetScrapState();
        currentCutter?.JellyCutter.Hide();
        UI.progressBar.Reset();
        JellySpreadToScrap = jellyPiecesParent;
        jellyPiecesParent.Show();
        // The cubes are gathered now but started a second later, once the camera and the spatulas
        // have been told to move.
        Run(EnableJellyCubes(jellyPiecesParent.FindAll<JellyCubeRb>()));
        PaperCups.Show();
        StartStep("regular_scrape");
    }

    /// <summary>
    /// True for the ingredient itself or for the flag, so Poop stinks even when the flag is false.
    /// </summary>
    public bool ShouldActivateStinkEffects() => ingredientType == IngredientType.Poop || shouldActivateStinkEffects;

    public bool ShouldActivateFireEffects() => ingredientType == IngredientType.HotPepper || shouldActivateFireEffects;

    /// <summary>Goes on without what is still on the plate.</summary>
    public void CompleteServingState()
    {
        // The empty fallback covers a dessert that has had no scraping stage.
        foreach (SceneObject cube in JellySpreadToScrap?.Children ?? [])
            cube.Hide();
        if (Player.TOPPINGSUNLOCKED != 0)
            SetToppingStage();
        else
            Run(CompleteLevel());
    }

    public void SetToppingStage()
    {
        currentLevelState = LevelStates.TOPPING;
        UI.progressBar.Reset();
        toppingController.Object.Show();
        UI.SetToppingPanel();
        OfferDoneEarly();
        // Without a bar there is no progress to show, so the Done button is offered at once.
        if (Player.TOPPINGBARDISABLED == 1)
        {
            UI.progressBar.Object.Hide();
            UI.DoneButton.Show();
        }
        boundary.Object.Hide();
        StartStep("regular_topping");
    }

    public void SelectTopping(ToppingProperties toppingProperties) => toppingController.SetTopping(toppingProperties);

    public override void FinishButton()
    {
        // Presses in other stages are ignored.
        if (currentLevelState == LevelStates.TOPPING)
            toppingController.Finish();
    }

    public void CompleteToppingStage()
    {
        CompleteStep("regular_topping");
        UI.DisableToppingMenu();
        Run(CompleteLevel());
    }

    /// <summary>
    /// Not an iterator, as it has no yield: the celebration and the check of the cubes happen as
    /// soon as it is called, before the returned hand-over takes its first step.
    /// </summary>
    public IEnumerator<Wait> CompleteLevel()
    {
        Celebrate();
        Cup.CheckCubes();
        return HandOver(new Dessert(PaperCups, LevelType.Regular), reachTime: 1);
    }

    static IEnumerator<Wait> EnableJellyCubes(List<JellyCubeRb> jellyCubes)
    {
        yield return Wait.Seconds(1);
        jellyCubes.ForEach(cube => cube.started = true);
    }

    void StartRoll()
    {
        EffectController.Instance.StopLoops();
        CameraManager.Instance.ActivateCamera(6);
        Pool.Spawn(cutters[CutType.Roll], Root);
        IngredientSpreadComplete.Hide();
        PaperCups.Show();
    }
}
