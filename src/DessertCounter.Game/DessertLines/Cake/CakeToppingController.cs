namespace DessertCounter.Game.DessertLines;

/// <summary>The cake's shaker. There is no customer to mind what is shaken out.</summary>
public sealed class CakeToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    protected override bool ArrivesAtCentre => true;
    protected override float PieceScale => 0.5f;
    protected override bool CountsRevenge => false;

    protected override void OnFinished() => UI.CompleteStage();

    protected override void MoveOn() => AdvertBreak.Interstitial("post_topping", CompleteToppingStage, pauses: false);

    protected override void CompleteToppingStage() => CakeLevelManager.Instance.CompleteToppingStage();
}
