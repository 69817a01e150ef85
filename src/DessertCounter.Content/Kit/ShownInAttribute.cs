namespace DessertCounter.Content.Kit;

/// <summary>
/// Marks a class whose assets only one dessert line, or one of the regular line's ingredients, shows. <see cref="Warmup"/>
/// makes them when a level of theirs may come next and lets them go when none may. Leave it off what is shown elsewhere.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ShownInAttribute : Attribute
{
    public ShownInAttribute(LevelType line) => Group = new AssetGroup(line);

    public ShownInAttribute(IngredientType ingredient) => Group = AssetGroup.Of(ingredient);

    public AssetGroup Group { get; }
}
