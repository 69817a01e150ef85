namespace DessertCounter.Game.RegularLevel;

/// <summary>
/// A regular dessert from the ingredient in its package to the served cup. It starts each stage, whose tool calls back
/// when it is done, and holds what the stages share.
/// </summary>
public sealed partial class IngredientLevelManager : DessertLevel<IngredientLevelManager>
{
    const int StageCount = 5;

    bool hasStarted;

    public required IngredientType ingredientType { get; init; }
    public required SpatulaManager SpatulaManager { get; init; }

    /// <summary>The work area, with the walls that keep the pieces in it below it.</summary>
    public required Collider boundary { get; init; }

    /// <summary>Carries the ingredient's <see cref="Opening"/>.</summary>
    public required SceneObject OpeningStage { get; init; }

    /// <summary>The opening adds the loose pieces, and pouring swaps them for ones that can be smashed.</summary>
    public List<SceneObject> IngredientPieces { get; } = [];

    public LevelStates currentLevelState { get; private set; }

    public void Init() => Run(StartGame());

    public void StartScoopingStage(ScoopProperties scoopProperties)
    {
        OpeningStage.Get<ScoopController>().StartStage(scoopProperties);
        (smashedTexture, pileTexture) = (scoopProperties.smashingTexture, scoopProperties.pilingTexture);
    }

    public override void OnGreeting() => PlayStageCompleteSound();

    protected override void OnStart()
    {
        World.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        // A blade would shoot crumbs that it traps against the plate out of the picture.
        World.Physics.SetLayersCollide(Layers.Actors, Layers.SmashedPieces, false);
        InputManager.Instance.isRotated = ingredientType != IngredientType.Scoop;
        UI.SetStageProgress(StageCount);
        UI.progressBar.Object.Show();
        PhysicsManager.Instance.ResetGravity();
        StartStep("regular_ingredient");
    }

    protected override void OnPhysicsStep()
    {
        if (!hasStarted)
            return;
        if (currentLevelState == LevelStates.NONE && ingredientType != IngredientType.Scoop)
            StartOpening();
        if (currentLevelState == LevelStates.SCRAPPING)
            SpatulaManager.UpdateScraping();
    }

    static void LeaveSwipeMode()
    {
        InputManager.Instance.IsSwiping = false;
        InputManager.Instance.Reset();
    }

    IEnumerator<Wait> StartGame()
    {
        yield return Wait.Seconds(0.1f);
        hasStarted = true;
    }

    void StartOpening()
    {
        currentLevelState = LevelStates.OPENING;
        Run(OpeningStage.Get<Opening>().StartStage());
    }
}
