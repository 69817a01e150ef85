namespace DessertCounter.Game.RegularLevel;

/// <summary>Gives way to one of several kinds of crumb.</summary>
public sealed class WatermelonSmashedPiece(params Template[] pieces) : Component
{
    /// <summary>If there are any, the crumb gets one of them.</summary>
    public Material[] materials { get; init; } = [];

    protected override void OnStart()
    {
        SceneObject piece = Pool.Spawn(Dice.Shared.Pick(pieces), Object.Position, IngredientLevelManager.Instance.SmashedJellyPieces);
        if (materials.Length > 0)
            piece.GetInChildren<MeshRenderer>().Material = Dice.Shared.Pick(materials);
        Object.Destroy();
    }
}
