namespace DessertCounter.Content.Scenes;

/// <summary>
/// The counter and every level. Components are created in this order: stores and sound first, the interface last.
/// </summary>
static class LevelScene
{
    public static IEnumerable<SceneObject> Build() => [.. Stores(), .. Stage(), .. Rules(), .. Interface()];

    /// <summary>Each on an object of its own, since a manager that is replaced takes its object with it.</summary>
    public static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    static IEnumerable<SceneObject> Stores() =>
    [
        Manager(new SoundManager(SoundTable.Entries())),
        .. Bookkeepers.Build(),
        PhotoBooth.Build(),
    ];

    static IEnumerable<SceneObject> Stage() =>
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
    ];

    static IEnumerable<SceneObject> Interface() =>
    [
        LevelInterface.Build(),
    ];
}
