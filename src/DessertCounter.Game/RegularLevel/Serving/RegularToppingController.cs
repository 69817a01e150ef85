/*
 * Fits the shared shaker to the regular level, with the cup as parent of the pieces and the level
 * told once topping is complete.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The shaker over the cup.</summary>
public sealed class RegularToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    protected override float PieceScale => 1.3f;
    /// <summary>
    /// Bodies below the cup are the ones PaperCup.CheckCubes looks through, hiding those outside
    /// its boundary.
    /// </summary>
    protected override SceneObject PieceParent => Level.Cup.Object;

    protected override void OnStart() => InputManager.Instance.isRotated = false;

    protected override void OnRevengeTopping(RevengeType revengeType)
    {
        if (revengeType == RevengeType.Poop)
            Level.Cup.ActivateStinkEffects();
    }

    protected override void MoveOn() => Run(Stage.MoveOn("post_topping", CompleteToppingStage));

    protected override void CompleteToppingStage() => Level.CompleteToppingStage();
}
