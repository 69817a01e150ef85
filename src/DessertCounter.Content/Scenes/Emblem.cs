namespace DessertCounter.Content.Scenes;

/// <summary>The game's sign, a cupcake, on the loading screen and as the window's icon.</summary>
public static class Emblem
{
    public static readonly Model Cupcake = Model.From(() =>
    [
        Shape.Lathe([(0, 0), (0.42f, 0), (0.58f, 0.56f), (0, 0.56f)], 0.03f, 96, (angle, _) => 1 + 0.035f * Cos(angle * 16))
            .Painted(Palette.Mint, Finishes.Icing),
        Shape.Ellipsoid(0.6f, 0.2f, 0.6f).At(0, 0.58f).Painted(Palette.Toasted, Finishes.Baked),
        Piping.Swirl.Shape.Scaled(1.15f).At(0, 0.62f).Painted(Palette.Strawberry),
        Fruit.Cherry.Shape.Scaled(0.34f).At(0, 1.62f),
    ]);

    public static readonly Icon Picture = new(Cupcake, 512) { Pitch = 14, Roll = 8 };
}
