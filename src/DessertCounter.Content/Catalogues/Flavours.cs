/*
 * Holds fixed colours that the other catalogues read for their materials, textures and icons.
 * Single flavours come first, then short lists for things that take several colours at once.
 * Changing a value here recolours each row that names it, but not the rows that give a hex number
 * of their own.
 */
namespace DessertCounter.Content.Catalogues;

/// <summary>The colour of each flavour, so that it is the same as a syrup, a cream and a dip.</summary>
public static class Flavours
{
    /// <summary>
    /// An alias, so popsicle milk and the plain waffle cream follow the palette's whipped cream.
    /// </summary>
    public static readonly Colour Milk = Palette.WhippedCream;
    public static readonly Colour Vanilla = 0xFFEDBE;
    public static readonly Colour Batter = Palette.Waffle;
    public static readonly Colour Chocolate = 0x8A4A26;
    public static readonly Colour Strawberry = Palette.Strawberry;
    public static readonly Colour Jam = 0xF23D5E;
    public static readonly Colour Kiwi = 0x9BE05A;
    public static readonly Colour Mint = 0x9DEBCF;
    public static readonly Colour Mango = 0xFFCB3D;
    public static readonly Colour Banana = 0xFFE785;
    public static readonly Colour Pineapple = 0xFFE04D;
    public static readonly Colour Orange = 0xFF9838;
    public static readonly Colour Grape = 0xB377F0;
    public static readonly Colour Blueberry = 0x6C7DF0;
    public static readonly Colour Bubblegum = 0x6ED5FA;
    public static readonly Colour Honey = 0xF5AE2B;
    public static readonly Colour Cookie = 0xC58549;
    public static readonly Colour PeanutButter = 0xDDA057;
    public static readonly Colour Rainbow = 0xFFA3D7;
    public static readonly Colour Galaxy = 0x6E4BD8;
    public static readonly Colour Lagoon = 0x36D6C8;
    public static readonly Colour Slime = 0x7C9232;
    public static readonly Colour Poop = 0x7A4A21;
    public static readonly Colour HotSauce = 0xE8301C;

    /// <summary>
    /// The order matters: the rainbow cone filling blends each colour into the next, which takes at
    /// least two of them, and the gummy bear icon is tinted with the first.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Candy = [0xFF5C7A, 0xFF9F40, 0xFFD83D, 0x7BE36A, 0x4CCBFF, 0xB98AFF];
    public static readonly IReadOnlyList<Colour> Pastels = [0xFFC2DA, 0xFFFAF0, 0xB5E6FF];
    public static readonly IReadOnlyList<Colour> Petals = [0xFF6F9C, 0xFFA9C6, 0xF2456E];
}
