namespace DessertCounter.Game.DessertLines;

/// <summary>The waffle's shaker. Nobody minds what is shaken over a waffle.</summary>
public sealed class WaffleToppingController(ShakerParts parts) : ToppingShaker(parts)
{
    protected override float PieceScale => 0.75f;
    protected override bool CountsRevenge => false;

    protected override void CompleteToppingStage() => WaffleLevelManager.Instance.CompleteToppingStage();
}
