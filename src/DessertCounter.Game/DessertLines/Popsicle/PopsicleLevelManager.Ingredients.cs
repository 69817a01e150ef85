/*
 * Runs the ingredient stage between the arrival of the mold and the syrup. Each pick drops its
 * pieces one by one and moves the bar by one step. The stage ends when the picks reach
 * ingredientCount or when the player presses the finish button, and ingredientsComplete lets only
 * the first of these through. The pieces stay listed so that they can be fixed to the mold before
 * it turns.
 */
namespace DessertCounter.Game.DessertLines;

// The stage in which fruit and candy are dropped into the mold.
public sealed partial class PopsicleLevelManager
{
    readonly List<SceneObject> ingredients = [];
    bool ingredientsComplete;

    /// <summary>Picks that fill the mold, however many pieces each drops.</summary>
    public required int ingredientCount { get; init; }

    public int currentIngredientCount { get; private set; }

    public IEnumerator<Wait> SelectIngredient(PopsicleIngredientProperties properties)
    {
        // Off until the last piece has dropped, so that two picks do not run at once.
        UI.TogglePopsicleIngredientButtons(false);
        for (int i = 0; i < properties.count; i++)
        {
            // A single piece drops from the middle of the spawn area; several are spread at random
            // along its width.
            Vector3 place = properties.count < 2 ? mold!.ingredientSpawnPoint.Object.Position : mold!.GetRandomSpawnPosition();
            ingredients.Add(Pool.Spawn(properties.ingredientPrefab, place, Root));
            Stage.Tint(ingredients[^1], properties.colours);
            yield return Wait.Seconds(0.2f);
        }
        currentIngredientCount++;
        if (properties.revengeType == RevengeType.Poop)
            mold!.EnableStinkEffects();
        // The finish button can end the stage while pieces still drop; without this check the bar
        // would fall back from full and the buttons would come on again.
        if (ingredientsComplete)
            yield break;

        // Counts picks, not pieces: with ingredientCount at 4, the second pick moves the bar to 2
        // / 4 = 0.5 even if it dropped five pieces.
        UI.progressBar.UpdateProgress((float)currentIngredientCount / ingredientCount, overTime: true);
        if (currentIngredientCount < ingredientCount)
            UI.TogglePopsicleIngredientButtons(true);
        else
            Run(CompleteIngredientStage());
    }

    void StartIngredientStage()
    {
        StartStep("popsicle_ingredient");
        currentLevelState = PopsicleLevelStates.INGREDIENTS;
        // Pieces pass through one another, so they can overlap in the mold instead of piling up.
        World.Physics.SetLayersCollide(Layers.Pieces, Layers.Pieces, false);
        PhysicsManager.Instance.ResetGravity();
        UI.SetPopsicleIngredientPanel();
        UI.SetStageProgress(3);
        UI.progressBar.Object.Show();
        UI.progressBar.Reset();
        OfferDoneEarly();
    }

    IEnumerator<Wait> CompleteIngredientStage()
    {
        if (ingredientsComplete)
            yield break;
        ingredientsComplete = true;
        UI.progressBar.UpdateProgress(1, overTime: false);
        UI.DoneButton.Hide();
        Stage.Cheer(Stage.SideStation);
        UI.DisableTutorial(delay: false);
        UI.DisablePopsicleIngredientMenu();
        yield return Levels.IsKeyLevel() ? Run(KeyManager.Instance.FindKey()) : Wait.Seconds(1);
        PhysicsManager.Instance.ResetGravity();
        CompleteStep("popsicle_ingredient");
        yield return Run(Stage.MoveOn("post_ingredient_popsicle", () => Run(StartSyrupStage())));
    }

    /// <summary>
    /// Kinematic bodies no longer fall, and as children of the mold they follow its turns and
    /// moves.
    /// </summary>
    void FixIngredientsInMold()
    {
        foreach (SceneObject piece in ingredients)
        {
            piece.Get<RigidBody>().IsKinematic = true;
            piece.SetParent(mold!.Object);
        }
    }
}
