/*
 * Makes the one-off and looping effects for stage events, mostly by calling Fx with set sizes and
 * placing the result. Calls return new objects, while the ice models and the Freezing clip are
 * shared. FreezeAnimation is hidden at first and has an Animator that drives its children by name.
 */
namespace DessertCounter.Content.Effects;

/// <summary>The effects that stages play by name, each a fresh object where it first stands.</summary>
public static class StageEffects
{
    /// <summary>
    /// The clip's length and also the time of its last keys, so the fades finish just as it ends.
    /// </summary>
    const float FreezeTime = 1.5f;

    static readonly Vector3 Board = new(0, -1.3f, 0);
    static readonly Colour Ice = 0xDDF4FF;

    static readonly Model IceSheet =
        Model.From(() => Shape.Sheet(1, 1).FaceUp().Textured(Sprites.Puff, Finishes.Glowing).Tinted(Ice), occlusion: false);
    static readonly Model IceCrystal =
        Model.From(() => Shape.Sheet(1, 1).FaceUp().Textured(Sprites.Snowflake, Finishes.Glowing), occlusion: false);

    /// <summary>
    /// Lets a clip animate transparency and leaves the rest of the colour alone; its target must
    /// have a MeshRenderer. It has to stay above Freezing, because static fields are set in the
    /// order written and Freezing reads it.
    /// </summary>
    static readonly Property Alpha = Property.Number(
        target => target.Get<MeshRenderer>().Material.Colour.A,
        (target, alpha) => target.Get<MeshRenderer>().Material.Colour = target.Get<MeshRenderer>().Material.Colour.WithAlpha(alpha));

    /// <summary>
    /// "Sheet" and "Crystal" must match the object names in FreezeAnimation. The sheet holds an
    /// alpha of 0.8 from 0.3 to 0.9 s, then both fade to nothing by 1.5 s.
    /// </summary>
    static readonly Clip Freezing = new Clip("Freeze", FreezeTime)
        .Scale("Sheet", (0, 0.1f), (0.6f, 1, Ease.OutQuad))
        .Drive("Sheet", Alpha, (0, 0), (0.3f, 0.8f), (0.9f, 0.8f), (FreezeTime, 0))
        .Scale("Crystal", (0.1f, 0), (0.6f, 1, Ease.OutBack), (FreezeTime, 1.2f))
        .Turn("Crystal", (0, 0, 0, 0), (FreezeTime, 0, 100, 0, Ease.OutQuad))
        .Drive("Crystal", Alpha, (0.9f, 1), (FreezeTime, 0));

    /// <summary>It is played at either station and seen from any side, so it bursts straight up.</summary>
    public static SceneObject Stage() => Fx.Confetti(70, speed: 20, size: 0.42f, cone: 55).With(
        Fx.Pop(Sprites.Star, 12, size: 1.1f, reach: 4.5f, cone: 85).At(0, 1),
        Fx.Pop(Sprites.Sparkle, 14, size: 1, reach: 5, cone: 90).At(0, 1));

    /// <summary>Two cannons at the ends of the counter, timed to go off as the camera gets there.</summary>
    public static SceneObject Level() => Fx.Of("Level", new()).At(0, Places.CounterTopY, Places.CounterEdgeZ - 1).With(
        Fx.Confetti(60, speed: 22, size: 0.3f, cone: 20, delay: 0.5f).At(-3.4f, 0).Turned(0, 0, -22),
        Fx.Confetti(60, speed: 22, size: 0.3f, cone: 20, delay: 0.5f).At(3.4f, 0).Turned(0, 0, 22));

    /// <summary>
    /// The root's own system has no settings; it only places the four emitters, a face and a heart
    /// at each side.
    /// </summary>
    public static SceneObject Smile() => Fx.Of("Smile", new()).At(0, Places.CounterTopY + 1, Places.CounterEdgeZ - 2).With(
        Rising(Sprites.Smile).At(-2, 0), Rising(Sprites.Heart).At(-1.9f, 0.3f),
        Rising(Sprites.Smile).At(2, 0.4f), Rising(Sprites.Heart).At(1.9f, 0));

    public static SceneObject Fire() => Fx.Fire().At(Board);

    public static SceneObject Acid() => Fx.Bubbles(1.4f, Fx.Sickly).At(Board);

    public static SceneObject Poison() => Fx.Stink(1.3f).At(Board);

    /// <summary>
    /// At this size Frost sends out 8 + 4 * 3.4 = 21.6 flakes a second.
    /// </summary>
    public static SceneObject Freeze() => Fx.Frost(3.4f).At(Board);

    /// <summary>
    /// Is given no place on the board, and waits for Play because Splash does so by default.
    /// </summary>
    public static SceneObject Smash() => Fx.Splash(0.85f);

    /// <summary>Rime races across the board under a turning snowflake, and melts away.</summary>
    public static SceneObject FreezeAnimation() =>
        new SceneObject("Freeze Animation").At(Board).Hidden().With(new Animator(Freezing)).With(
        IceSheet.Object("Sheet").At(0, 0.3f).Scaled(14),
        IceCrystal.Object("Crystal").At(0, 0.9f).Scaled(6),
        Fx.Pop(Sprites.Snowflake, 20, size: 1, reach: 5, cone: 88).At(0, 0.5f),
        Fx.Pop(Sprites.Sparkle, 16, size: 0.9f, reach: 4.5f, cone: 88).At(0, 0.5f));

    /// <summary>
    /// After half a second it sends one sprite at once and 2 a second for 1.1 seconds, about three
    /// in all. The last are gone some 2.9 seconds after the start.
    /// </summary>
    static SceneObject Rising(Texture sprite) => Fx.Of("Rising", new()
    {
        Sprite = sprite,
        Delay = 0.5f,
        Duration = 1.1f,
        Burst = 1,
        Rate = 2,
        Area = new Vector3(0.5f),
        Cone = 12,
        Speed = (2, 3.4f),
        Life = 1.3f,
        Size = (0.5f, 0.8f),
        SizeOverLife = Fx.Popping,
    });
}
