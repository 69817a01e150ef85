namespace DessertCounter.Content.Kit;

/// <summary>
/// Marks a class, or a field, whose assets only one dessert line, one of the regular line's ingredients, or one room shows.
/// <see cref="Warmup"/> makes them when a level of theirs may come next and lets them go when none may. Leave it off what is
/// shown elsewhere.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class ShownInAttribute : Attribute
{
    public ShownInAttribute(LevelType line) => Group = new AssetGroup(line);

    public ShownInAttribute(IngredientType ingredient) => Group = AssetGroup.Of(ingredient);

    public ShownInAttribute(Room room) => Group = AssetGroup.Of(room);

    public AssetGroup Group { get; }
}
