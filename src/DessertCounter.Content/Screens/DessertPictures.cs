using static DessertCounter.Content.Kit.Pen;

namespace DessertCounter.Content.Screens;

/// <summary>The picture that stands for each dessert line in the menus. Any texture will do, such as the icon of a model.</summary>
public static class DessertPictures
{
    const int Pixels = 384;

    static readonly Tone Wafer = new(0xFDD488, 0xE8A048, 0xC47A2C);
    static readonly Tone Strawberry = new(0xFFC2D8, 0xFF87B2, 0xE05C90);
    static readonly Tone Vanilla = new(0xFFFDF4, 0xFFE9C0, 0xEBC98F);

    public static Texture Regular => CupPictures.IceRolls;

    public static Texture Popsicle { get; } = new Icon(FruitPop.Model, Pixels) { Pitch = 6, Yaw = 14, Roll = -16 };

    public static Texture Cone { get; } = ConePictures.Finished(Pixels);

    public static Texture SnowCone => Lines.SnowCone.Picture;

    public static Texture Waffle { get; } = new Icon(WaffleKits.Showpiece, Pixels) { Pitch = 28 };

    public static Texture Cake => Lines.Cake.Picture;
}
