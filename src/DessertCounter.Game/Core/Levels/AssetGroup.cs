namespace DessertCounter.Game.Core;

/// <summary>
/// A share of the authored models, pictures and sounds that only some levels show: a dessert line's, one of the regular
/// line's ingredients', or a room's that only some levels go to. What belongs to no group is needed everywhere.
/// </summary>
public readonly record struct AssetGroup(LevelType Line, IngredientType Ingredient = IngredientType.None, Room Room = Room.Counter)
{
    public static AssetGroup Of(IngredientType ingredient) => new(LevelType.Regular, ingredient);

    public static AssetGroup Of(Room room) => new(LevelType.None, Room: room);
}

/// <summary>Where a level is played out, if not only at the counter.</summary>
public enum Room { Counter, Auction, BossOffice, NerdCorner }
