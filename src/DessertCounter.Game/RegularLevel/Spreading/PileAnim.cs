/*
 * Turns events of the piling animation into steps of the level, from the start of the sweep to the
 * change into spreading.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>Takes the events of the blades' piling clip.</summary>
public sealed class PileAnim : Component
{
    static IngredientLevelManager Level => IngredientLevelManager.Instance;

    public void StartPile()
    {
        // A PileShapesMorpher ignores the blades until its state is PILING, so both are switched
        // before the pieces move.
        Level.JellyPile.Get<PileShapesMorpher>().state = PileState.PILING;
        Level.liquidOnGround.Get<PileShapesMorpher>().state = PileState.PILING;
        Run(Level.MoveSmashedJellyPieces());
    }

    public void PlayHaptics() => World.Services.Haptics.Play(Haptic.Medium);

    public void EndPile() => Level.SetSpreadingState();

    public void StartSpread() => Level.SpatulaManager.ChangeToSpreadState();
}
