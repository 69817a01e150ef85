/*
 * Combines one list of orders with two lists of stories into two complete sets of revenge levels.
 * Orders says what is to be made, and Told adds who asks, who receives it and how the scene is
 * staged. The three lists are matched by position and have eleven entries each, as has the revenge
 * track in Tracks, which gives its rewards in the same order.
 */
namespace DessertCounter.Content.Progression;

/// <summary>The same orders of something disgusting, told once as separate grudges and once as one long feud.</summary>
public static class RevengeLevels
{
    /// <summary>
    /// Has to stay above Plain and Narrative: static fields are initialised from top to bottom, and
    /// Told reads this one while they are being built. An entry added, moved or removed here needs
    /// the same change in both story lists and in Tracks.Revenge.
    /// </summary>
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
        (Cast.Poppy, Cast.Theo, "Make a dessert for my ex!"),
        (Cast.Finn, Cast.Boss, "I got fired! One for my boss!"),
        (Cast.Mei, Cast.Nerd, "He spoiled the ending!"),
        (Cast.Amara, Cast.Boss, "My boss cancelled my holiday!"),
        (Cast.Marcus, Cast.Amara, "My ex kept the cat!"),
        (Cast.Rosa, Cast.Nerd, "He laughed at my old phone!"),
        (Cast.Theo, Cast.Nerd, "He deleted my saved game!"),
        (Cast.Poppy, Cast.Nerd, "He told on me in class!"),
        (Cast.Isla, Cast.Boss, "No raise again? Spice it up!"),
        (Cast.Theo, Cast.Mei, "My ex is as hard as nails!"),
        (Cast.Marcus, Cast.Boss, "My boss ate my lunch!"));

    /// <summary>
    /// Poppy is the giver throughout, and the lines tell one continuous story, so they cannot be
    /// reordered as freely as those of Plain.
    /// </summary>
    public static readonly IReadOnlyList<RevengeLevel> Narrative = Told(
        (Cast.Poppy, Cast.Theo, "I was dumped by text!"),
        (Cast.Poppy, Cast.Boss, "Now my ex is dating my boss!"),
        (Cast.Poppy, Cast.Nerd, "And HE introduced them!"),
        (Cast.Poppy, Cast.Boss, "My boss found out. I'm fired!"),
        (Cast.Poppy, Cast.Theo, "My ex got my old desk!"),
        (Cast.Poppy, Cast.Theo, "They got engaged. At MY desk!"),
        (Cast.Poppy, Cast.Nerd, "Guess who's best man?"),
        (Cast.Poppy, Cast.Nerd, "He put me in his speech!"),
        (Cast.Poppy, Cast.Boss, "A spicy honeymoon gift!"),
        (Cast.Poppy, Cast.Theo, "Now my ex wants me back?!"),
        (Cast.Poppy, Cast.Boss, "One last treat. Then I'm over it."));

    /// <summary>
    /// Leaves out all that depends on the people; Told fills that in.
    /// </summary>
    static RevengeLevel Order(LevelType line, RevengeType type, RevengeGoalType goalType, string goal) =>
        new() { revengeLevelType = line, revengeType = type, goalType = goalType, goal = goal };

    /// <summary>
    /// Copies an order for its story, so the shared Orders stay unchanged and can serve both sets.
    /// Zip stops at the shorter list, so a missing story silently drops the last order.
    /// </summary>
    static RevengeLevel[] Told(params (Person Giver, Person Victim, string Request)[] stories) =>
    [
        .. Orders.Zip(stories, (order, story) => order with
        {
            revengeLevelScenario = StagingFor(story.Victim),
            requestDialogue = story.Request,
            customerGiver = story.Giver.Template,
            customerReceiver = story.Victim.Template,
            sprite = new Icon(() => Figure.Build(story.Victim)) { Yaw = 180, Pitch = 4, TopShare = 0.55f },
        }),
    ];

    /// <summary>
    /// Persons are compared by reference, as Person defines no equality, so only the very objects
    /// held by Cast get a staging of their own.
    /// </summary>
    static RevengeLevelScenario StagingFor(Person victim) =>
        victim == Cast.Boss ? RevengeLevelScenario.Boss
        : victim == Cast.Nerd ? RevengeLevelScenario.Nerd
        : RevengeLevelScenario.Regular;
}
