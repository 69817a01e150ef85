namespace DessertCounter.Content.Pantry;

/// <summary>Small sweet things, each about one unit across.</summary>
public static class Sweets
{
    /// <summary>White, to be tinted. It lies along x, centred on the origin.</summary>
    public static readonly Model Sprinkle = Model.From(
        () => Shape.Pill(new(-0.33f, 0, 0), new(0.33f, 0, 0), 0.17f, sides: 6).Finished(Finishes.Candy), occlusion: false);

    public static readonly Model ChocolateChip = Model.From(
        () => Shape.Lathe([(0, 0), (0.56f, 0), (0.42f, 0.3f), (0.14f, 0.56f), (0.08f, 0.78f), (0, 0.82f)], 0, sides: 10)
            .Deformed(p => p + Vector3.Right * 0.2f * p.Y * p.Y * p.Y)
            .Graded(0x5A2812, 0x7E4020, Finishes.Chocolate),
        occlusion: false);

    /// <summary>A sprinkle in the spot's candy colour, for <see cref="Shape.Strewn"/>.</summary>
    public static Shape SprinkleOf(Spot spot) => Sprinkle.Shape.At(0, 0.09f).Painted(Palette.Candy(spot.Index)).AsDetail();
}
