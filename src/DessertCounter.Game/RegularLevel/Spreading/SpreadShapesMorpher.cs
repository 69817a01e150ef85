namespace DessertCounter.Game.RegularLevel;

/// <summary>The pile that the blade spreads into a sheet.</summary>
public sealed class SpreadShapesMorpher : BladeMorpher
{
    protected override void UpdatePercentage(float progress) => IngredientLevelManager.InstanceOrNull?.UpdateSpreadingProgress(progress);
}
