/*
 * Fits the shared topping shaker to the cone: it sets the scale and arrival of the pieces, shows
 * revenge effects on the cone, and reports the end of the stage to the ice cream level manager.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The cone's shaker.</summary>
public sealed class IceCreamToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    protected override bool ArrivesAtCentre => true;
    protected override float PieceScale => 0.5f;

    protected override void OnRevengeTopping(RevengeType revengeType) =>
        IceCreamLevelManager.Instance.cone!.EnableEffects(revengeType);

    protected override void OnFinished() => UI.CompleteStage();

    protected override void CompleteToppingStage() => IceCreamLevelManager.Instance.CompleteToppingStage();
}
