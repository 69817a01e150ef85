using static DessertCounter.Content.Kit.Pen;

namespace DessertCounter.Content.Screens;

/// <summary>The picture that stands for each dessert line in the menus. Any texture will do, such as the icon of a model.</summary>
public static class DessertPictures
{
    const int Pixels = 384;

    static readonly Tone Wafer = new(0xFDD488, 0xE8A048, 0xC47A2C);
    static readonly Tone Strawberry = new(0xFFC2D8, 0xFF87B2, 0xE05C90);
    static readonly Tone Vanilla = new(0xFFFDF4, 0xFFE9C0, 0xEBC98F);

    public static Texture Regular { get; } = Sticker(pen =>
    {
        foreach ((int x, int y, int tilt) in new[] { (38, 14, -5), (62, 14, 5), (28, 30, -8), (72, 30, 8), (50, 32, 0) })
        {
            pen.Turned(tilt, roll => roll.Fill(Box(x - 10, y, 20, 36, 3), Strawberry.Bottom, 1.5f)
                .Fill(Oval(x, y, 11.5f, 8), Strawberry.Top)
                .Line($"M{x} {y}c4 0 3 -3 0 -3c-8 0 -8 7 0 7c5 0 8 -2 8 -5", Strawberry.Lip, 1.6f));
        }
        pen.Raised("M17 58H83L74 92H26Z", Tone.Mint, 3).Raised(Box(10, 52, 80, 9, 5), Tone.Cream, lip: 2)
            .Fill(Disc(32, 72, 4) + Disc(50, 72, 4) + Disc(68, 72, 4) + Disc(41, 84, 4) + Disc(59, 84, 4), Colour.White);
    }, Pixels);

    public static Texture Popsicle { get; } = new Icon(FruitPop.Model, Pixels) { Pitch = 6, Yaw = 14, Roll = -16 };

    public static Texture Cone { get; } = ConePictures.Finished(Pixels);

    public static Texture SnowCone => Lines.SnowCone.Picture;

    public static Texture Waffle { get; } = new Icon(WaffleKits.Showpiece, Pixels) { Pitch = 28 };

    public static Texture Cake => Lines.Cake.Picture;
}
