namespace DessertCounter.Game.RegularLevel;

/// <summary>Gives way to one of several kinds of crumb.</summary>
public sealed class WatermelonSmashedPiece(params Template[] pieces) : Component
{
    protected override void OnStart()
    {
        Pool.Spawn(Dice.Shared.Pick(pieces), Object.Position, IngredientLevelManager.Instance.SmashedJellyPieces);
        Object.Destroy();
    }
}
