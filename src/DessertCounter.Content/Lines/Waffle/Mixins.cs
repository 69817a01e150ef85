/*
 * Defines the ingredients as Mixin values, each with a cut colour, an amount and a function that
 * makes its shape. Mixin cuts three by two cells across x and z and none through the height, so
 * how a shape is turned here decides where the cuts fall.
 */
namespace DessertCounter.Content.Lines;

/// <summary>What is whisked into waffle batter, each lying flat around the origin.</summary>
[ShownIn(LevelType.Waffle)]
public static class Mixins
{
    /// <summary>
    /// Three by two blocks, 0.41 apart, match Mixin's grid, whose cells on this bar are 0.42 by
    /// 0.43, so the cuts run between the blocks.
    /// </summary>
    public static readonly Mixin Chocolate = new(0x7A3E1E, amount: 4, () => Shape.Group(
        Shape.Box(1.26f, 0.16f, 0.86f, 0.04f, detail: 1, divisions: 3),
        Shape.Box(0.34f, 0.2f, 0.34f, 0.07f, detail: 1).At(0, 0.1f).Row(3, new(0.41f, 0, 0)).Row(2, new(0, 0, 0.41f)))
        .Painted(0x7A3E1E, Finishes.Chocolate));

    public static readonly Mixin Strawberry = new(0xFF8A8C, amount: 5,
        () => Fruit.Strawberry.Shape.Centred().Scaled(0.95f).Turned(0, 0, 65));

    public static readonly Mixin Banana = new(Colour.White, amount: 6, () => Slices.Banana.Shape.FaceUp().Scaled(0.9f, 1.2f, 0.9f));

    public static readonly Mixin Kiwi = new(Colour.White, amount: 5, () => Slices.Kiwi.Shape.FaceUp().Scaled(1.05f, 1.5f, 1.05f));

    public static readonly Mixin Blueberry = new(0x8F6AD8, amount: 5, () =>
        Fruit.Blueberry.Shape.Centred().Scaled(0.52f).Turned(0, 0, -22).At(0.29f, 0.05f).Ring(3));

    /// <summary>
    /// The chips sink from 0.17 for the first to 0.128 for the eighth, as the biscuit's top falls
    /// from 0.19 in the middle to 0.12 at its edge.
    /// </summary>
    public static readonly Mixin Cookie = new(0xF0C080, amount: 4, () => Shape
        .Lathe([(0, -0.1f), (0.6f, -0.1f), (0.56f, 0.12f), (0, 0.19f)], 0.1f, 22, step: 0.14f).Rough(0.03f, 3)
        .Painted(p => Colour.Mix(0xF2BE72, 0xD48F42, p.XZ.Length() * 1.4f + 0.3f * Noise.At(p * 6)), Finishes.Baked)
        .With(Shape.Many(8, i => Shape.Box(0.15f, 0.12f, 0.13f, 0.04f, detail: 1).Turned(10, i * 50, 12)
            .At(Plot.OnDisc(i, 8, 0.46f) with { Y = 0.17f - i * 0.006f })).Painted(0x5A2C16, Finishes.Chocolate)));

    public static readonly Mixin RainbowCandy = new(0xFFF0F4, amount: 5, () =>
        Treats.Rainbow.Shape.Centred().Sized(1.2f).FaceUp().Scaled(1, 1.3f, 1));
}
