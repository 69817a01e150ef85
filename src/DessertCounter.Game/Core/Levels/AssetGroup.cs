namespace DessertCounter.Game.Core;

/// <summary>
/// A share of the authored models, pictures and sounds that only some levels show: a dessert line's, or one of the regular
/// line's ingredients'. What belongs to no group is needed everywhere.
/// </summary>
public readonly record struct AssetGroup(LevelType Line, IngredientType Ingredient = IngredientType.None)
{
    public static AssetGroup Of(IngredientType ingredient) => new(LevelType.Regular, ingredient);
}
