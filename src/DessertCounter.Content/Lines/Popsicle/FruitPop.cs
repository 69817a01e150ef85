/*
 * Joins the Bar popsicle's body and stick with three fruit slices in one model, its flavours
 * painted on by height with wavy borders.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The popsicle that stands for its line in the menus.</summary>
[ShownIn(LevelType.Popsicle)]
public static class FruitPop
{
    /// <summary>
    /// The body's front is at z = -0.23, so slices centred at -0.21 are partly sunk in it.
    /// </summary>
    public static readonly Model Model = Model.From(() =>
    [
        PopsicleShapes.Bar.Body.Shape.Painted(p => Flavours.Kiwi
            .Under(Flavours.Mango, SmoothStep(-0.46f, -0.36f, p.Y + 0.04f * Sin(p.X * 6)))
            .Under(0xFF5C8E, SmoothStep(0.3f, 0.4f, p.Y + 0.04f * Sin(p.X * 6)))),
        PopsicleShapes.Bar.Stick.Shape,
        Slices.Strawberry.Shape.Scaled(0.58f).Turned(0, 0, 15).At(-0.08f, 0.72f, -0.21f),
        Slices.Orange.Shape.Scaled(0.62f).At(0.2f, -0.02f, -0.21f),
        Slices.Kiwi.Shape.Scaled(0.58f).At(-0.22f, -0.74f, -0.21f),
    ]);
}
