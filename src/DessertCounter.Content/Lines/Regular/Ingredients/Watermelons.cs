/*
 * Builds half a melon as eight sections, plays the cutting of it, and lays out the slices for
 * smashing. One numbering ties the geometry, the knife and the flights together through Cut,
 * Middle and Landing: 0 and 7 are the ends, 1 to 6 the slices. Opening puts the pieces and the
 * knife under one melon object, Slicing times a PieceFall call for each section to the strokes of
 * KnifeAt, and Piece gives each its flight. SmashPiece sets slices 1 to 6 at the same landings, so
 * both stages match.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Half a watermelon that is cut into six slices. It is modelled with its long axis along y and its skin towards -z.</summary>
[ShownIn(IngredientType.Watermelon)]
public static class Watermelons
{
    const float Radius = 1.72f;
    const float HalfLength = 2.9f;
    /// <summary>
    /// Six slices take up 3.84 of the 5.8 units of length, which leaves 0.98 for each end.
    /// </summary>
    const float Thickness = 0.64f;
    const int SliceCount = 6;
    const float Yaw = 24;
    const float ChopTime = 1.25f;
    /// <summary>
    /// The melon's height and a little clearance: the guide holds the edge this high, so a stroke
    /// of the same depth ends at y = 0, where the skin rests.
    /// </summary>
    const float KnifeLift = 2 * Radius + 0.25f;

    static readonly Colour Red = 0xFF3F58;
    static readonly Colour Green = 0x57C24A;
    static readonly Colour Pip = 0x3A1C22;
    static readonly Vector3 Stand = new(0, Radius, 1.5f);
    static readonly Quaternion Heading = Quaternion.Euler(0, Yaw, 0);

    /// <summary>From left to right: an end, the slices, and the other end.</summary>
    public static readonly Model[] Sections = [.. Enumerable.Range(0, SliceCount + 2).Select(i => Model.From(() => Section(i)
        .Morphing(p => Smashables.Mashed(p, 0.35f))
        .Morphing(p => p + Smashables.Mashed(p, 1) - Smashables.Mashed(p, 0.35f)), occlusion: false))];

    public static readonly Model Chunk = Model.From(() => Shape.Box(1, 0.8f, 1, 0.2f, detail: 1).Painted(Red, Finishes.Flesh),
        occlusion: false);
    public static readonly Model Seed = Model.From(() => Shape.Ellipsoid(0.4f, 0.25f, 0.65f, 8).Painted(Pip, Finishes.Fruit),
        occlusion: false);

    /// <summary>Its edge lies along z through the origin.</summary>
    public static readonly Model Knife = Model.From(() =>
    [
        Shape.Extrude(Outline.Polygon([(-1.3f, 0), (1.5f, 0), (2.4f, 0.4f), (2.9f, 1.15f), (-1.3f, 1.15f)], 0.12f), 0.07f, 0.03f)
            .Turned(0, -90, 0).Graded(Colour.White, Palette.BrightSteel, Finishes.China),
        Shape.Pill(new(0, 0.88f, -1.4f), new(0, 0.88f, -3.1f), 0.26f).Painted(Palette.Pink, Finishes.Plastic),
    ], occlusion: false);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Chunk and Seed,
    /// just as Level and Icon must stay below what they read.
    /// </summary>
    static readonly Template[] Bits = [Smashables.Crumb(Chunk, 0.3f), Smashables.Crumb(Chunk, 0.22f), Smashables.Crumb(Seed, 0.2f)];
    static readonly Template Crumb = new(() => new SceneObject("Crumb").With(new WatermelonSmashedPiece(Bits)));

    static readonly Template SmashPiece = new(() => new SceneObject("Slices").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0)
        .With([.. Enumerable.Range(1, SliceCount).Select(i => Smashables.Soft(Sections[i], Crumb, Red, coatHeight: 0.2f).At(Landing(i)))]));

    /// <summary>
    /// The knife hangs under Melon and so drops in with it, but only Pieces is squashed on landing.
    /// </summary>
    static readonly Clip Entry = new Clip("Entry", 0.7f).Move("Melon", (0, 0, 13, 0), (0.35f, 0, Ease.InQuad))
        .Scale("Pieces", (0.33f, 1), (0.43f, 1.07f, 0.84f, 1.07f, Ease.OutQuad), (0.7f, 1, Ease.OutBack));

    /// <summary>
    /// The exit starts from the knife's last slicing position, 3.84 along from the first cut, so
    /// that it does not jump between clips.
    /// </summary>
    static readonly Clip[] KnifeClips =
    [
        new Clip("Ready", 1),
        Slicing(),
        new Clip("Watermelon_Exit", 0.8f).Move("Knife", (0, KnifeAt((SliceCount + 1) * ChopTime)), (0.8f, 14, 3, 0, Ease.InQuad)),
    ];

    public static readonly Texture Specks = Flecks.Of(Red, Red, 0xFF7482, 0xFF5A6A, Red, Pip);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Watermelon, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(Sections[3]) { Pitch = 62, Roll = 18 };

    /// <summary>Where along the long axis a section begins.</summary>
    static float Cut(int index) =>
        index == 0 ? -HalfLength : index > SliceCount + 1 ? HalfLength : (index - 1 - SliceCount / 2f) * Thickness;

    static float Middle(int index) => (Cut(index) + Cut(index + 1)) / 2;

    /// <summary>
    /// Half the width of the ellipsoid at y: 1.72 in the middle, about 1.29 at the first cut and 0
    /// at the tips. Max keeps rounding from putting a negative number under the root.
    /// </summary>
    static float RadiusAt(float y) => Radius * Sqrt(Max(1 - y * y / (HalfLength * HalfLength), 0));

    /// <summary>
    /// 0 at the centre and 1 on the skin, whatever the direction, so that Flesh can lay an even
    /// rind.
    /// </summary>
    static float Depth(Vector3 p) => (p / new Vector3(Radius, HalfLength, Radius)).Length();

    static Colour Flesh(Vector3 p) => Colour.Mix(Red, 0xFF6672, 0.4f + 0.5f * Noise.At(p * 4))
        .Under(0xF4FBD0, SmoothStep(0.85f, 0.9f, Depth(p))).Under(Green, SmoothStep(0.93f, 0.975f, Depth(p)));

    static Colour Skin(Vector3 p) =>
        Colour.Mix(0x7FD653, 0x1E8A3C, SmoothStep(-0.3f, 0.3f, Sin(Atan2(p.X, -p.Z) * 13 + 0.55f * Sin(p.Y * 7) + Noise.At(p * 3))));

    static Shape Section(int index)
    {
        (float from, float to) = (Cut(index), Cut(index + 1));
        Shape skin = Shape.Parametric(64, 6, (u, v) => Point(u, 1, Mix(from, to, v)), -Vector3.Forward).Painted(Skin);
        // The sine crowds the vertices towards both edges, where the rind's narrow bands of colour
        // need them.
        Shape front = Shape.Parametric(36, 8, (u, v) => Point(0, Sin((u - 0.5f) * PI), Mix(from, to, v)), Vector3.Forward).Painted(Flesh);
        Shape whole = [skin, front, Face(from, Vector3.Down), Face(to, Vector3.Up)];
        if (index is > 0 and <= SliceCount)
            whole = whole.With(Pips(from), Pips(to), Shape.Many(2, FrontPip));
        // Moved to its own middle only after painting, so that stripes and flesh run on unbroken
        // from one section to the next.
        return whole.Finished(Finishes.Flesh).At(0, -Middle(index));

        static Vector3 Point(float turn, float share, float y) =>
            new(Cos(turn * PI) * share * RadiusAt(y), y, -Sin(turn * PI) * share * RadiusAt(y));

        // At the melon's tips the radius is 0, and there is no face to draw.
        static Shape Face(float y, Vector3 facing) => RadiusAt(y) < 0.01f
            ? []
            : Shape.Parametric(24, 14, (u, v) => Point(u, Sin(v * PI / 2), y), facing).Painted(Flesh);

        static Shape Pips(float y) => Shape.Many(6, i => Shape.Ellipsoid(0.12f, 0.03f, 0.065f, 8).Painted(Pip)
            .At((0.46f + 0.12f * (i % 2)) * RadiusAt(y), y).Turned(0, 20 + i * 28, 0));

        // One pip sits at 0.3 of the radius and the other at 0.5, and they change sides from slice
        // to slice.
        Shape FrontPip(int side) => Shape.Ellipsoid(0.12f, 0.07f, 0.03f, 8).Painted(Pip)
            .At((side * 2 - 1) * (0.3f + 0.2f * ((index + side) % 2)) * RadiusAt(Middle(index)), Middle(index));
    }

    /// <summary>The slices fill the plate in pairs from the front, and the ends fly out of the picture.</summary>
    static Vector3 Landing(int index) => index is 0 or > SliceCount
        ? new(index == 0 ? -13 : 13, 2, 3)
        : new((index % 2 == 1 ? -1 : 1) * 1.72f, Thickness / 2, (index - 1) / 2 * 1.95f - 1.35f);

    static Vector3 KnifeAt(float time)
    {
        // The whole part of chop counts the strokes, 0 to 6, and phase runs through one. The cap
        // keeps a late time from beginning an eighth.
        float chop = Min(time / ChopTime, SliceCount + 0.999f), phase = chop % 1;
        // The first stroke stays at the first cut; each later one moves a slice along in its first
        // quarter, mostly before the blade comes down.
        float along = Max(Floor(chop) - 1 + SmoothStep(0, 0.25f, phase), 0);
        return new(along * Thickness, -KnifeLift * SmoothStep(0.15f, 0.65f, phase) * SmoothStep(1, 0.7f, phase), 0);
    }

    static Clip Slicing()
    {
        Clip clip = new Clip("Watermelon Slicing", (SliceCount + 1) * ChopTime) { SpeedParameter = "Speed" }.Move("Knife", KnifeAt);
        // Section i is freed at phase 0.65 of stroke i, when the blade is fully down. The last
        // stroke frees both 6 and 7, at 8.31 seconds. Each pass of foreach has its own index for
        // the lambda to keep.
        foreach (int index in Enumerable.Range(0, SliceCount + 2))
            clip.Event<WatermelonSliceAnim>((Math.Min(index, SliceCount) + 0.65f) * ChopTime, relay => relay.PieceFall(index));
        return clip;
    }

    /// <summary>
    /// The turns undo the resting pose, yaw 204 and roll 90, so that a slice lands square to the
    /// plate with a cut face down. The ends vanish when their flight is over. The animator starts
    /// disabled, which keeps the piece in the melon until it is wanted.
    /// </summary>
    static SceneObject Piece(int index)
    {
        const float Flight = 0.5f;
        Vector3 start = Stand + Vector3.Transform(Vector3.Right * Middle(index), Heading), way = Landing(index) - start;
        Clip fall = new Clip("Fall", 0.75f)
            .Move(Clip.Self, time => way * Min(time / Flight, 1) + Vector3.Up * 1.5f * Plot.Bulge(time / Flight))
            .Turn(Clip.Self, (0.05f, 0), (Flight, 0, -180 - Yaw, 0))
            .Turn("Section", (0, 0), (Flight, 0, 0, -90))
            .Scale(Clip.Self, (Flight, 1), (Flight + 0.07f, 1.08f, 0.8f, 1.08f), (0.75f, 1, Ease.OutBack))
            .Show("Section", 0, index is 0 or > SliceCount ? Flight : float.MaxValue);
        return new SceneObject("Piece").At(start).Turned(0, 180 + Yaw, 0)
            .With(Sections[index].Object("Section").Turned(0, 0, 90)).With(new Animator(fall) { Enabled = false });
    }

    static SceneObject Opening()
    {
        SceneObject pieces = new SceneObject("Pieces").With([.. Enumerable.Range(0, SliceCount + 2).Select(Piece)]);
        SceneObject grip = new SceneObject("Grip").At(0, 0.88f, -2.7f);
        // The guide shares the melon's heading, so the knife's x runs along the long axis and
        // KnifeAt need not know the yaw.
        SceneObject guide = new SceneObject("Guide").At(Stand with { Y = KnifeLift }).Turned(Heading)
            .With(Knife.Object("Knife").At(Cut(1), 0).With(grip));
        SceneObject melon = new SceneObject("Melon").With(pieces, guide).With(new Animator(KnifeClips), new WatermelonSliceAnim(pieces));
        return new SceneObject("Watermelon").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(melon).With(
            new Animator(Entry),
            new WatermelonSlicing { sliceAnim = melon.Get<Animator>(), watermelonPiece = pieces, knifeHandPoint = grip });
    }
}
