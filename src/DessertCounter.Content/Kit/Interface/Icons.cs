/*
 * Paints the game's picture icons, each held in a static property that is set once. Drawings go
 * through Pen's Sticker, which adds the white edge, or Glyph, which does not, and use a 100 by 100
 * square with y down. Later shapes cover earlier ones, so the order of calls in a chain is part of
 * the picture. Seal, StarIn, Face and DrawCoin hold what several icons share.
 */
using static DessertCounter.Content.Kit.Pen;

namespace DessertCounter.Content.Kit;

/// <summary>Things, as stickers with a white edge. The signs that go on buttons are in <see cref="Signs"/>.</summary>
public static class Icons
{
    public const string HeartShape = "M50 88C20 66 8 50 8 34C8 12 38 6 50 28C62 6 92 12 92 34C92 50 80 66 50 88Z";
    const string Horns = "M14 32L10 4L36 14ZM64 14L90 4L86 32Z";

    /// <summary>
    /// Colours run top, bottom, lip. These tones must stay above the sprites: static members are
    /// set in the order written, and a sprite painted earlier would find them unset.
    /// </summary>
    static readonly Tone Skin = new(0xFFE0C8, 0xFCC4A0, 0xE39A76);
    static readonly Tone Steel = new(0xE8EEFA, 0xA9BCE0, 0x7C8FBF);
    static readonly Tone Wood = new(0xE09A56, 0xB96A35, 0x8A4524);
    static readonly Tone PaleGold = new(0xFFF6B0, 0xFFDC55, 0xE08A12);

    public static Sprite Coin { get; } = Sticker(DrawCoin);

    /// <summary>
    /// At 384 pixels a coin shrunk to 0.6 still gets about 2 pixels a unit, close to the 2.2 of the
    /// single coin at 256.
    /// </summary>
    public static Sprite Coins { get; } = Sticker(pen =>
        pen.Placed(50, 32, 0.6f, DrawCoin).Placed(27, 62, 0.6f, DrawCoin).Placed(70, 66, 0.64f, DrawCoin), 384);

    public static Sprite Star { get; } = StarIn(Tone.Gold);
    public static Sprite EmptyStar { get; } = StarIn(new Tone(0x9A72B4, 0x7B5198, 0x5B3678));
    public static Sprite Heart { get; } = Sticker(pen => pen.Raised(HeartShape, Tone.Pink).Shine("M19 34Q20 24 30 23"));
    public static Sprite Tick { get; } = Sticker(pen => Seal(pen, Tone.Green).Line("M29 50L44 64L71 35", Colour.White, 13));
    public static Sprite Cross { get; } = Sticker(pen => Seal(pen, Tone.Red).Line("M34 32L66 64M66 32L34 64", Colour.White, 13));

    public static Sprite Notice { get; } = Sticker(pen =>
        Seal(pen, Tone.Red).Line("M50 25V51", Colour.White, 14).Fill(Disc(50, 71, 8), Colour.White));

    /// <summary>
    /// The shackle comes first so that the body, which starts at 42, hides its ends at 46.
    /// </summary>
    public static Sprite Lock { get; } = Sticker(pen => pen
        .Line("M31 46V29a19 19 0 0 1 38 0V46", Steel, 12)
        .Raised(Box(15, 42, 70, 50, 14), Tone.Gold)
        .Fill(Disc(50, 62, 8), 0x9A5510).Line("M50 64V77", 0x9A5510, 7).Shine("M24 58Q24 50 31 50"));

    /// <summary>
    /// Adding shapes together makes one path, so the three balls share a single gradient from the
    /// highest to the lowest.
    /// </summary>
    public static Sprite Crown { get; } = Sticker(pen => pen
        .Fill("M18 76L9 32L33 50L50 20L67 50L91 32L82 76Z", Tone.Gold, 3)
        .Fill(Disc(9, 29, 7) + Disc(50, 16, 8) + Disc(91, 29, 7), PaleGold)
        .Raised(Box(13, 72, 74, 13, 6), PaleGold)
        .Fill(Oval(50, 57, 7, 9), Tone.Pink).Fill(Disc(28, 62, 4.5f) + Disc(72, 62, 4.5f), Tone.Blue));

    /// <summary>Marks what a rewarded advert pays for.</summary>
    public static Sprite Advert { get; } = Sticker(pen => pen
        .Raised(Box(4, 14, 92, 68, 18), Tone.Lilac).Fill("M41 34L66 48L41 62Z", Colour.White, 4).Shine("M14 33Q15 24 24 23"));

    /// <summary>
    /// Drawn level and then turned anticlockwise. The lips are drawn within the turn, so they tilt
    /// with the key.
    /// </summary>
    public static Sprite Key { get; } = Sticker(pen => pen.Turned(-40, key => key
        .RaisedLine("M44 50H98M94 50V66M78 50V63", Tone.Gold, 11)
        .RaisedLine(Disc(23, 50, 18), Tone.Gold, 13).Shine("M8 42Q12 33 22 32", 3.5f)));

    /// <summary>
    /// The bow goes first so that the lid covers its knot. The ribbon runs from 29 to 96, which is
    /// the foot of the box with its lip: 44 + 48 + 4.
    /// </summary>
    public static Sprite Gift { get; } = Sticker(pen => pen
        .Line("M50 28C36 0 12 14 28 26ZM50 28C64 0 88 14 72 26Z", Tone.Gold, 8)
        .Raised(Box(15, 44, 70, 48, 9), Tone.Pink).Raised(Box(8, 29, 84, 21, 8), Tone.Pink)
        .Fill(Box(41, 29, 18, 67, 2), Tone.Gold).Shine("M16 37H30"), 384);

    public static Sprite Chest { get; } = Sticker(pen => pen
        .Raised("M8 84V42Q8 16 32 16H68Q92 16 92 42V84Z", Wood, 2)
        .Line("M24 19V85M76 19V85", Tone.Gold, 10).Line("M9 50H91", Tone.Gold, 8)
        .Raised(Box(39, 41, 22, 25, 7), PaleGold, lip: 3).Line("M50 50V58", Wood.Lip, 6).Shine("M36 25H56"), 384);

    public static Sprite Shop { get; } = Sticker(pen =>
    {
        pen.Raised(Box(14, 36, 72, 54, 7), Tone.Mint).Fill(Box(22, 58, 28, 20, 4), Tone.White)
            .Fill(Box(57, 58, 21, 34, 4), Tone.Lilac);
        // Each stripe of the awning is 14 wide at the top and 18 at the bottom, so the five meet
        // edge to edge, from 15 to 85 above and from 5 to 95 below. The numbers are whole, so the
        // culture's decimal sign can't get into the path.
        for (int i = 0; i < 5; i++)
            pen.Raised($"M{15 + 14 * i} 10h14L{23 + 18 * i} 38a9 9 0 0 1 -18 0Z", i % 2 == 0 ? Tone.Pink : Tone.Cream, lip: 3);
    });

    /// <summary>
    /// Pen.Star is written in full because Star alone means this class's sprite.
    /// </summary>
    public static Sprite Upgrade { get; } = Sticker(pen => pen
        .Raised("M50 10L86 48H65V86H35V48H14Z", Tone.Green, 5).Shine("M30 40L48 21").Fill(Pen.Star(86, 16, 13, 4, 4), PaleGold, 1));

    /// <summary>
    /// The red band is a plain strip 100 wide; Inside trims it to the page's rounded corners.
    /// </summary>
    public static Sprite Calendar { get; } = Sticker(pen => pen
        .Raised(Box(10, 14, 80, 78, 14), Tone.Cream)
        .Inside(Box(10, 14, 80, 78, 14), top => top.Fill(Box(0, 14, 100, 24, 0), Tone.Red))
        .Line("M31 7V22M69 7V22", Steel, 8).Fill(Pen.Star(50, 66, 19, 10), Tone.Gold, 3));

    /// <summary>
    /// Handles and stem come before the cup and base, which cover their loose ends: the stem runs
    /// from 60 to 80, the cup reaches down to 64 and the base starts at 78.
    /// </summary>
    public static Sprite Trophy { get; } = Sticker(pen => pen
        .Line("M28 20H10Q8 46 32 50M72 20H90Q92 46 68 50", Tone.Gold.Bottom, 7).Line("M50 60V80", Tone.Gold.Lip, 12)
        .Fill("M26 10H74V38A24 26 0 0 1 26 38Z", Tone.Gold, 2).Raised(Box(26, 78, 48, 14, 6), Tone.Lilac)
        .Fill(Pen.Star(50, 35, 13, 6), Colour.White, 1.5f));

    /// <summary>Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } = Sticker(pen =>
    {
        const string Palm = "M31 11a8 8 0 0 1 16 0V35a7.5 7.5 0 0 1 14 3a7 7 0 0 1 13 4a6.5 6.5 0 0 1 12 4V62Q86 76 76 86H42"
            + "Q28 76 14 56a7.5 7.5 0 0 1 11 -9L31 55Z";
        // The first, fattened fill shows only as a thin dark outline round the second.
        pen.Fill(Palm, Skin.Lip, 1.8f).Fill(Palm, Skin).Line("M47 36V48M61 39V50M74 43V52", Skin.Lip, 2.2f)
            .Fill(Box(35, 7, 8, 9, 4), 0xFFF1E8).Raised(Box(37, 82, 44, 13, 6), Tone.Pink, lip: 3);
    }, 384);

    /// <summary>
    /// A fraction of the whole sprite, margin included, with y up. The finger's middle is at x =
    /// 39, and (39 + 8) / 116 is 0.405. It must change if the finger or Pen's IconRoom does.
    /// </summary>
    public static Vector2 Fingertip => new(0.405f, 0.88f);

    /// <summary>Points up.</summary>
    public static Sprite Arrow { get; } = Sticker(pen => pen.Fill("M50 18L86 70Q50 54 14 70Z", Tone.Gold, 7));

    public static Sprite Sparkle { get; } =
        Glyph(pen => pen.Fill("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z", Colour.White));
    /// <summary>
    /// The stroke reaches 52 from the middle, past the square but within the 58 that Pen leaves.
    /// </summary>
    public static Sprite Ring { get; } = Glyph(pen => pen.Line(Disc(50, 50, 46), Colour.White, 12), 256);
    public static Sprite Glow { get; } = Glyph(pen => pen.Blurred(Disc(50, 50, 30), Colour.White, 11));

    /// <summary>Beams that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Glyph(pen =>
    {
        // Twelve beams, each about 16 degrees wide, leave gaps of about 14. The gradient turns
        // with its beam, so the clear end is always the outer one.
        for (int degrees = 0; degrees < 360; degrees += 30)
            pen.Turned(degrees, beam => beam.Fill("M50 50L42 -7H58Z", new Tone(Colour.Clear, Colour.White, default)));
    }, 512);

    public static Sprite Smile { get; } = Face(pen => pen.Line("M26 42Q33 31 40 42M60 42Q67 31 74 42", Tone.Ink, 6));

    public static Sprite InLove { get; } = Face(pen => pen
        .Placed(31, 38, 0.34f, eye => eye.Fill(HeartShape, Tone.Red)).Placed(69, 38, 0.34f, eye => eye.Fill(HeartShape, Tone.Red)));

    public static Sprite Starstruck { get; } =
        Face(pen => pen.Fill(Pen.Star(32, 38, 13, 6) + Pen.Star(68, 38, 13, 6), Tone.Pink, 2));
    public static Sprite Wink { get; } =
        Face(pen => pen.Fill(Oval(34, 38, 6, 9), Tone.Ink).Line("M73 32L60 39L74 44", Tone.Ink, 6));

    /// <summary>
    /// The horns are filled before the seal, which hides their roots.
    /// </summary>
    public static Sprite Mischief { get; } = Sticker(pen => Seal(pen.Fill(Horns, Tone.Red, 3), Tone.Lilac)
        .Line("M24 32L42 41M76 32L58 41M28 63Q50 82 74 60", Tone.Ink, 6).Fill(Disc(35, 47, 5) + Disc(65, 47, 5), Tone.Ink));

    /// <summary>
    /// The inner disc has no lip colour because Fill uses only the top and bottom ones.
    /// </summary>
    static void DrawCoin(Pen pen) => Seal(pen, Tone.Gold)
        .Fill(Disc(50, 48, 34), new Tone(0xF59E16, 0xFFC233, default))
        .Placed(50, 49, 0.5f, heart => heart.Raised(HeartShape, PaleGold, lip: 6));

    /// <summary>
    /// With its lip of 4 the disc spans 3 to 97, so it sits in the middle of the square. It returns
    /// the pen so that the details can follow on top.
    /// </summary>
    static Pen Seal(Pen pen, Tone tone) => pen.Raised(Disc(50, 48, 45), tone).Shine("M16 32Q22 18 35 13", 3.5f);

    static Sprite StarIn(Tone tone) => Sticker(pen => pen
        .Raised(Pen.Star(50, 51, 42, 22), tone, 6).Fill(Pen.Star(50, 50, 30, 15), Colour.White.WithAlpha(0.2f), 3)
        .Shine("M42 31L48 19"), 384);

    static Sprite Face(Action<Pen> eyes) => Sticker(pen =>
    {
        const string Mouth = "M29 57H71A21 22 0 0 1 29 57Z";
        // The eyes must follow the seal, or it would cover them.
        eyes(Seal(pen, Tone.Gold));
        // The tongue is a full disc, cut off where it leaves the mouth.
        pen.Fill(Mouth, Tone.Ink, 2).Inside(Mouth, mouth => mouth.Fill(Disc(50, 82, 14), Tone.Pink))
            .Fill(Oval(17, 56, 7, 5) + Oval(83, 56, 7, 5), Tone.Pink.Bottom.WithAlpha(0.5f));
    }, 384);
}
