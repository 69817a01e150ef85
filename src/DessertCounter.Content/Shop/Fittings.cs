/*
 * Builds the shop's freezers, lamps, plants and free-standing decorations out of simple solids,
 * composed inside the recipes given to Model.From. An array's index is the furnishing's level:
 * ShopTracks pairs each array with its places, and Furnishing.Build makes one hidden scene object
 * per model in the same order, so reordering an array reorders the levels. Private helpers hold
 * the repeated parts, from a single scoop up to a whole display freezer. Standing pieces have
 * their base at y = 0, and the freezers turn their front to -z. Cone also supplies the motif for
 * posters in Shell.
 */
namespace DessertCounter.Content.Shop;

/// <summary>Freezers, lamps, plants and ornaments, each from the poorest to the best.</summary>
public static class Fittings
{
    /// <summary>
    /// Cone and Display read this by index from 0, so six is the most scoops or tubs either can
    /// take, and a seventh would throw. The six-tub freezer uses the whole list. It stands above
    /// the models because static fields are initialised in the order written and the recipes depend
    /// on it.
    /// </summary>
    static readonly Colour[] Scoops = [Flavours.Strawberry, Flavours.Mint, Flavours.Chocolate, Flavours.Mango, Flavours.Grape,
        Flavours.Bubblegum];

    /// <summary>
    /// The last freezer sets its ornaments at y = 2.02, the top of the shelf that Display centres
    /// at 1.98 with a thickness of 0.08, so these heights must move together.
    /// </summary>
    public static readonly Model[] Freezers =
    [
        Model.From(() =>
        [
            Shape.Box(1.4f, 0.8f, 0.9f, 0.1f).At(0, 0.4f).Painted(0x8FA6BC, Finishes.Plastic),
            Shape.Box(1.48f, 0.2f, 0.98f, 0.08f).Turned(0, 0, 3).At(0, 0.9f).Painted(0xDEDCE4, Finishes.Plastic),
        ]),
        Model.From(() =>
        [
            Cabinet(2.2f, Colour.White, Palette.Sky),
            Shape.Box(2.26f, 0.18f, 1.26f, 0.08f).At(0, 1.28f).Painted(Palette.Sky, Finishes.Plastic),
        ]),
        Model.From(() => Display(2.9f, 4, Palette.Mint, Colour.White)),
        Model.From(() =>
        [
            Display(3.7f, 6, Palette.Pink, Palette.Gold),
            Ornaments.CakeOnStand.Shape.Grounded().Sized(0.9f).At(-1.1f, 2.02f, 0.3f),
            Ornaments.SweetJar.Shape.Sized(0.8f).At(1.15f, 2.02f, 0.3f),
        ]),
    ];

    /// <summary>They hang from the origin's height and far above it.</summary>
    public static readonly Model[] Lamps =
    [
        Model.From(() => [Cord(), Bulb(0.15f)]),
        Model.From(() => Pendant(Palette.Sky)),
        Model.From(() => [Pendant(Palette.Pink).At(-1.15f, 0.2f), Pendant(Palette.Lemon).At(0, -0.1f),
            Pendant(Palette.Mint).At(1.15f, 0.2f)]),
        Model.From(() =>
        [
            Cord().At(0, 0.3f),
            Shape.Group(
                Shape.Tube(t => Plot.Bezier(new(0, 0.3f, 0), new(0.7f, -0.7f, 0), new(1.1f, -0.05f, 0), t), 0.045f, 10, 6),
                Shape.Lathe([(0, -0.1f), (0.17f, 0.22f), (0, 0.22f)], 0.02f, 10).At(1.1f, 0)).Ring(6).With(Shape.Ball(0.2f).At(0, 0.25f))
                .Painted(Palette.Gold, Finishes.Gold),
            Shape.Many(6, i => Shape.Ball(0.23f, 12).At(Plot.Around(1.1f, (i + 0.5f) * Tau / 6, 0.36f))
                .Painted(Flavours.Candy[i].Lighter(0.4f), Lit)),
            Shape.Cushion(Outline.Heart(0.24f), 0.16f).At(0, -0.4f).Painted(Palette.Pink, Finishes.Jelly),
        ]),
    ];

    /// <summary>
    /// The pendant's cord runs from 0.4 to 7.4 and would leave the lamp tiny in its button's
    /// picture. Pulling every point above 0.9 down to that height shortens the cord without
    /// touching the shade, which ends at 0.5.
    /// </summary>
    public static readonly Model LampSample = Model.From(() => Pendant(Palette.Pink).Deformed(p => p with { Y = Min(p.Y, 0.9f) }));

    /// <summary>
    /// The crowns are placed to swallow the top of the trunk, which Tree ends at 1.8: the third
    /// plant's ball of radius 0.66 at 1.85 reaches down to about 1.19. Its blossoms use the same
    /// radius and centre, so they sit on the surface.
    /// </summary>
    public static readonly Model[] Plants =
    [
        Model.From(() =>
        [
            Shape.Cylinder(0.24f, 0.42f, 0.02f, 16).Painted(0xB9B4C6, Finishes.Plastic),
            Shape.Many(3, i => Fruit.Leaf(0.6f, 0.11f, 0.45f, 6).Turned(-60, i * 130, 0).At(0, 0.4f)).Painted(0xA9B05A),
        ]),
        Ornaments.Plant,
        Model.From(() =>
        [
            Tree(Palette.Sky, 0xB07A48),
            Shape.Ball(0.66f, 24).Rough(0.06f, 5).At(0, 1.85f).Graded(0x3FA84A, 0x86E060, Finishes.Leaf),
            Shape.Many(14, i => Shape.Ball(0.1f, 8).At(Plot.OnSphere(i, 14) * 0.66f + Vector3.Up * 1.85f))
                .Painted(Palette.Pink, Finishes.Candy),
        ]),
        Model.From(() =>
        [
            Tree(Palette.Gold, Colour.White),
            Shape.Many(9, i => Shape.Ball(0.46f, 14).Rough(0.04f, 6)
                .At(Plot.OnSphere(i, 9) * new Vector3(0.5f, 0.45f, 0.4f) + Vector3.Up * 2.1f)
                .Painted(i % 3 == 0 ? 0xFFD0E4 : Palette.Strawberry, Finishes.Cream)),
            Shape.Many(9, i => Fruit.Cherry.Shape.Scaled(0.24f).At(Plot.Around(0.86f, i * Tau / 9, 1.7f + 0.5f * (i % 2)))),
        ]),
    ];

    /// <summary>
    /// Balloon colours step by three through five candies, giving 0, 3, 1, 4 for the four balloons,
    /// so none repeats. Each hangs 0.24 higher than the one before, from 1.75 to 2.47, which keeps
    /// them from merging.
    /// </summary>
    public static readonly Model[] Decorations =
    [
        Model.From(() => Shape.Group(
            Shape.Box(0.95f, 0.7f, 0.8f, 0.03f).At(0, 0.35f), Shape.Box(0.62f, 0.5f, 0.6f, 0.03f).Turned(0, 25, 0).At(0.05f, 0.95f))
            .Painted(0xCDAA7E, Finishes.Paper).With(Shape.Box(0.16f, 0.71f, 0.82f, 0.02f).At(0, 0.35f).Painted(0xE8D2AE))),
        Model.From(() =>
        [
            Shape.Cylinder(0.2f, 0.22f, 0.06f, 14).Painted(Palette.Gold, Finishes.Gold),
            Shape.Many(4, i => Balloon(Plot.Around(0.42f, i * 1.7f, 1.75f + 0.24f * i), Flavours.Candy[i * 3 % 5])),
        ]),
        Model.From(() =>
        [
            Shape.Lathe([(0, 0), (0.52f, 0), (0.36f, 1.05f), (0.44f, 1.15f), (0, 1.15f)], 0.06f, 24).Painted(0xFF5C7A, Finishes.Plastic),
            Shape.Cylinder(0.3f, 0.16f, 0.08f, 16).At(0, 2.2f).Painted(0xFF5C7A, Finishes.Plastic),
            Shape.Cylinder(0.15f, 0.08f, 0.03f, 12).Turned(-90, 0, 0).At(0, 0.7f, -0.4f).Painted(Palette.Gold, Finishes.Gold),
            Shape.Many(26, i => Shape.Ball(0.14f, 8).At(Plot.OnSphere(i, 26) * new Vector3(0.4f, 0.34f, 0.4f) + Vector3.Up * 1.6f)
                .Painted(Palette.Candy(i), Finishes.Candy)),
            Shape.Ball(0.6f, 24).At(0, 1.68f).Painted(Colour.White, Finishes.Glass).Translucent(0.16f),
        ]),
        Model.From(() =>
        [
            Shape.Lathe([(0, 0), (0.62f, 0), (0.56f, 0.2f), (0.22f, 0.3f), (0.26f, 0.6f), (0, 0.6f)], 0.06f, 24)
                .Painted(Palette.Gold, Finishes.Gold),
            Cone(3).Scaled(1.15f).At(0, 0.2f),
        ]),
    ];

    /// <summary>
    /// Worked out at each read, so unlike a static field it does not depend on where it stands
    /// among the initialisers.
    /// </summary>
    static Finish Lit => new(0.3f, 1, Glow: 0.7f);

    /// <summary>On its tip, 1.2 high without the scoops.</summary>
    public static Shape Cone(int scoops) =>
    [
        Shape.Lathe([(0, 0), (0.44f, 1.2f), (0, 1.2f)], 0.04f, 20, step: 0.06f)
            .Painted(p => Colour.Mix(Palette.Waffle, Palette.Toasted,
                0.5f + Sin(p.Y * 22 + Plot.Angle(p) * 5) * Sin(p.Y * 22 - Plot.Angle(p) * 5)), Finishes.Baked),
        Shape.Many(scoops, i => Scoop(0.48f - 0.04f * i, Scoops[i]).At(0, 1.36f + 0.52f * i)),
        Fruit.Cherry.Shape.Scaled(0.26f).At(0, 1.2f + 0.52f * scoops),
    ];

    /// <summary>
    /// A ball with a rough skirt 0.4 of a radius below its centre. All sizes follow the radius, and
    /// the second roughness value is divided by it (16 for a tub's 0.25, about 8.3 for a cone's
    /// 0.48), so small and large scoops keep the same look.
    /// </summary>
    static Shape Scoop(float radius, Colour colour) => Shape
        .Group(Shape.Ball(radius, 16),
            Shape.Torus(radius * 0.88f, radius * 0.24f, 20, 6).Rough(radius * 0.1f, 4 / radius).At(0, -radius * 0.4f))
        .Painted(colour, Finishes.Cream);

    /// <summary>
    /// Stands on the floor, 1.2 high and 1.2 deep, so the heart at z = -0.6 lies on the front face.
    /// The plinth is 0.05 wider and deeper to stand proud of the body instead of sharing its faces.
    /// </summary>
    static Shape Cabinet(float width, Colour colour, Colour trim) =>
    [
        Shape.Box(width, 1.2f, 1.2f, 0.12f, divisions: 3).At(0, 0.6f).Painted(colour, Finishes.Plastic),
        Shape.Box(width + 0.05f, 0.16f, 1.25f, 0.06f).At(0, 0.1f).Painted(trim, Finishes.Plastic),
        Shape.Cushion(Outline.Heart(0.24f), 0.08f).At(0, 0.68f, -0.6f).Painted(trim, Finishes.Plastic),
    ];

    /// <summary>
    /// Tubs are 0.58 apart and centred on x = 0: four of them stand at -0.87, -0.29, 0.29 and 0.87.
    /// Dividing by 2f matters, since whole-number division would shift an even row by 0.29. The
    /// width does not follow the number of tubs, so a caller must choose one that holds them all.
    /// </summary>
    static Shape Display(float width, int tubs, Colour colour, Colour trim) =>
    [
        Cabinet(width, colour, trim),
        Shape.Box(width + 0.1f, 0.12f, 1.3f, 0.05f).At(0, 1.2f).Painted(trim, Finishes.Plastic),
        Shape.Many(tubs, i => Scoop(0.25f, Scoops[i]).At((i - (tubs - 1) / 2f) * 0.58f, 1.4f, -0.25f)),
        Shape.Box(width, 0.08f, 0.6f, 0.03f).At(0, 1.98f, 0.3f).Painted(trim, Finishes.Plastic),
        Shape.Box(width - 0.06f, 0.74f, 1.14f, 0.22f).At(0, 1.58f).Painted(0xDFF6FF, Finishes.Glass).Translucent(0.16f),
    ];

    /// <summary>
    /// Seven units long from its own base upwards: with the lamps hung at 6.3 in ShopTracks, it
    /// ends above the wall's top at 12, so its end does not show against the wall.
    /// </summary>
    static Shape Cord() => Shape.Cylinder(0.022f, 7, 0, 6).Painted(Palette.Ink.Lighter(0.3f));

    /// <summary>
    /// The centre lies 0.6 of a radius below the origin, so most of the bulb shows under a shade
    /// whose rim is at y = 0; a radius of 0.2 reaches from -0.32 to 0.08.
    /// </summary>
    static Shape Bulb(float radius) => Shape.Ball(radius, 12).At(0, -radius * 0.6f).Painted(0xFFF3B0, Lit);

    /// <summary>
    /// The origin is the middle of the shade's rim. The cord starts at 0.4, inside the shade's 0.5,
    /// so that no gap opens between them.
    /// </summary>
    static Shape Pendant(Colour colour) =>
    [
        Cord().At(0, 0.4f),
        Shape.Lathe([(0, 0), (0.52f, 0), (0.42f, 0.34f), (0.1f, 0.48f), (0, 0.5f)], 0.14f, 20).Painted(colour, Finishes.Plastic),
        Bulb(0.2f),
    ];

    /// <summary>
    /// Pot and bare trunk only; the caller adds the crown. The trunk starts at 0.6, just under the
    /// pot's rim at 0.62.
    /// </summary>
    static Shape Tree(Colour pot, Colour trunk) =>
    [
        Shape.Lathe([(0, 0), (0.3f, 0), (0.44f, 0.62f), (0, 0.62f)], 0.07f, 20).Painted(pot, Finishes.China),
        Shape.Cylinder(0.07f, 1.2f, 0, 8).At(0, 0.6f).Painted(trunk),
    ];

    /// <summary>
    /// The string rises from 0.2 on the axis, inside the golden weight that is 0.22 high, to the
    /// balloon's centre, where the balloon hides its end.
    /// </summary>
    static Shape Balloon(Vector3 at, Colour colour) =>
    [
        Shape.Ellipsoid(0.33f, 0.4f, 0.33f).At(at).Painted(colour, Finishes.Icing),
        Shape.Pill(Vector3.Up * 0.2f, at, 0.012f, sides: 4).Painted(Colour.White),
    ];
}
