/*
 * Models a pineapple ring, a honeycomb and a peanut through functions given to Model.From, with
 * the two flat ones turned upright as their last step.
 */
namespace DessertCounter.Content.Lines;

/// <summary>What tells one jar of spread from another on the strip. Each faces the front.</summary>
[ShownIn(LevelType.Waffle)]
public static class Garnishes
{
    /// <summary>
    /// The bulges and the paint both run ten waves round the ring, so the two tens have to change
    /// together.
    /// </summary>
    public static readonly Model PineappleRing = Model.From(() => Shape
        .Lathe([(0.2f, -0.1f), (0.6f, -0.1f), (0.6f, 0.1f), (0.2f, 0.1f), (0.2f, -0.1f)], 0.06f, 60,
            (angle, _) => 1 + 0.04f * Cos(angle * 10))
        .PaintedAlong((u, _) => Colour.Mix(0xFFE45C, 0xFFB820, 0.5f - 0.5f * Cos(u * Tau * 10)), Finishes.Flesh).Turned(90, 0, 0));

    public static readonly Model Honeycomb = Model.From(() => Cell().With(Cell().At(0, 0, 0.4f).Turned(0, 30, 0).Ring(6))
        .Turned(-90, 0, 0));

    public static readonly Model Peanut = Model.From(() => Field.Ball(0.3f).At(0.3f, 0).Paired().With(Field.Ball(0.2f), 0.15f)
        .Embossed(0.012f, p => Sin(p.X * 30) * Sin(p.Y * 30)).ToShape(900).Turned(0, 0, 25).Painted(0xEFC283, Finishes.Baked));

    /// <summary>
    /// The rim rises to 0.2 and the floor lies at 0.12 to 0.13, so the limit of 0.15 parts their
    /// colours.
    /// </summary>
    static Shape Cell() => Shape.Lathe([(0, 0), (0.24f, 0), (0.24f, 0.2f), (0.18f, 0.2f), (0.16f, 0.12f), (0, 0.13f)], 0, sides: 6)
        .Painted(p => p.Y > 0.15f ? Palette.Lemon : 0xF08A14, Finishes.Icing).Turned(0, 30, 0);
}
