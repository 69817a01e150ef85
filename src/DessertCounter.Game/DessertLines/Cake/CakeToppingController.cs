namespace DessertCounter.Game.DessertLines;

/// <summary>The cake's shaker. There is no customer to mind what is shaken out.</summary>
public sealed class CakeToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    protected override bool ArrivesAtCentre => true;
    protected override float PieceScale => 0.5f;
    protected override bool CountsRevenge => false;

    // From above and to the right, the way the arm leaves a tin held upright; smaller than at the counter, to suit the tin.
    protected override (Vector3 From, float Size)? Hand => (new(4, 3, 4), 0.55f);

    protected override void OnFinished() => UI.CompleteStage();

    protected override void MoveOn() => AdvertBreak.Interstitial("post_topping", CompleteToppingStage, pauses: false);

    protected override void CompleteToppingStage() => CakeLevelManager.Instance.CompleteToppingStage();
}
