namespace DessertCounter.Content.Rooms;

/// <summary>The wooden counter between the chef and the customer, with what is on show there.</summary>
[NeededFirst]
public static class Counter
{
    public const float Width = 30;

    const float Depth = Places.CounterEdgeZ - Places.KitchenWallZ;

    public static readonly Texture Planks = Texture.Painted(512, (u, v) =>
    {
        float plank = Floor(v * 5);
        // Mirrored about its middle, so that it repeats without a seam.
        float grain = Noise.Layered(new Vector3(Abs(u - 0.5f) * 4 + plank * 7, v * 46, plank));
        return Colour.Mix(Palette.Wood, 0xE9AE6E, 0.4f + 0.55f * grain + 0.2f * Sin(plank * 5))
            .Under(0xCE8E55, 0.8f * SmoothStep(0.475f, 0.5f, Abs(Repeat(v * 5, 1) - 0.5f)));
    });

    public static readonly Model Top = Model.From(() => Shape.Group(
            Shape.Box(Width, 0.4f, Depth, 0.05f, 1).At(0, -0.2f, -Depth / 2)
                .Textured(Planks, p => new Vector2(p.X / 10 + 0.25f, p.Z / 5), Finishes.Wood),
            Shape.Box(Width, 0.46f, 0.36f, 0.16f).At(0, -0.19f).Painted(0x4FCDB8, Finishes.Plastic))
        .WithMaterial(material => material with { CastsShadow = false }), occlusion: false);

    static readonly Model Shade = Model.From(() => Shape.Sheet(3.6f, 3.6f).FaceUp().Textured(Sprites.Glow, Finishes.Glowing)
        .WithMaterial(material => material with { Colour = new Colour(0.6f, 0.3f, 0.22f, 0.7f), DrawOrder = 0 }), occlusion: false);

    /// <summary>
    /// The middle is left clear for the dessert that is handed over. The jar stands on the left, as large and as far
    /// forward as the room there allows: above the side buttons, which hid its foot, below what the customer holds, and
    /// left of the reward panel of a VIP or a revenge; the bell stands by the cake, where only that panel covers it. The
    /// cake stands near enough to the middle that a tall screen, a little narrower than the usual, shows the rim of its
    /// stand whole. The plant and the bowl of blueberries stand just beyond the widest screen's edge, since no spot between
    /// it and the narrowest screen's edge is wide enough for either. The bowl is low because the pair beside the counter,
    /// in a revenge, hold their dessert over it, and it stands forward, so that it shows below the dessert. The
    /// strawberries and the far plate of donuts stand back from the hatch, beyond what the kitchen's views along +z take in
    /// through it at their top corners. The bowl of cherries fills the front of the revenge's view, which looks at the counter
    /// from the kitchen, so it stands by the counter's near edge, beyond what the counter's own view takes in: on the worktop
    /// below the hatch, it seemed to float in front of the counter.
    /// </summary>
    public static SceneObject Build() => Top.Object("Counter").At(0, Places.CounterTopY, Places.CounterEdgeZ).With(
        OnShow(Ornaments.Bell, foot: 0.5f).At(1.15f, 0, -1.5f).Scaled(0.7f),
        OnShow(Ornaments.CakeOnStand, foot: 0.5f).At(2.05f, 0, -1.1f).Scaled(0.9f),
        OnShow(Ornaments.SweetJar, foot: 0.4f).At(-2f, 0, -1.62f).Scaled(0.6f),
        OnShow(Ornaments.PlateOfDonuts, foot: 0.95f).At(0.2f, 0, -3.1f),
        OnShow(Ornaments.Plant, foot: 0.3f).At(-5.6f, 0, -0.9f),
        OnShow(Ornaments.BowlOfBlueberries, foot: 0.6f).At(5.3f, 0, -3.6f).Scaled(0.8f),
        OnShow(Ornaments.BowlOfStrawberries, foot: 0.6f).At(7.8f, 0, -4).Scaled(0.8f),
        OnShow(Ornaments.Milkshake, foot: 0.4f).At(11.4f, 0, -4.6f),
        OnShow(Ornaments.PlateOfDonuts, foot: 0.95f).At(9.6f, 0, -4.9f),
        OnShow(Ornaments.BowlOfCherries, foot: 0.6f).At(10.55f, 0, -7.6f).Scaled(0.8f));

    /// <summary>Low things cast next to no shadow, so a patch of shade as wide as their foot keeps them from floating.</summary>
    static SceneObject OnShow(Model ornament, float foot) =>
        ornament.Object("Ornament").With(Shade.Object("Shade").At(0.06f, 0.01f).Scaled(foot));
}
