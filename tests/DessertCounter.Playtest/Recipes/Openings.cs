/*
 * Turns an ingredient type into an action that picks it and plays the finger gesture its package
 * needs. Any draws a random ingredient and hands its type to Of, whose action deals with the strip
 * and then looks up the gesture. The gestures share no state but the opening on stage, which they
 * poll through Running to learn when to touch and when to let go.
 */
namespace DessertCounter.Playtest.Recipes;

/// <summary>How the scripted player gets each ingredient of the regular line out of its package.</summary>
static class Openings
{
    static readonly Dictionary<IngredientType, Action<Player>> Gestures = new()
    {
        [IngredientType.Chocolate] = player => PullEach(player, new Vector2(320, 0), packages: 2),
        [IngredientType.HotDog] = player => PullEach(player, new Vector2(-320, 0), packages: 3),
        [IngredientType.Cake] = player => Pull(player, new Vector2(0, -320)),
        [IngredientType.Jelly] = player => Pull(player, new Vector2(0, -320)),
        [IngredientType.Watermelon] = player => Pull(player, new Vector2(320, 0)),
        [IngredientType.Banana] = player => PullEach(player, new Vector2(0, -280), packages: 3),
        [IngredientType.Pizza] = OpenBox,
        [IngredientType.Donut] = OpenBox,
        [IngredientType.HotPepper] = Watch,
        [IngredientType.Poop] = Watch,
        [IngredientType.MNM] = player => Pull(player, new Vector2(0, 320)),
        [IngredientType.Cookie] = player => Pull(player, new Vector2(0, -320)),
        [IngredientType.Doritos] = player => Pull(player, new Vector2(0, -320)),
    };

    public static IEnumerable<IngredientType> Types => Gestures.Keys;

    /// <summary>
    /// Null while there is no level manager. It is looked up afresh on each read, so a wait can
    /// poll it while the level is still loading.
    /// </summary>
    static Opening? Running => IngredientLevelManager.InstanceOrNull?.OpeningStage.Get<Opening>();

    /// <summary>
    /// The drawn id serves directly as an index into Entries.
    /// </summary>
    public static Action<Player> Any(Player player) =>
        Of(IngredientManager.Instance.Entries[player.AnyOf(IngredientManager.Instance, 1)[0]].ingredientType);

    /// <summary>Picks the ingredient from its strip, and opens it.</summary>
    public static Action<Player> Of(IngredientType type) => player =>
    {
        SceneObject strip = UIController.Instance.IngredientMenu;
        // An opening may already be running without a strip to pick from. Nothing is picked then,
        // so the type passed in must be that of the running opening, or the wrong gesture is
        // played.
        player.WaitUntil(() => strip.IsActive || Running is not null, "the ingredients");
        if (strip.IsActive)
            player.Pick(strip, IngredientManager.Instance.Entries.First(entry => entry.ingredientType == type).id);
        Gestures[type](player);
    };

    static void OpenBox(Player player)
    {
        player.WaitUntil(() => Running is { inputEnabled: true }, "the box");
        player.Shot("package");
        player.Drag(player.OnScreen(0.5f, 0.4f), player.OnScreen(0.5f, 0.6f), 0.15f);
        player.Pause(0.6f);
        player.Shot("opening");
        player.Pause(0.7f);
        player.Shot("emptying");
    }

    /// <summary>For what arrives without a package.</summary>
    static void Watch(Player player)
    {
        player.WaitUntil(() => Running is not null, "the ingredient");
        player.Pause(1.4f);
        player.Shot("arriving");
    }

    /// <summary>
    /// No pause is needed between packages, because Pull begins by waiting for input to be enabled
    /// again.
    /// </summary>
    static void PullEach(Player player, Vector2 way, int packages)
    {
        for (int i = 0; i < packages; i++)
            Pull(player, way);
    }

    /// <summary>Drags, and holds the finger there until the package has given way.</summary>
    static void Pull(Player player, Vector2 way)
    {
        player.WaitUntil(() => Running is { inputEnabled: true }, "the package");
        player.Shot("package");
        // Centres the stroke on the screen: a way of (320, 0) starts 160 left of the centre and
        // ends 160 right of it.
        Vector2 from = player.World.Screen.Centre - way / 2;
        player.Press(from);
        player.MoveTo(from + way, 0.4f);
        player.Pause(0.7f);
        player.Shot("opening");
        // Input going off is the sign that the package has given way, so the finger stays down
        // until then. The opening must still be on stage here.
        player.WaitUntil(() => !Running!.inputEnabled, "the package to open");
        player.Release();
        player.Pause(1.3f);
        player.Shot("emptying");
    }
}
