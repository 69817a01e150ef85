/*
 * Describes each person as data: facial features, hair with accessories, and an outfit, plus build
 * and crown height where they differ from Person's defaults. Hair and clothes are given as
 * functions, so their shapes are made when those are called and not when the fields are set.
 * Figure turns a Person into a scene object, reading Girth for the width, CrownHeight for the
 * crown and IsMale for the animator. Static fields are initialised from top to bottom, so faces
 * stand above the people who use them and the group arrays come last.
 */
namespace DessertCounter.Content.People;

/// <summary>Everyone who comes to the counter.</summary>
[NeededFirst]
public static class Cast
{
    /// <summary>
    /// The outfit's own colour is also the first colour of the stripes, and the skirt repeats the
    /// dungarees' blue so that the two read as one garment. Change such pairs together.
    /// </summary>
    public static readonly Person Poppy = new(
        "Poppy",
        new Features(Palette.FairSkin, Iris: 0x2E9E8F, Brow: 0xC4582A) { HasLashes = true, HasFreckles = true },
        () => [new Hair(0xC4582A, 0xE8803A).Buns(0x5FE0CC), Accessories.Clip(Outline.Heart(0.105f), Palette.Lemon)],
        new Outfit(0xFFC93C, Shoes: 0xFF5C7A, () =>
        [
            Clothes.Dungarees(0x4FA3F0), Clothes.Skirt(0x4FA3F0), Clothes.Collar(Colour.White),
            Clothes.Badge(Outline.Heart(0.105f), 0.49f, Palette.Pink),
        ])
        { Pattern = Texture.Stripes(0xFFC93C, 0xFFF8E8, 0.42f) });

    /// <summary>
    /// The skirt has the outfit's own colour, so that with the top it reads as a dress, parted by
    /// the belt.
    /// </summary>
    public static readonly Person Amara = new(
        "Amara",
        new Features(Palette.BrownSkin, Iris: 0x8A4A20, Brow: 0x38202A)
        { HasLashes = true, Nose = 1.2f, MouthWidth = 1.12f, EyeTilt = 5 },
        () => [new Hair(0x38202A, 0x5E3440).Curls(), Accessories.Flower(Palette.Lemon), Accessories.Hoops()],
        new Outfit(0xFF7A59, Shoes: 0xFFD23C, () =>
            [Clothes.Skirt(0xFF7A59), Clothes.Belt(Palette.Lemon), Clothes.Beads(0x5FE0CC)]));

    /// <summary>
    /// Sleeves are coloured apart from the jacket, so 0xFFB52E is given twice; changing one alone
    /// would leave arms that don't match.
    /// </summary>
    public static readonly Person Theo = new(
        "Theo",
        new Features(Palette.TanSkin, Iris: 0x8A5226, Brow: 0x2E3A78)
        { Cheeks = 0.92f, Chin = 1.08f, BrowWeight = 1.3f, EyeHeight = 0.9f },
        () => [new Hair(0x2E3A78, 0x4558A8).Quiff(), Accessories.Glasses(Outline.Circle(0.19f), 0xFF6A4D)],
        new Outfit(Palette.Cream, Shoes: 0xFF5C7A, () => [Clothes.Jacket(0xFFB52E), Clothes.Collar(Colour.White)])
        { Sleeves = 0xFFB52E, Trousers = 0x3E5AA8 })
    { IsMale = true };

    /// <summary>
    /// The hair band and the bow tie share 0xFF4D7E.
    /// </summary>
    public static readonly Person Mei = new(
        "Mei",
        new Features(0xFDDCC0, Iris: 0x6A3A2A, Brow: 0x2C2240)
        { HasLashes = true, EyeHeight = 0.86f, EyeWidth = 1.05f, EyeTilt = 7, Nose = 0.75f, MouthWidth = 0.8f, Cheeks = 0.96f },
        () => [new Hair(0x2C2240, 0x483A66).Bob(), Accessories.HairBand(0xFF4D7E)],
        new Outfit(Palette.Mint, Shoes: Palette.Lilac, () =>
            [Clothes.Skirt(0xFF6FA0), Clothes.Collar(Colour.White), Clothes.BowTie(0xFF4D7E)])
        { Pattern = Texture.Dots(0x5FD6C4, Colour.White), HasLongSleeves = true });

    /// <summary>
    /// A Girth below 1 draws the limbs in: Figure puts the arms at 0.32 * 0.92 = 0.294 from the
    /// middle and moves each hand inwards by 0.3 * 0.08 = 0.024.
    /// </summary>
    public static readonly Person Finn = new(
        "Finn",
        new Features(0xFFD5BC, Iris: 0x3C8FE8, Brow: 0xD89A30)
        { HasFreckles = true, Ears = 1.3f, MouthWidth = 1.2f, EyeWidth = 0.9f, EyeSpacing = 1.05f },
        () => [new Hair(0xE8AE3C, 0xFFD866).Tufts(), Accessories.Cap(0xF2444F, 0x2F6FD8)],
        new Outfit(0x5CCB58, Shoes: 0x2F6FD8, () =>
            [Clothes.RollNeck(Colour.White, 0.035f), Clothes.Badge(Outline.Star(0.19f), 0.52f, Palette.Lemon, 0.005f)])
        { Trousers = 0xE8B878 })
    { IsMale = true, Girth = 0.92f };

    /// <summary>
    /// Hers is the only negative EyeTilt in the cast. Jacket and sleeves are both lilac and must
    /// change together.
    /// </summary>
    public static readonly Person Rosa = new(
        "Rosa",
        new Features(0xF7C6A8, Iris: 0x6A8FB8, Brow: 0xB8AECF)
        {
            HasLashes = true,
            Cheeks = 1.08f,
            EyeWidth = 0.82f,
            EyeHeight = 0.74f,
            EyeTilt = -6,
            Nose = 1.3f,
            MouthWidth = 0.9f,
            Lipstick = 0xE85A78,
        },
        () =>
        [
            new Hair(0xC2BADB, 0xF0ECFA).TopKnot(Palette.Lilac),
            Accessories.Glasses(Outline.Oval(0.185f, 0.155f), Palette.Gold, 0.013f), Accessories.Studs(Palette.Cream),
        ],
        new Outfit(0xFFE3EC, Shoes: 0x9A5A3C, () =>
            [Clothes.Jacket(Palette.Lilac), Clothes.Skirt(0x7A5CC8, 0.3f), Clothes.Beads(Colour.White)])
        { Sleeves = Palette.Lilac, HasLongSleeves = true })
    { Girth = 1.12f };

    /// <summary>
    /// Kept in a field because the beard is built from the same features as the face, so a change
    /// to the chin reaches both. It must stay above Marcus, whose initialiser reads it.
    /// </summary>
    static readonly Features MarcusFace = new(0x96593A, Iris: 0x6A3A1C, Brow: 0x2E1A22)
    { Chin = 1.1f, Nose = 1.5f, BrowWeight = 1.6f, EyeWidth = 0.88f, EyeHeight = 0.78f };

    /// <summary>
    /// Crop and beard come from two Hair objects with equal colours, so a new hair colour has to be
    /// set in both, and in the brow above. Braces and trousers also share a colour.
    /// </summary>
    public static readonly Person Marcus = new(
        "Marcus",
        MarcusFace,
        () => [new Hair(0x2E1A22, 0x452A32).Crop(), new Hair(0x2E1A22, 0x452A32).Beard(MarcusFace, 0.14f)],
        new Outfit(0xE8484F, Shoes: 0xC88A48, () => [Clothes.Braces(0x34488A), Clothes.Collar(Palette.Cream)])
        { Pattern = Texture.Gingham(0xFFF0E0, 0xE8384A), HasLongSleeves = true, Trousers = 0x34488A })
    { IsMale = true, Girth = 1.15f };

    /// <summary>
    /// The trousers repeat the dungarees' pink, so the legs carry on the garment; Poppy's dungarees
    /// are paired with a skirt instead.
    /// </summary>
    public static readonly Person Isla = new(
        "Isla",
        new Features(0xDDA070, Iris: 0x5AA83C, Brow: 0x6A3820)
        { HasLashes = true, EyeWidth = 1.06f, EyeHeight = 1.08f, Nose = 0.85f, Cheeks = 0.93f },
        () => [new Hair(0x6A3820, 0x9A5A2E).Plaits(Palette.Pink), Accessories.Clip(Outline.Star(0.13f), Palette.Sky)],
        new Outfit(Palette.Cream, Shoes: Palette.Lemon, () =>
            [Clothes.Dungarees(0xFF6FA0), Clothes.Badge(Outline.Star(0.11f), 0.49f, Colour.White)])
        { Trousers = 0xFF6FA0, Cuffs = Palette.Sky })
    { Girth = 0.92f };

    /// <summary>
    /// Setting CrownHeight is what gives a person a crown: Figure adds it to the head at this
    /// height, hidden at first. The height is set for each head, from 0.5 for the King to 0.76 for
    /// the Prince.
    /// </summary>
    public static readonly Person Queen = new(
        "Queen",
        new Features(0xFFD9C4, Iris: 0x9A5CE8, Brow: 0xD8609A)
        {
            HasLashes = true,
            EyeTilt = 9,
            EyeHeight = 0.94f,
            Cheeks = 0.9f,
            Chin = 1.05f,
            Nose = 0.8f,
            BrowWeight = 0.75f,
            MouthWidth = 0.85f,
            Lipstick = 0xF2306A,
        },
        () => [new Hair(0xF070AE, 0xFFB0D6).Flowing(), Accessories.Studs(Palette.Sky)],
        new Outfit(0x8A6CF0, Shoes: Palette.Gold, () =>
            [Clothes.Skirt(0xA98BF5, 0.5f, 0.72f), Clothes.Belt(Palette.Gold), Clothes.Beads(Palette.Gold)]))
    { CrownHeight = 0.64f, Girth = 0.92f };

    /// <summary>
    /// The cream of the suit is repeated in the sleeves, and its gold in the cuffs and the bow tie.
    /// </summary>
    public static readonly Person Prince = new(
        "Prince",
        new Features(0xC98858, Iris: 0xC8882A, Brow: 0x2A1C2E)
        { Cheeks = 0.9f, Chin = 1.14f, EyeHeight = 0.8f, EyeTilt = 4, BrowWeight = 1.4f, MouthWidth = 1.15f },
        () => [new Hair(0x2A1C2E, 0x54385A).Swept(), Accessories.Studs(Palette.Gold)],
        new Outfit(0x2FB8C8, Shoes: Palette.Gold, () =>
            [Clothes.Suit(Palette.Cream, Palette.Gold), Clothes.Sash(0xE8305A), Clothes.BowTie(Palette.Gold)])
        { Sleeves = Palette.Cream, HasLongSleeves = true, Cuffs = Palette.Gold, Trousers = 0x2A8FA8 })
    { IsMale = true, CrownHeight = 0.76f };

    /// <summary>
    /// Shared by the King's face and his beard, and so placed above him, as with Marcus.
    /// </summary>
    static readonly Features KingFace = new(0xFAC0A0, Iris: 0x3C8FE8, Brow: 0xFFFFFF)
    { Cheeks = 1.05f, Nose = 1.7f, BrowWeight = 1.9f, EyeWidth = 0.8f, EyeHeight = 0.74f };

    public static readonly Person King = new(
        "King",
        KingFace,
        () =>
        {
            // One Hair makes all three pieces, so their colours can't drift apart. Being inside
            // the function, it is created anew on each call.
            var white = new Hair(0xE2DCF0, 0xFFFFFF);
            return [white.Wreath(), white.Beard(KingFace, 0.3f), white.Moustache(0.07f)];
        },
        new Outfit(0x3E6AD8, Shoes: Palette.Gold, () =>
            [Clothes.Jacket(0xD8204A), Clothes.Cape(0xD8204A), Clothes.RollNeck(Colour.White, 0.12f), Clothes.Belt(Palette.Gold)])
        { Sleeves = 0xD8204A, HasLongSleeves = true, Trousers = 0x5A3CA8 })
    { IsMale = true, Girth = 1.22f, CrownHeight = 0.5f };

    /// <summary>
    /// The largest Girth set here: the arms sit at 0.32 * 1.3 = 0.416 and the hands hang 0.09
    /// further out. He is in neither group below, so code that wants him must name him.
    /// </summary>
    public static readonly Person Boss = new(
        "Boss",
        new Features(0xF5B898, Iris: 0x6A5A4A, Brow: 0x4A3038)
        {
            Cheeks = 1.14f,
            Chin = 1.14f,
            Nose = 1.7f,
            BrowWeight = 2,
            EyeWidth = 0.74f,
            EyeHeight = 0.62f,
            EyeSpacing = 0.88f,
            EyeTilt = 6,
        },
        () => [new Hair(0x4A3038, 0x70545A).Wreath(), new Hair(0x4A3038, 0x5A3C44).Moustache(-0.03f)],
        new Outfit(Colour.White, Shoes: 0x4A3038, () =>
            [Clothes.Suit(0x46508A, 0x343C70), Clothes.Tie(0xE8304A), Clothes.Collar(Colour.White)])
        { Sleeves = 0x46508A, HasLongSleeves = true, Trousers = 0x46508A })
    { IsMale = true, Girth = 1.3f };

    /// <summary>
    /// The smallest Girth set here, which brings each hand in by 0.045. Like the Boss, he belongs
    /// to neither group.
    /// </summary>
    public static readonly Person Nerd = new(
        "Nerd",
        new Features(0xFFDCC4, Iris: 0x5AA86A, Brow: 0x8A4A24)
        { HasFreckles = true, Cheeks = 0.88f, Chin = 1.1f, Ears = 1.45f, Nose = 1.15f, EyeHeight = 0.88f },
        () =>
        [
            new Hair(0x8A4A24, 0xB86A34).Pudding(), Accessories.Glasses(Outline.Rectangle(0.39f, 0.35f, 0.12f), 0x3A2A4A, 0.028f),
        ],
        new Outfit(0xBFE8FF, Shoes: 0x9A5A3C, () =>
            [Clothes.Braces(0xE8484F), Clothes.Collar(Colour.White), Clothes.BowTie(0x3FB85A)])
        { Pattern = Texture.Gingham(Colour.White, 0x6FB8F0), Trousers = 0xA8784A })
    { IsMale = true, Girth = 0.85f };

    /// <summary>
    /// Must stay below the people it lists, or it would be filled before their fields are set.
    /// Adding a person above doesn't add them here.
    /// </summary>
    public static readonly Person[] Regulars = [Poppy, Amara, Theo, Mei, Finn, Rosa, Marcus, Isla];
    /// <summary>
    /// Each of these sets a CrownHeight, and a newcomer needs one too, or Figure builds no crown
    /// for Customer's vipCrown.
    /// </summary>
    public static readonly Person[] Vips = [Queen, Prince, King];
}
