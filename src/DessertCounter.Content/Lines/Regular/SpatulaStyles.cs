/*
 * Models the spatulas in their various looks and gives an icon for each. Of builds the one shape
 * that they share, and All feeds it different textures, finishes and trims. SpatulaRig puts the
 * whole list under each blade, hidden, and takes Grip for the hand, so shape and grip have to
 * change together.
 */
namespace DessertCounter.Content.Lines;

/// <summary>
/// The spatulas that the chef can own. Each has its edge along x at the origin, its handle towards +y and its upper face
/// towards +z.
/// </summary>
[ShownIn(LevelType.Regular)]
public static class SpatulaStyles
{
    public const float Width = 1.75f;

    /// <summary>The middle of the handle, which is cranked up to leave room for the fingers.</summary>
    public static readonly Vector3 Grip = new(0, 3.55f, 0.3f);

    static readonly Finish Enamel = new(0.5f, 0.3f);

    /// <summary>
    /// A style's number is its index here, for IconOf as for the order of the variants under a
    /// blade.
    /// </summary>
    public static readonly Model[] All =
    [
        Of(Plain(Palette.BrightSteel), Finishes.Steel, Plain(0x8A63F0), Palette.BrightSteel),
        Of(Texture.Dots(0xFFB3D1, Colour.White, 0.11f), Enamel, Texture.Stripes(0xFF4F7B, Colour.White), Palette.Mint, tiles: 2.5f),
        Of(Grain(Palette.Wood), Finishes.Wood, Grain(0xB5703A), 0xE09A5A),
        Of(Melon(), Enamel, Texture.Stripes(0x3FAE4A, 0x9BE06A), 0xE9F7C8),
        Of(Swirls.Galaxy.texture!, Finishes.Candy, Plain(0x3A2C96), 0xFF9BF0),
        Of(Plain(Palette.Gold), Finishes.Gold with { Metal = 0.4f }, Plain(0xD92552), Palette.Gold),
    ];

    public static Icon IconOf(int style) => new(() => All[style].Object("Spatula").Turned(0, 180, 140)) { Pitch = 10, Yaw = 0 };

    /// <summary>
    /// The neck's path follows only Grip.Z. Its top, at 2.7, hides in the handle, which begins at
    /// 2.65, so a change of Grip's height needs new points for the neck.
    /// </summary>
    static Model Of(Texture face, Finish finish, Texture handle, Colour trim, float tiles = 1) => Model.From(() =>
    [
        Shape.Extrude(Outline.Polygon(
            [(-Width / 2, 0), (Width / 2, 0), (0.74f, 1.5f), (0.15f, 2.05f), (-0.15f, 2.05f), (-0.74f, 1.5f)], 0.14f), 0.06f, 0.025f)
            .Printed(face, finish).Tiled(tiles, tiles),
        Shape.Tube(Plot.Through(new(0, 1.6f, 0.02f), new(0, 2.05f, 0.07f), new(0, 2.35f, 0.27f), new(0, 2.7f, Grip.Z)),
            t => 0.09f + 0.06f * t)
            .Painted(trim, Finishes.Steel),
        Shape.Lathe([(0, -1.1f), (0.2f, -1.1f), (0.27f, -0.88f), (0, -0.88f)], 0.04f, 20).At(Grip).Painted(trim, Finishes.China),
        Shape.Lathe([(0, -0.9f), (0.27f, -0.9f), (0.24f, 0.6f), (0.34f, 1.2f), (0, 1.36f)], 0.14f, 20)
            .Wrapped(handle, Finishes.Plastic).Tiled(1, 5, slant: 1).At(Grip),
    ], occlusion: false);

    /// <summary>
    /// A single pixel, which lets plain colours go where Of wants a texture.
    /// </summary>
    static Texture Plain(Colour colour) => Texture.Painted(1, (_, _) => colour);

    /// <summary>
    /// Seven streaks, bent by the noise. Where the sine is under 0.2 the wood keeps its colour, and
    /// the crests darken by up to 0.16.
    /// </summary>
    static Texture Grain(Colour wood) =>
        Texture.Painted(128, (u, v) => wood.Darker(0.16f * SmoothStep(0.2f, 1, Sin(u * Tau * 7 + 3 * Noise.At(u * 3, v * 2)))));

    static Texture Melon() => Texture.Drawn(256, 256, 0xFF5468, canvas =>
    {
        // Both panels are centred on the canvas's edge, so half of each shows: 55 of the pale
        // rind, then 35 of green over it, which leaves a pale band of 20. The green has to come
        // second.
        canvas.Panel(128, 256, 300, 110, 0, 0xF4FBD8);
        canvas.Panel(128, 256, 300, 70, 0, 0x3FAE4A);
        // The seeds stay short of 201, where the rind begins.
        foreach ((int x, int y) in new[] { (70, 160), (128, 168), (186, 160), (98, 108), (158, 108) })
            canvas.Stamp(Outline.Oval(7, 12), x, y, Palette.Ink);
    });
}
