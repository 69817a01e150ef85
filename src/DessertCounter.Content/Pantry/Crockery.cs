namespace DessertCounter.Content.Pantry;

/// <summary>China that stands on the origin. Make it inside a model's lambda.</summary>
public static class Crockery
{
    /// <summary>Where food lies on a plate, as a share of its radius.</summary>
    public const float PlateFloor = 0.06f;

    /// <summary>Where food lies in a bowl, as a share of its radius.</summary>
    public const float BowlFloor = 0.13f;

    public static Shape Plate(float radius, Colour colour) =>
        Shape.Lathe([(0, 0), (0.58f, 0), (1, 0.095f), (1, 0.145f), (0.7f, PlateFloor), (0, PlateFloor)], 0.035f, 44, step: 0.2f)
            .Scaled(radius)
            .Painted(colour, Finishes.China);

    /// <summary>Its rim is 0.7 of its radius high, and it is paler inside.</summary>
    public static Shape Bowl(float radius, Colour colour) => Shape.Lathe(
            [
                (0, 0), (0.48f, 0), (0.46f, 0.08f), (0.9f, 0.2f), (1.02f, 0.7f), (0.9f, 0.7f), (0.78f, 0.24f), (0.4f, BowlFloor),
                (0, BowlFloor),
            ],
            rounding: 0.25f, sides: 36)
        .PaintedAlong((_, v) => colour.Lighter(0.35f * SmoothStep(0.52f, 0.66f, v)), Finishes.China)
        .Scaled(radius);
}
