/*
 * Builds particle effects as scene objects. The factories fill in a ParticleSystem and hand it to
 * Of, which puts it on a newly made, named object; Frost, Fire and Stink then attach further
 * effect objects to the first with With. Pairs such as (0.3f, 0.5f) give a range for particles to
 * differ in. The curves, gradient, paper model and candy colours are built once and shared by the
 * effects that use them, so a change to one shows in several places.
 */
namespace DessertCounter.Content.Effects;

/// <summary>Effects for templates to carry. <c>size</c> is about the radius of the thing that gives them off.</summary>
public static class Fx
{
    /// <summary>
    /// Stink thins this to half alpha for its fumes and darkens it for the whiffs; the stage's acid
    /// bubbles take it as it is.
    /// </summary>
    public static readonly Colour Sickly = 0x9BD83A;
    /// <summary>
    /// Grows past full size in the first fifth of a life, holds until 0.7, then shrinks to nothing,
    /// so a particle has no size left when it ends. Over a life of 1 second that is 0.2 s in and
    /// 0.3 s out.
    /// </summary>
    public static readonly Curve Popping = new((0f, 0f), (0.2f, 1f, Ease.OutBack), (0.7f, 1f), (1f, 0f));

    /// <summary>
    /// Two-sided because the pieces spin and would otherwise vanish whenever their back faced the
    /// camera.
    /// </summary>
    static readonly Model Paper =
        Model.From(() => Shape.Sheet(1, 0.5f).Finished(new Finish(0.3f, Glow: 0.6f)).TwoSided(), occlusion: false);
    /// <summary>
    /// Palette.Candy of 0 to 5, worked out once; both confetti effects hold this same array, so
    /// nothing should write to it.
    /// </summary>
    static readonly Colour[] Candies = [.. Enumerable.Range(0, 6).Select(Palette.Candy)];
    /// <summary>
    /// Has no plateau: it peaks at 0.35 and shrinks from there, which suits flames and glints.
    /// </summary>
    static readonly Curve Twinkling = new((0f, 0f), (0.35f, 1f), (1f, 0f));
    /// <summary>
    /// Ends at full size, so a particle using it needs Passing as well, or it would disappear
    /// abruptly.
    /// </summary>
    static readonly Curve Swelling = new((0f, 0.4f), (1f, 1f, Ease.OutQuad));
    /// <summary>
    /// Clear at both ends, so billows fade in and out while Swelling only makes them grow.
    /// </summary>
    static readonly Gradient Passing = new(Colour.Clear, Colour.White, Colour.White.WithAlpha(0.6f), Colour.Clear);

    /// <summary>
    /// A rope of liquid that leaves along <paramref name="direction"/> and falls. It waits for Play; set its start colours.
    /// </summary>
    /// <param name="fall">How far it drops before it ends; a little more than the way to the surface.</param>
    public static SceneObject Stream(float width, float fall, Vector3? direction = null, float speed = 4)
    {
        // Shared by the system and the Life formula below; the two must agree or the rope ends
        // above or below its mark.
        const float Gravity = 30;
        // Normalised so that speed alone sets the pace; a longer vector would spoil the lifetime
        // worked out from it.
        Vector3 heading = (direction ?? Vector3.Down).Normalised;
        // Positive when the stream heads down, negative when it first goes up. Life is the later
        // root of downwards * t + Gravity * t² / 2 = fall. Straight down at speed 4 with a fall of
        // 1, that is (√76 - 4) / 30, about 0.157 s.
        float downwards = -heading.Y * speed;
        // Particles are close in size and frequent so that they read as one rope: at 70 a second
        // and a life of 0.157 s, about 11 are in the air. They narrow to 0.72 of their width on
        // the way.
        return Of("Stream", new()
        {
            PlaysWhenShown = false,
            Loops = true,
            IsStream = true,
            Rate = 70,
            Direction = heading,
            Speed = speed,
            Gravity = Gravity,
            Life = (Sqrt(downwards * downwards + 2 * Gravity * fall) - downwards) / Gravity,
            Size = (width * 0.97f, width),
            SizeOverLife = new Curve((0f, 1f), (1f, 0.72f, Ease.OutQuad)),
        });
    }

    /// <summary>Drops thrown up once, or for as long as something pours in if it <paramref name="loops"/>.</summary>
    public static SceneObject Splash(float size = 1, bool loops = false, bool playsWhenShown = false) => Of("Splash", new()
    {
        PlaysWhenShown = playsWhenShown,
        Loops = loops,
        Burst = loops ? 0 : 14,
        Rate = loops ? 36 : 0,
        Duration = 0.1f,
        Area = new Vector3(0.25f, 0, 0.25f) * size,
        Cone = 60,
        Speed = (3 * size, 6 * size),
        Gravity = 24 * size,
        Life = (0.3f, 0.5f),
        Size = (0.1f * size, 0.24f * size),
        Stretch = 0.12f / size,
    });

    /// <summary>
    /// Does not loop: one Play lets go of about ten drops, 7 a second for 1.5 seconds.
    /// </summary>
    public static SceneObject Drips(float size = 0.5f) => Of("Drips", new()
    {
        PlaysWhenShown = false,
        Duration = 1.5f,
        Rate = 7,
        Area = new Vector3(size, 0, size),
        Gravity = 16,
        Life = 0.7f,
        Size = (0.1f, 0.18f),
        Stretch = 0.15f,
    });

    /// <summary>Rising billows; with a colour, smoke or fumes.</summary>
    public static SceneObject Steam(float size = 1, Colour? colour = null, bool playsWhenShown = true) => Of("Steam", new()
    {
        PlaysWhenShown = playsWhenShown,
        Sprite = Sprites.Puff,
        Loops = true,
        Rate = 9,
        Area = new Vector3(size, 0, size),
        Cone = 25,
        Speed = (0.9f, 1.8f),
        Life = (1, 1.5f),
        Size = (size * 0.8f + 0.4f, size * 1.2f + 0.6f),
        Spin = (10, 40),
        StartColour = colour ?? Colour.White.WithAlpha(0.6f),
        SizeOverLife = Swelling,
        ColourOverLife = Passing,
    });

    /// <summary>Cold mist with snowflakes.</summary>
    public static SceneObject Frost(float size = 1) => Steam(size, new Colour(0.86f, 0.96f, 1, 0.7f)).With(
        Floating("Flakes", Sprites.Snowflake, size, rate: 8 + 4 * size, spin: 90),
        Sparkles(new Vector3(size, size / 3, size)));

    /// <summary>
    /// Speed and upward pull both grow with size while Life stays put, so the flames' height grows
    /// in step. Embers divide Stretch by size to cancel their greater speed: speed times stretch
    /// stays between 0.6 and 1.2. That division needs a size above zero.
    /// </summary>
    public static SceneObject Fire(float size = 1) => Of("Fire", new()
    {
        Sprite = Sprites.Flame,
        Loops = true,
        Rate = 20,
        Area = new Vector3(size, 0, size) * 0.7f,
        Cone = 12,
        Speed = (0.6f * size, 1.4f * size),
        Gravity = -3 * size,
        Life = (0.45f, 0.75f),
        Size = (0.9f * size, 1.6f * size),
        SizeOverLife = Twinkling,
    }).With(Of("Embers", new()
    {
        Sprite = Sprites.Glow,
        Loops = true,
        Rate = 10,
        Area = new Vector3(size, 0, size),
        Cone = 25,
        Speed = (2 * size, 4 * size),
        Life = 0.8f,
        Size = 0.22f * size,
        Stretch = 0.3f / size,
        StartColour = Palette.Lemon,
    }));

    /// <summary>Green fumes with wavy lines.</summary>
    public static SceneObject Stink(float size = 1) => Steam(size * 0.8f, Sickly.WithAlpha(0.5f)).With(Of("Whiffs", new()
    {
        Sprite = Sprites.Whiff,
        Loops = true,
        Rate = 4,
        Area = new Vector3(size, 0, size),
        Speed = 1.3f,
        Life = 1.4f,
        Size = 0.6f + 0.8f * size,
        StartColour = Sickly.Darker(0.5f),
        SizeOverLife = Swelling,
        ColourOverLife = Passing,
    }));

    /// <summary>
    /// Size widens the area in full but the bubbles only slightly: at 1.4 they measure 0.32 to
    /// about 0.62. The rate is fixed, so a wider area is more thinly filled.
    /// </summary>
    public static SceneObject Bubbles(float size, Colour colour) =>
        Floating("Bubbles", Sprites.Bubble, size, rate: 10, colour: colour);

    /// <summary>Glints that come and go within three radii.</summary>
    public static SceneObject Sparkles(Vector3 area, float size = 0.6f, float rate = 7) => Of("Sparkles", new()
    {
        Sprite = Sprites.Sparkle,
        Loops = true,
        Rate = rate,
        Area = area,
        Life = (0.6f, 1),
        Size = (size / 2, size),
        SizeOverLife = Twinkling,
    });

    /// <summary>Sprites that burst out every way, once, and come to rest.</summary>
    /// <param name="reach">How far the fastest get.</param>
    public static SceneObject Pop(Texture sprite, int count, float size, float reach, float cone = 180) => Of("Pop", new()
    {
        Sprite = sprite,
        Burst = count,
        Cone = cone,
        Speed = (reach * 2.2f, reach * 4),
        Drag = 4,
        Gravity = -1,
        Life = (0.8f, 1.2f),
        Size = (size * 0.6f, size),
        SizeOverLife = Popping,
        Duration = 0.1f,
    });

    /// <summary>One shot of confetti along the object's +y.</summary>
    public static SceneObject Confetti(int count, float speed, float size, float cone = 30, float delay = 0) => Of("Confetti", new()
    {
        Model = Paper,
        Burst = count,
        Delay = delay,
        Duration = 0.1f,
        Cone = cone,
        Speed = (speed * 0.35f, speed),
        Drag = 2.4f,
        Gravity = 7,
        Life = (1.4f, 2.2f),
        Size = (size * 0.6f, size),
        Spin = (200, 600),
        Assortment = Candies,
    });

    /// <summary>Confetti that drifts down for ever through three radii.</summary>
    public static SceneObject ConfettiRain(Vector3 area, float size) => Of("Confetti", new()
    {
        Model = Paper,
        Loops = true,
        Rate = 22,
        Area = area,
        Direction = Vector3.Down,
        Cone = 25,
        Speed = (0.7f, 1.4f),
        Life = (2.5f, 3.5f),
        Size = (size * 0.6f, size),
        Spin = (90, 260),
        Assortment = Candies,
        SizeOverLife = Popping,
    });

    /// <summary>Sprites that swell, drift upwards and vanish.</summary>
    public static SceneObject Floating(string name, Texture sprite, float size, float rate,
        float spin = 0, Colour? colour = null) => Of(name, new()
        {
            Sprite = sprite,
            Loops = true,
            Rate = rate,
            Area = new Vector3(size, 0, size),
            Cone = 25,
            Speed = (0.8f, 2),
            Life = (0.8f, 1.4f),
            Size = (0.25f + 0.05f * size, 0.45f + 0.12f * size),
            Spin = spin,
            StartColour = colour ?? Colour.White,
            SizeOverLife = Popping,
        });

    /// <summary>
    /// The one place where a system meets its object. StageEffects also calls it with an
    /// unconfigured system to get a root for a group of effects.
    /// </summary>
    public static SceneObject Of(string name, ParticleSystem system) => new SceneObject(name).With(system);
}
