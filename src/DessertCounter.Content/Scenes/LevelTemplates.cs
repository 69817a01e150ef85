/*
 * Maps each path to the template of its level. The keys are the contract with the callers and need
 * not match the class names: "Levels/HotPepper" leads to Chillies.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>The levels, by the paths under which the game asks for them.</summary>
static class LevelTemplates
{
    /// <summary>
    /// Each call fills a new dictionary. With this index syntax a repeated key throws nothing; the
    /// later entry silently replaces the earlier one.
    /// </summary>
    public static Dictionary<string, Template> ByPath() => new()
    {
        ["Levels/Jelly"] = Jellies.Level,
        ["Levels/Watermelon"] = Watermelons.Level,
        ["Levels/Banana"] = Bananas.Level,
        ["Levels/Scoop"] = Scoops.Level,
        ["Levels/Poop"] = Poops.Level,
        ["Levels/Donut"] = Donuts.Level,
        ["Levels/Pizza"] = Pizzas.Level,
        ["Levels/HotPepper"] = Chillies.Level,
        ["Levels/Chocolate"] = ChocolateBars.Level,
        ["Levels/HotDog"] = HotDogs.Level,
        ["Levels/Cake"] = LayerCake.Level,
        ["Levels/CandyJar"] = CandyJar.Level,
        ["Levels/Cookies"] = CookieRoll.Level,
        ["Levels/Chips"] = CornChips.Level,
        ["Levels/PopsicleLevel"] = PopsicleLevel.Template,
        ["Levels/IceCreamLevel"] = IceCreamLevel.Template,
        ["Levels/WaffleLevel"] = WaffleLevel.Template,
        ["Levels/SnowConeLevel"] = SnowConeLevel.Template,
        ["Levels/CakeDecorationLevel"] = CakeLevel.Template,
    };
}
