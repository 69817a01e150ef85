/*
 * Defines three reward tracks as static data. Main ties a step to a number of completed levels and
 * goes through OpeningAfter, while VIP and Revenge hold only a sequence and go through InTurn.
 * Main's counts leave gaps for the revenge levels in Schedule: level 7, counted from 0, is the
 * eighth completed, so no step stands at 8. OpeningAfter raises thresholds by position in the
 * list, so an inserted step can change which ones are raised. Names are looked up as the class
 * initialises, and an unknown one makes its first use fail.
 */
using static DessertCounter.Content.Progression.Reward;

namespace DessertCounter.Content.Progression;

/// <summary>What opens when. Every item that starts locked is on one of these tracks or among the daily rewards.</summary>
public static class Tracks
{
    /// <summary>By completed levels. No step may fall on a revenge level, whose own reward would take its place.</summary>
    public static readonly IReadOnlyList<UnlockProperties> Main = OpeningAfter(
        (1, Feature("Toppings", UnlockType.ToppingsGameplay, Topping("Sprinkles").Picture)),
        (2, Item("Rolls", UnlockType.CutType)),
        (3, Feature("Snow Cones", UnlockType.SnowConeGameplay, DessertPictures.SnowCone)),
        (5, Item("Banana", UnlockType.Ingredient)),
        (6, Feature("Popsicles", UnlockType.PopsicleGameplay, DessertPictures.Popsicle)),
        (7, Feature("Waffles", UnlockType.WaffleGameplay, DessertPictures.Waffle)),
        (9, Feature("Ice Cream Cones", UnlockType.IceCreamGameplay, DessertPictures.Cone)),
        (11, Item("Twirl", UnlockType.PopsicleMold)),
        (12, Feature("Dipped Cones", UnlockType.IceCreamDip, IceCreamDipCatalogue.Entries[0].icon)),
        (14, Item("Candy Jar", UnlockType.Ingredient)),
        (15, Feature("Tool Upgrades", UnlockType.Upgrades, Icons.Upgrade)),
        (16, Item("Star Cutter", UnlockType.CutType)),
        (18, Item("Striped", UnlockType.IceCreamConeType)),
        (20, Item("Foot", UnlockType.PopsicleMold)),
        (21, Item("Strawberries", UnlockType.Topping)),
        (23, Item("Cookies", UnlockType.Ingredient)),
        (26, Item("Fir Tree", UnlockType.IceCreamConeType)),
        (27, Item("Pineapple", UnlockType.PopsicleMold)),
        (29, Item("Blueberries", UnlockType.Topping)),
        (31, Item("Chips", UnlockType.Ingredient)),
        (34, Item("Koala", UnlockType.PopsicleMold)),
        (35, Item("Honeycomb", UnlockType.IceCreamConeType)),
        (37, Item("Chocolate Bar", UnlockType.PopsicleMold)),
        (39, Item("Wafer Sticks", UnlockType.Topping)),
        (42, Item("Dotted", UnlockType.IceCreamConeType)),
        (44, Item("Paw", UnlockType.PopsicleMold)),
        (47, Item("Hand", UnlockType.IceCreamConeType)),
        (48, Item("Cactus", UnlockType.PopsicleMold)));

    /// <summary>
    /// These steps have no level count, so their position alone sets the sequence. The unlock type
    /// matters as much as the name: Syrup("Rainbow") opens a syrup in three catalogues at once,
    /// while the later "Rainbow" opens only an ice cream filling, and "Banana" is a cone here but
    /// an ingredient on the main track.
    /// </summary>
    public static readonly IReadOnlyList<RewardStep> VIP = InTurn(
        Syrup("Rainbow"),
        Item("Hot Dog", UnlockType.Ingredient),
        Item("Butterfly", UnlockType.PopsicleMold),
        Topping("Petals"),
        Item("Rainbow", UnlockType.IceCreamFilling),
        Item("Flower Cutter", UnlockType.CutType),
        Item("Banana", UnlockType.IceCreamConeType),
        Item("Rainbow Candy", UnlockType.PopsicleIngredient),
        Syrup("Galaxy"),
        Item("Cake", UnlockType.Ingredient),
        Item("Flower", UnlockType.PopsicleMold),
        Topping("Pretzels"),
        Item("Tower", UnlockType.IceCreamConeType),
        Item("Swirl Cutter", UnlockType.CutType),
        Syrup("Lagoon"),
        Item("Pumpkin Candy", UnlockType.PopsicleIngredient),
        Item("Cotton Candy", UnlockType.IceCreamFilling));

    /// <summary>In the order of <see cref="RevengeLevels"/>: each level gives the item that it asked for.</summary>
    public static readonly IReadOnlyList<RewardStep> Revenge = InTurn(
        Item("Poop", UnlockType.Ingredient, UnlockType.PopsicleIngredient),
        Syrup("Hot Sauce"),
        Item("Poop", UnlockType.IceCreamFilling),
        Item("Hot Pepper", UnlockType.Ingredient, UnlockType.PopsicleIngredient),
        Topping("Cockroaches"),
        Item("Fire", UnlockType.IceCreamFilling),
        Syrup("Swamp Slime"),
        Topping("Worms"),
        Topping("Hot Peppers"),
        Topping("Nails"),
        Topping("Ants"));

    // The manager lowers the later thresholds by one, so they are handed over one higher.
    static UnlockProperties[] OpeningAfter(params (int Levels, Reward Reward)[] steps) =>
    [
        .. steps.Select((step, index) => new UnlockProperties(
            step.Reward.Name,
            step.Reward.Picture,
            step.Reward.Items,
            step.Levels + (index < UnlockManager.FirstLoweredStep ? 0 : 1))),
    ];

    /// <summary>
    /// Keeps the order of the arguments, which is all that places a step. Inserting one moves those
    /// after it back by one; on the revenge track that would break the match with RevengeLevels,
    /// where the sixth order asks for "Fire" and the sixth step gives it.
    /// </summary>
    static RewardStep[] InTurn(params Reward[] rewards) => [.. rewards.Select(reward => reward.AsStep())];
}
