/*
 * Builds hairstyles, beards and moustaches in the root and tip colours of one instance. The public
 * styles are put together from private pieces: in most of them Scalp is a thin cap underneath and
 * locks cover it. Lock and Hanging only describe a path and leave the ribbon around it to Strand,
 * while Direction turns scalp degrees into vectors for Lock. Curls, Crop and Beard are sculpted as
 * fields instead. Ties are added after dyeing, or they would lose their own colour.
 */
namespace DessertCounter.Content.People;

/// <summary>Hairstyles in one colour, about the head's centre. Places on the scalp are degrees (round from the front, up).</summary>
public sealed class Hair(Colour root, Colour tip)
{
    /// <summary>
    /// Slightly larger than the usual skull, 0.675 against 0.62 across, so that it covers the skin.
    /// Lock uses nearly the same measurements to lie on it, so change them together.
    /// </summary>
    static readonly Field Dome = Field.Ellipsoid(0.675f, 0.63f, 0.63f).At(0, 0.04f, 0.04f);

    public Shape Buns(Colour ties) =>
        [Scalp(), SideFringe(), Nape(-28), Tendrils(), Knot(ties).Turned(0, 0, -40).At(0.44f, 0.53f, 0.1f).Paired()];

    public Shape TopKnot(Colour tie) =>
        [Scalp(), Parted(), Nape(-24), Knot(tie).Scaled(1.2f, 0.95f, 1.2f).Turned(14, 0, 0).At(0, 0.6f, 0.14f)];

    public Shape Plaits(Colour ties)
    {
        Func<float, Vector3> path = Plot.Through(new(0.56f, -0.12f, 0.24f), new(0.72f, -0.42f, 0.14f), new(0.72f, -0.82f, 0.04f));
        // Beads alternate between a tilt and shift of -35 degrees and -0.03 and the opposite,
        // which gives the woven look. The last is at path(6/7), leaving the end for the tie and
        // tuft.
        Shape plait = Shape.Many(7, i => Shape.Ellipsoid(0.1f, 0.135f, 0.11f, sides: 12)
            .Scaled(1.1f - 0.04f * i).Turned(0, 0, i % 2 * 70 - 35).At(path(i / 7f) + Vector3.Right * (i % 2 * 0.06f - 0.03f)));
        Shape tuft = Shape.Lathe([(0, 0), (0.12f, -0.12f), (0, -0.28f)], 0.12f, 14).At(path(1));
        Shape tie = Shape.Torus(0.06f, 0.04f, 14).At(path(0.99f)).Painted(ties, Finishes.Plastic);
        return [Scalp(), Parted(), Nape(-28), Dyed([plait, tuft]).With(tie).Paired()];
    }

    public Shape Curls()
    {
        // Spreads 120 places over an ellipsoid and drops those that would cover the face or hang
        // too low. One straight ahead, at y 0.3 and z -0.46, gives -0.11 and goes.
        IEnumerable<Field> curls = Enumerable.Range(0, 120)
            .Select(i => Plot.OnSphere(i, 120) * new Vector3(0.69f, 0.62f, 0.6f) + new Vector3(0, 0.3f, 0.14f))
            .Where(place => place.Y + place.Z * 0.9f > 0.1f && place.Y > -0.2f)
            .Select(place => Field.Ball(0.165f).At(place));
        // Fills the space between the balls, which would otherwise leave gaps inside.
        Field core = Field.Ellipsoid(0.66f, 0.58f, 0.56f).At(0, 0.33f, 0.18f);
        return Dyed(Field.Union([core, .. curls], 0.03f).ToShape(11000, cells: 60));
    }

    public Shape Quiff() =>
    [
        Scalp(), Nape(-12), Sideburns(),
        Lock((-50, 42), (-10, 40), (52, 34), 0.15f, 0.14f, 0.2f),
        Lock((-50, 48), (-5, 56), (62, 48), 0.18f, 0.2f, 0.34f),
        Lock((-55, 52), (-20, 74), (75, 66), 0.19f, 0.2f, 0.38f),
        Lock((-70, 55), (-140, 80), (120, 60), 0.2f, 0.14f, 0.25f),
    ];

    public Shape Swept() =>
    [
        Scalp(), Nape(-14), Sideburns(),
        Shape.Many(5, i => Lock((i * 22 - 44, 30), (i * 26 - 46, 62), (200 - i * 14, 68), 0.17f, 0.3f - 0.07f * Abs(i - 2))),
    ];

    /// <summary>
    /// Min joins two regions: the top above y 0.37, and the sides and back, whose lower edge drops
    /// from y -0.05 to -0.4 as z goes from 0 to 0.5.
    /// </summary>
    public Shape Crop() => Dyed(Dome.Embossed(0.018f, p => Noise.At(p * 13)).Inflated(0.015f)
        .Where(p => Min(Max(0.37f - p.Y, -0.8f - p.Z), Max(-0.2f - p.Z, -0.05f - 0.7f * Max(p.Z, 0) - p.Y)), 0.05f)
        .ToShape(6000, cells: 60)).Finished(Finishes.Baked);

    public Shape Bob() =>
    [
        Scalp(), Fringe(20),
        Shape.Many(7, i => Hanging(66 + i * 18, 0.56f, -0.1f)).Paired(),
    ];

    public Shape Flowing() =>
    [
        Scalp(), Parted(),
        Shape.Many(6, i => Hanging(80 + i * 19, 1 + 0.05f * i, 0.06f, wave: 0.05f)).Paired(),
    ];

    public Shape Pudding() =>
    [
        Scalp(), Fringe(26), Nape(-6), Lock((60, 30), (66, 20), (70, 0), 0.1f).Paired(),
        Lock((180, 70), (150, 88), (20, 84), 0.06f, 0.2f, 0.4f),
    ];

    public Shape Tufts() =>
    [
        Scalp(), Nape(-20), Sideburns(),
        Shape.Many(5, i => Lock((i * 14 - 28, 60), (i * 22 - 44, 40), (i * 27 - 50, 22 - 3 * Abs(i - 2)), 0.11f, 0.04f, 0.06f)),
    ];

    /// <summary>Only round the back and over the ears.</summary>
    public Shape Wreath() =>
        Shape.Many(3, i => Lock((58 + i * 8, 22 - i * 9), (110, 24 - i * 16), (186, 8 - i * 16), 0.12f, 0.03f)).Paired();

    /// <summary>
    /// The curl is added to the height of the outer ends: above 0 turns them up, below 0 makes them
    /// droop.
    /// </summary>
    public Shape Moustache(float curl) => Dyed(Shape.Tube(
        Plot.Through(new(0.035f, -0.235f, -0.575f), new(0.12f, -0.262f, -0.575f), new(0.25f, -0.28f + curl, -0.53f)),
        t => 0.012f + 0.04f * Plot.Bulge(0.25f + 0.75f * t), steps: 10).Paired());

    /// <summary>
    /// Grown from the wearer's own skull, so pass the same features as for the head. The upper edge
    /// climbs with the cube of the distance to the side, towards the ears, and the part taken out
    /// leaves room for the mouth.
    /// </summary>
    public Shape Beard(Features face, float length) => Dyed(face.Skull.Inflated(0.035f)
        .With(Field.Ellipsoid(0.36f, length, 0.26f).At(0, -0.56f, -0.3f), 0.15f)
        .Where(p => Max(p.Y + 0.36f - 1.1f * Pow(Abs(p.X), 3) * 1.3f, p.Z + 0.08f), 0.05f)
        .Without(Field.Ellipsoid(0.2f, 0.14f, 0.5f).At(0, -0.345f, -0.6f), 0.05f)
        .Embossed(0.008f, p => Sin(p.X * 42))
        .ToShape(3500, cells: 56)).Finished(Finishes.Baked);

    /// <summary>
    /// (0, 0) gives -z, the front; (90, 0) gives +x and (0, 90) the crown. Pieces to be paired are
    /// therefore written with positive angles.
    /// </summary>
    static Vector3 Direction((float Round, float Up) place) => Quaternion.Euler(place.Up, -place.Round, 0) * -Vector3.Forward;

    Shape Dyed(Shape shape) => shape.Graded(root, tip, Finishes.Hair);

    /// <summary>
    /// Max keeps only what passes both limits: the hairline rises towards the front, where z -0.5
    /// needs y above 0.4, and nothing goes below y -0.45.
    /// </summary>
    Shape Scalp() =>
        Dome.Where(p => Max(-0.8f * (p.Z + p.Y) - 0.08f, -0.45f - p.Y), 0.06f)
            .ToShape(1500, cells: 36).Painted(root, Finishes.Hair);

    Shape SideFringe() =>
    [
        Lock((25, 72), (-10, 44), (-50, 21), 0.17f, 0.1f),
        Lock((25, 70), (18, 44), (-16, 28), 0.14f, 0.12f),
        Lock((20, 78), (-55, 50), (-70, -8), 0.17f, 0.08f),
        Lock((22, 70), (32, 44), (40, 25), 0.14f, 0.13f),
        Lock((22, 72), (52, 42), (60, 8), 0.15f, 0.1f),
        Lock((24, 66), (14, 46), (12, 31), 0.12f, 0.07f),
        Lock((20, 76), (70, 48), (76, -8), 0.16f, 0.08f),
        Lock((10, 74), (-36, 44), (-62, 6), 0.15f, 0.08f),
    ];

    /// <summary>
    /// The roots start 3 degrees past the middle, so that the two halves overlap at the parting and
    /// do not leave a bare line.
    /// </summary>
    Shape Parted() =>
        Shape.Many(4, i => Lock((-3, 40 + i * 13), (38 + i * 10, 36 + i * 7), (68 + i * 6, 2 - i * 2), 0.14f, 0.08f)).Paired();

    /// <summary>
    /// The middle lock ends highest and the outer ones 8 degrees lower, framing the face: for 20
    /// they end at 24 and 16.
    /// </summary>
    Shape Fringe(float down) => Shape.Many(9, i =>
        Lock((i * 15 - 60, 86), (i * 14 - 56, 52), (i * 14 - 56, down + 4 - Abs(i - 4) * 2), 0.125f, 0.07f, bluntness: 0.3f));

    Shape Nape(float down) => Shape.Many(4, i => Lock((10, 86), (88 + i * 26, 50), (98 + i * 24, down), 0.2f, 0.04f)).Paired();

    Shape Tendrils() => Lock((60, 45), (76, 0), (62, -44), 0.075f, 0.05f, 0.12f).Paired();

    Shape Sideburns() => Lock((55, 55), (70, 25), (72, -14), 0.11f).Paired();

    /// <summary>
    /// Stands on the origin so that a style can turn it before placing it. The sine makes seven
    /// ridges and is 0 at both ends of u, which closes the seam; adding v * 2 twists them by two
    /// radians from base to top.
    /// </summary>
    Shape Knot(Colour tie) =>
    [
        Dyed(Shape.Parametric(42, 12, (u, v) =>
            Plot.Around(Sin(v * PI) * (0.235f + 0.035f * Abs(Sin(u * PI * 7))), u * Tau + v * 2, 0.23f - 0.23f * Cos(v * PI)))),
        Shape.Ball(0.068f, sides: 8).At(0.19f, 0.07f).Ring(12).Painted(tie, Finishes.Cream),
    ];

    /// <summary>A lock that lies on the scalp, rises by <paramref name="lift"/> halfway and flicks out at its end.</summary>
    Shape Lock(
        (float, float) from, (float, float) pull, (float, float) to, float width, float lift = 0.06f, float flick = 0,
        float bluntness = 0.56f)
    {
        (Vector3 start, Vector3 middle, Vector3 end) = (Direction(from), Direction(pull), Direction(to));
        // Normalising puts the curve back on a sphere, so it follows the scalp instead of cutting
        // through the head. The factor then raises it: lift 0.2 and flick 0.34 give about 1.24
        // halfway and 1.34 at the end.
        return Strand(width, bluntness, t => Plot.Bezier(start, middle, end, t).Normalised * new Vector3(0.68f, 0.63f, 0.64f)
            * (1 + lift * Sin(t * PI) + flick * t * t * t) + new Vector3(0, 0.04f, 0.02f));
    }

    /// <summary>A lock that falls from the crown past the head.</summary>
    Shape Hanging(float round, float length, float flare, float wave = 0)
    {
        // The fall is drawn at the front, from the crown down to -length, and only then turned to
        // its place round the head.
        Func<float, Vector3> fall = Plot.Through(
            new(0, 0.67f, -0.02f), new(0, 0.55f, -0.43f), new(0, 0.18f, -0.7f), new(0, 0.1f - length * 0.55f, -0.73f),
            new(0, -length, -0.7f - flare));
        // The wave grows with t, so the roots stay in place. Scaling after the turn flattens the
        // whole head of hair from front to back, whatever the lock's direction.
        return Strand(0.17f, 0.35f, t => fall(t) + Vector3.Forward * wave * t * Sin(t * 19))
            .Turned(0, -round, 0).Scaled(1, 1, 0.94f).At(0, 0, 0.03f);
    }

    Shape Strand(float width, float bluntness, Func<float, Vector3> path) => Shape.Parametric(10, 18, (u, v) =>
    {
        float t = 0.5f - 0.5f * Cos(v * PI);
        // The path is read up to 0.01 before its start and beyond its end, so it must give
        // sensible points there too.
        Vector3 ahead = (path(t + 0.01f) - path(t - 0.01f)).Normalised;
        // The place itself serves as the outward direction, which needs paths that run round the
        // origin: one heading straight to or from it would have no side.
        Vector3 side = Vector3.Cross(ahead, path(t)).Normalised;
        float girth = width * Plot.Bulge(t, bluntness);
        float across = Cos(u * Tau) * girth;
        // The ribbon is about half as thick as it is wide, and the squared term bends its edges
        // towards the head: by 0.02 at 0.17 from the middle.
        return path(t) + side * across + Vector3.Cross(side, ahead) * (Sin(u * Tau) * girth * 0.48f - across * across * 0.7f);
    }).PaintedAlong((_, v) => Colour.Mix(root, tip, SmoothStep(0.1f, 0.6f, v)), Finishes.Hair);
}
