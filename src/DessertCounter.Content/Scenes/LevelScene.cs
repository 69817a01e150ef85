/*
 * Assembles the main scene from four groups: stores, setting, rules and interface. Build joins
 * them in that order, and each group gathers objects from the builders of the separate parts.
 * Manager is the shared wrapper that gives a component an object named after its type; the boot
 * scene, the shop, the photo booth and the customers use it too.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>
/// The counter and every level. Components are created in this order: stores and sound first, the interface last.
/// </summary>
static class LevelScene
{
    /// <summary>
    /// The collection is filled at once, not on enumeration, so the groups are also constructed in
    /// this order.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => [.. Stores(), .. Setting(), .. Rules(), .. Interface()];

    /// <summary>Each on an object of its own, since a manager that is replaced takes its object with it.</summary>
    public static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    static IEnumerable<SceneObject> Stores() =>
    [
        Manager(new SoundManager(SoundTable.Entries())),
        .. Bookkeepers.Build(),
        PhotoBooth.Build(),
        Manager(new RegularStock()),
        Manager(new LevelStock()),
    ];

    static IEnumerable<SceneObject> Setting() =>
    [
        .. Views.Build(),
        ShopRoom.Build(),
        Counter.Build(),
        Kitchen.Build(),
        Manager(new InputManager { checkUI = true }),
        Manager(new InputManagers()),
    ];

    static IEnumerable<SceneObject> Rules() =>
    [
        Manager(new PhysicsManager()),
        Hands(),
        NamedEffects(),
        Customers.Build(),
        AuctionRoom.Build(),
    ];

    static IEnumerable<SceneObject> Interface()
    {
        // The screens are built first because they yield the controller that must hold the results
        // set. In the returned list the order is reversed: the results set comes before the
        // screens.
        SceneObject screens = LevelInterface.Build().As(out UIController ui);
        return [ResultsSet.Build().As(out ui.sceneEndScreen), screens];
    }

    /// <summary>
    /// The controller gets the hand sets as an argument, and its object also becomes their parent,
    /// so the two stay together.
    /// </summary>
    static SceneObject Hands()
    {
        SceneObject sets = ChefHands.Sets().With(new UpgradeItem(UpgradeItemType.Hand));
        return Manager(new HandController(sets)).With(sets);
    }

    /// <summary>
    /// Only fire, acid and poison pass a loop time; the rest take the default. Freezing also needs
    /// an animated object, whose Animator goes to the controller while the object itself becomes
    /// its child.
    /// </summary>
    static SceneObject NamedEffects()
    {
        SceneObject freezing = StageEffects.FreezeAnimation();
        Game.Core.Effects[] effects =
        [
            new("Stage", new(StageEffects.Stage)),
            new("Level", new(StageEffects.Level)),
            new("Smile", new(StageEffects.Smile)),
            new("Fire", new(StageEffects.Fire), loopTime: 0.5f),
            new("Acid", new(StageEffects.Acid), loopTime: 0.6f),
            new("Poison", new(StageEffects.Poison), loopTime: 0.8f),
            new("Freeze", new(StageEffects.Freeze)),
            new("Smash", new(StageEffects.Smash)),
        ];
        return Manager(new EffectController(effects, freezing.Get<Animator>())).With(freezing);
    }
}
