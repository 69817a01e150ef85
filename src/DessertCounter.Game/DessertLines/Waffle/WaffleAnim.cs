/*
 * Hands the clips' events on to the current waffle level, so the clips' timing decides when the
 * dough shows and when pouring and piping end.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>Receives the events of the pouring and piping clips.</summary>
public sealed class WaffleAnim : Component
{
    static WaffleLevelManager Level => WaffleLevelManager.Instance;

    public void StartDoughSpread() => Level.waffleMold.dough.Show();

    public void PlayPouringSound() => Level.PlayPouringSound();

    public void FinishDoughSpread() => Level.CompletePouring();

    public void FinishWhippedCream() => Level.CompleteWhippedCreamStage();
}
