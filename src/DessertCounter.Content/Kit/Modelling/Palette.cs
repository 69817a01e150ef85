namespace DessertCounter.Content.Kit;

/// <summary>The game's colours. Lines and shadows are <see cref="Ink"/>, never black or grey.</summary>
public static class Palette
{
    public static readonly Colour Mint = 0x94E8D6;
    public static readonly Colour Pink = 0xFF7BA8;
    public static readonly Colour Cream = 0xFFF6EA;
    public static readonly Colour Lilac = 0xA98BF5;
    public static readonly Colour Sky = 0x6FCBF5;
    public static readonly Colour Lemon = 0xFFD83D;
    public static readonly Colour Wood = 0xF7CE96;
    public static readonly Colour Steel = 0x8AA6D2;
    public static readonly Colour BrightSteel = 0xDCE6F8;
    public static readonly Colour Gold = 0xFFC52E;
    public static readonly Colour Ink = 0x6B2D5C;

    public static readonly Colour Vanilla = 0xFFF3DC;
    public static readonly Colour WhippedCream = 0xFFFAF0;
    public static readonly Colour Strawberry = 0xFF97BC;
    public static readonly Colour Chocolate = 0x6C3418;
    public static readonly Colour Caramel = 0xD98A32;
    public static readonly Colour Waffle = 0xFDD488;
    public static readonly Colour Toasted = 0xE8A048;
    public static readonly Colour Leaf = 0x4CB848;

    public static readonly Colour FairSkin = 0xFCCDAE;
    public static readonly Colour TanSkin = 0xF0B98A;
    public static readonly Colour BrownSkin = 0xB5744A;

    static readonly Colour[] Candies = [0xFF5C9A, 0xFFD83D, 0x4CCBFF, 0x7BE36A, 0xFFFFFF, 0xB98AFF];

    /// <summary>The six colours of sprinkles and sweets, in turn.</summary>
    public static Colour Candy(int index) => Candies[index % Candies.Length];

    extension(Colour colour)
    {
        public Colour Lighter(float amount) => Colour.Mix(colour, Colour.White.WithAlpha(colour.A), amount);

        /// <summary>Towards a warm, fuller shade of itself.</summary>
        public Colour Darker(float amount) => Colour.Mix(colour, colour * colour * new Colour(0.58f, 0.4f, 0.5f), amount);

        /// <summary>Another colour over it, from 0 (none) to 1 (covering), so that a painting reads layer by layer.</summary>
        public Colour Under(Colour over, float amount) => Colour.Mix(colour, over, amount);
    }
}
