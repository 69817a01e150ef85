/*
 * Turns the level type that is running into a finished dessert: the table maps the type to a
 * recipe class, which draws a random recipe and plays it straight away. Scenarios take the
 * orderable lines from here in the order of their enum values.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>Makes whatever dessert is running, with choices drawn from the player's dice.</summary>
static class Cook
{
    static readonly Dictionary<LevelType, Action<Player>> Lines = new()
    {
        [LevelType.Regular] = player => RegularRecipe.Any(player).Make(player),
        [LevelType.Popsicle] = player => PopsicleRecipe.Any(player).Make(player),
        [LevelType.IceCreamCone] = player => ConeRecipe.Any(player).Make(player),
        [LevelType.Waffle] = player => WaffleRecipe.Any(player).Make(player),
        [LevelType.SnowCone] = player => SnowConeRecipe.Any(player).Make(player),
        [LevelType.Cake] = player => CakeRecipe.Any(player).Make(player),
    };

    public static IEnumerable<LevelType> KnownLines => Lines.Keys;

    /// <summary>The lines that a customer can order.</summary>
    public static IEnumerable<LevelType> CustomerLines => Lines.Keys.Where(line => line != LevelType.Cake).Order();

    /// <summary>
    /// The level type is read at the moment of the call, so the level must already be chosen; a
    /// type missing from the table throws.
    /// </summary>
    public static void MakeAnything(Player player) => Lines[LevelManager.Instance.currentLevelType](player);
}
