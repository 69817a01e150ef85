using static DessertCounter.Game.Economy.RevengeLevelScenario;

namespace DessertCounter.Content.Progression;

/// <summary>The same orders of something disgusting, told once as separate grudges and once as one long feud.</summary>
public static class RevengeLevels
{
    static readonly RevengeLevel[] Orders =
    [
        Order(LevelType.Regular, RevengeType.Poop, RevengeGoalType.Ingredient, "Poop"),
        Order(LevelType.Popsicle, RevengeType.HotPepper, RevengeGoalType.PopsicleLiquid, "Hot Sauce"),
        Order(LevelType.IceCreamCone, RevengeType.Poop, RevengeGoalType.ConeFilling, "Poop"),
        Order(LevelType.Regular, RevengeType.HotPepper, RevengeGoalType.Ingredient, "Hot Pepper"),
        Order(LevelType.Popsicle, RevengeType.Poop, RevengeGoalType.Topping, "Cockroaches"),
        Order(LevelType.IceCreamCone, RevengeType.HotPepper, RevengeGoalType.ConeFilling, "Fire"),
        Order(LevelType.Popsicle, RevengeType.Poop, RevengeGoalType.PopsicleLiquid, "Swamp Slime"),
        Order(LevelType.Regular, RevengeType.Poop, RevengeGoalType.Topping, "Worms"),
        Order(LevelType.IceCreamCone, RevengeType.HotPepper, RevengeGoalType.Topping, "Hot Peppers"),
        Order(LevelType.Regular, RevengeType.Poop, RevengeGoalType.Topping, "Nails"),
        Order(LevelType.Popsicle, RevengeType.Poop, RevengeGoalType.Topping, "Ants"),
    ];

    public static readonly IReadOnlyList<RevengeLevel> Plain = Told(
        (Regular, "Make a dessert for my ex!"),
        (Boss, "I got fired! One for my boss!"),
        (Nerd, "He spoiled the ending!"),
        (Boss, "My boss cancelled my holiday!"),
        (Regular, "My ex kept the cat!"),
        (Regular, "My ex called me cold!"),
        (Nerd, "He deleted my saved game!"),
        (Nerd, "He told on me in class!"),
        (Boss, "No raise again? Spice it up!"),
        (Regular, "My ex is as hard as nails!"),
        (Boss, "My boss ate my lunch!"));

    public static readonly IReadOnlyList<RevengeLevel> Narrative = Told(
        (Regular, "I was dumped by text!"),
        (Boss, "Now my ex is dating my boss!"),
        (Nerd, "And HE introduced them!"),
        (Boss, "My boss found out. I'm fired!"),
        (Regular, "My ex got my old desk!"),
        (Regular, "They got engaged. At MY desk!"),
        (Nerd, "Guess who's best man?"),
        (Nerd, "He put me in his speech!"),
        (Boss, "A spicy honeymoon gift!"),
        (Regular, "Now my ex wants me back?!"),
        (Boss, "One last treat. Then I'm over it."));

    static RevengeLevel Order(LevelType line, RevengeType type, RevengeGoalType goalType, string goal) =>
        new() { revengeLevelType = line, revengeType = type, goalType = goalType, goal = goal };

    static RevengeLevel[] Told(params (RevengeLevelScenario Staging, string Request)[] stories) =>
        [.. Orders.Zip(stories, (order, story) => order with { revengeLevelScenario = story.Staging, requestDialogue = story.Request })];
}
