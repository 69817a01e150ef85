/*
 * Builds the particle effects for a customer's reaction to a dessert, and the puddle that one of
 * them leaves. A call makes a new scene object with its own particle systems, while the puddle's
 * mesh, Splat, is one shared model. The effects loop, so they have no end of their own and last
 * until the caller hides or removes them. Those aimed forwards point along -z, the way a head
 * faces.
 */
namespace DessertCounter.Content.People;

/// <summary>What comes out of a head after a bad dessert, towards its front and for as long as it is shown.</summary>
static class Outbursts
{
    /// <summary>
    /// Shared by the stream, its bits, the puddle and the splash, so that what lands matches what
    /// was thrown.
    /// </summary>
    static readonly Colour Slime = 0x8FDC2E;

    /// <summary>
    /// The outline's radius stays between 0.92 and 1.58, as the two waves add at most 0.33 to 1.25
    /// or take it away. Their factors 5 and 8 must stay whole numbers, or the outline would not
    /// meet itself after a full turn.
    /// </summary>
    static readonly Model Splat = Model.From(() =>
    [
        Shape.Cushion(Outline.Polar(angle => 1.25f + 0.2f * Sin(angle * 5) + 0.13f * Sin(angle * 8 + 1), 80), 0.36f).FaceUp()
            .Painted(p => Colour.Mix(0xC4F050, Slime, p.Length()), Finishes.Icing),
        Shape.Many(9, i => Shape.Ellipsoid(0.17f, 0.07f, 0.17f).Scaled(0.6f + Noise.Hash(i)).At(Plot.Around(1.75f, i * 2.4f)))
            .Painted(Slime, Finishes.Icing),
        Shape.Many(10, i => Shape.Box(0.15f, 0.13f, 0.15f, 0.04f).Turned(20, 50 * i, 10).At(Plot.OnDisc(i, 10, 1) with { Y = 0.15f })
            .Painted(Palette.Candy(i), Finishes.Candy)),
    ]);

    /// <summary>
    /// A dense stream with looser bits as its child: the bits leave at mixed speeds and in a wide
    /// cone, which breaks up the stream's smooth edge.
    /// </summary>
    public static SceneObject Vomit() => Fx.Of("Vomit", new()
    {
        Loops = true,
        IsStream = true,
        Rate = 60,
        Direction = new Vector3(0, 0.25f, -1).Normalised,
        Speed = 5.2f,
        Gravity = 20,
        Life = 0.72f,
        Size = (0.8f, 0.95f),
        SizeOverLife = new Curve((0f, 0.5f), (0.5f, 1f, Ease.OutQuad), (1f, 1f)),
        StartColour = Slime,
    }).With(Fx.Of("Bits", new()
    {
        Loops = true,
        Rate = 45,
        Direction = new Vector3(0, 0.35f, -1).Normalised,
        Cone = 24,
        Speed = (4, 7),
        Gravity = 20,
        Life = 0.7f,
        Size = (0.14f, 0.32f),
        Stretch = 0.05f,
        Assortment = [Slime, 0xD4F45C, 0x62B824, 0xFFB13C],
    }));

    /// <summary>Where <see cref="Vomit"/> lands on a counter or a desk.</summary>
    public static SceneObject Puddle()
    {
        // The splash loops like the stream above it. Its colour is set afterwards on the particle
        // system, which therefore has to sit on the splash object itself and not on a child.
        SceneObject splash = Fx.Splash(1.5f, loops: true, playsWhenShown: true);
        splash.Get<ParticleSystem>().StartColour = Slime;
        return Splat.Object("Puddle").With(splash, Fx.Stink(0.7f));
    }

    /// <summary>
    /// Three layers whose draw order matters: the outer flames are at 100 above the translucent
    /// order, the tongues at 101 and the core at 102, so that the bright core is drawn last and
    /// stays visible.
    /// </summary>
    public static SceneObject Fire() => Flames("Fire", rate: 90, cone: 13, size: 2.5f, new(0xFFB020, 0xFF7A14, 0xF5341E, Smoke)).With(
        Flames("Core", rate: 60, cone: 6, size: 1.4f, new(0xFFFFD0, 0xFFF060, 0xFFC52E, Colour.Clear), order: 2),
        Fx.Of("Tongues", new()
        {
            Sprite = Sprites.Flame,
            Loops = true,
            Rate = 34,
            Direction = -Vector3.Forward,
            Cone = 22,
            Speed = (6, 9),
            Gravity = -9,
            Life = (0.4f, 0.6f),
            Size = (1.2f, 2),
            SizeOverLife = new Curve((0f, 0.1f), (0.7f, 1f), (1f, 0f)),
            DrawOrder = Material.TranslucentOrder + 101,
        }));

    /// <summary>Whistles out of both ears.</summary>
    public static SceneObject Steam() => new SceneObject("Ear Steam").With(new[] { -1, 1 }.Select(side => Fx.Of("Jet", new()
    {
        Sprite = Sprites.Puff,
        Loops = true,
        Rate = 50,
        Direction = new Vector3(side, 0.9f, -0.3f).Normalised,
        Cone = 9,
        Speed = (5, 7),
        Drag = 3,
        Gravity = -14,
        Life = 0.65f,
        Size = (0.9f, 1.3f),
        Spin = 90,
        SizeOverLife = new Curve((0f, 0.2f), (0.75f, 1f), (1f, 0f)),
    }).At(side * 0.64f, -0.05f)));

    /// <summary>What goes up from someone who, against all hopes, loves it.</summary>
    public static SceneObject Hearts() => Fx.Of("Hearts", new()
    {
        Sprite = Sprites.Heart,
        Loops = true,
        Rate = 8,
        Area = new Vector3(1.4f, 0.2f, 0.4f),
        Cone = 25,
        Speed = (1.4f, 2.4f),
        Life = 1.3f,
        Size = (0.6f, 1.1f),
        SizeOverLife = Fx.Popping,
    });

    /// <summary>
    /// The last colour of the outer flames. Its alpha of 0 lets them fade out through a dull tint.
    /// </summary>
    static Colour Smoke => new(0.45f, 0.2f, 0.3f, 0);

    /// <summary>
    /// Bigger puffs live longer: size 2.5 gives 0.3 + 0.16 * 2.5 = 0.7, and size 1.4 about 0.52.
    /// The gradient should end transparent, since the puffs are still growing when they die and
    /// would otherwise vanish at full size.
    /// </summary>
    static SceneObject Flames(string name, float rate, float cone, float size, Gradient colours, int order = 0) => Fx.Of(name, new()
    {
        Sprite = Sprites.Puff,
        Loops = true,
        Rate = rate,
        Direction = -Vector3.Forward,
        Cone = cone,
        Speed = (7.5f, 9.5f),
        Gravity = -9,
        Life = 0.3f + 0.16f * size,
        Size = (size * 0.8f, size),
        Spin = (60, 200),
        SizeOverLife = new Curve((0f, 0.2f), (1f, 1.3f, Ease.Linear)),
        ColourOverLife = colours,
        DrawOrder = Material.TranslucentOrder + 100 + order,
    });
}
