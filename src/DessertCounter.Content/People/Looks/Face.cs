/*
 * Draws the eyes, brows and mouth as flat parts facing -z, then lays them on the skull. One
 * instance stands for one set of features under one expression, and its methods bend their
 * measurements by the channels of that look. Of builds the neutral face first, then one more for
 * each channel, and adds those in channel order as morph targets. The parts are stacked by small
 * lifts, so that each shows in front of the one beneath.
 */
namespace DessertCounter.Content.People;

/// <summary>Eyes, brows and mouth as patches on the skull, with a morph target for each channel of an expression.</summary>
sealed class Face(Features features, Expression look)
{
    static readonly Colour LashColour = 0x3A1C22;
    static readonly Finish Bright = new(0.1f, 0, Glow: 0.65f);

    public static Shape Of(Features features)
    {
        Field skull = features.Skull;
        Shape Showing(Expression look) => new Face(features, look).Flat().LaidOn(skull);
        return Enumerable.Range(0, Expression.Channels)
            .Aggregate(Showing(default), (face, channel) => face.MorphingTo(Showing(Expression.Only(channel))))
            .WithMaterial(material => material with { CastsShadow = false });
    }

    static Shape Spot(float width, float height, float lift, int points = 20) =>
        Shape.Patch(Outline.Oval(width, height, points), dome: 0.004f).At(0, 0, -lift);

    /// <summary>
    /// The parts and their vertex counts must follow from the features alone: a look that added or
    /// dropped one would no longer match the neutral face it morphs from.
    /// </summary>
    Shape Flat() => [Eye(1), Eye(-1), Brow().Paired(), Mouth(), features.HasFreckles ? Freckles().Paired() : []];

    Shape Eye(int side)
    {
        // A full stare shrinks the iris to 0.58 while the eye itself grows to 1.12, which leaves
        // more white around it.
        float pupil = 1 - 0.42f * look.Stare;
        Shape iris =
        [
            Spot(0.099f, 0.123f, 0.012f, 24).Graded(features.Iris.Lighter(0.2f), features.Iris.Darker(0.9f), Bright),
            Spot(0.06f, 0.076f, 0.018f).At(0, 0.008f).Painted(0x26141E, Bright),
            Spot(0.033f, 0.035f, 0.024f, 12).At(-0.036f, 0.052f).Finished(Finishes.Glowing),
            Spot(0.016f, 0.016f, 0.024f, 8).At(0.04f, -0.055f).Finished(Finishes.Glowing),
        ];
        Shape ball =
        [
            Spot(0.128f, 0.148f, 0.006f, 28).Graded(0xFFFFFF, 0xDDD6EE, Bright),
            iris.Scaled(pupil, pupil, 1).At(-side * 0.013f, 0),
        ];
        float size = 1 + 0.12f * look.Stare;
        // Lidded expects the eye's own measurements, so it must come before scaling and placing.
        // Only the lashes are mirrored by side, which points their flicks outwards and leaves the
        // glints on the same side of both eyes.
        return Shape.Group(ball.Deformed(Lidded), Lashes().Scaled(side, 1, 1))
            .Scaled(features.EyeWidth * size, features.EyeHeight * size, 1)
            .Turned(0, 0, side * features.EyeTilt)
            .At(side * 0.245f * features.EyeSpacing, -0.035f);
    }

    /// <summary>A shut eye is squeezed into the line of its lashes, which hangs in a blink and arches in joy.</summary>
    Vector3 Lidded(Vector3 point)
    {
        float arch = 1 - point.X * point.X / (0.128f * 0.128f);
        // In joy the line is at 0.055 in the middle and -0.03 at the corners; in a blink it is at
        // -0.065 and -0.02. With neither, shut is 0 and the line has no effect.
        float line = look.Joy > 0 ? -0.03f + 0.085f * arch : -0.02f - 0.045f * arch;
        float shut = 0.98f * Max(look.Blink, look.Joy);
        return new(point.X, float.Lerp(point.Y, line, shut), point.Z * (1 - 0.6f * shut));
    }

    Shape Lashes()
    {
        // Follows the upper rim of the eye, with angle 0 at the top, and passes through Lidded so
        // that the lashes move with the lid. The depth is then reset to keep them in front of the
        // eyeball.
        Vector3 Lid(float angle) => Lidded(new(0.128f * Sin(angle), 0.143f * Cos(angle), 0)) with { Z = -0.012f };
        Shape line = Shape.Tube(t => Lid(float.Lerp(-1.45f, 1.55f, t)), t => 0.011f + 0.012f * Sin(t * 2.4f), steps: 14, sides: 6);
        Shape flicks = Shape.Many(features.HasLashes ? 2 : 0, i => Shape
            .Pill(Vector3.Zero, new(0.052f, 0.04f - 0.02f * i - 0.05f * look.Blink, -0.012f), 0.016f, 0.005f, sides: 6)
            .At(Lid(0.92f + 0.38f * i)));
        return line.With(flicks).Painted(LashColour, Finishes.Cloth);
    }

    /// <summary>
    /// Runs from the inner end at t 0 to the outer at t 1. Full anger lowers the inner end by 0.09
    /// and raises the outer by 0.035; full worry raises the inner by 0.06, lowers the outer by 0.02
    /// and takes out the arch.
    /// </summary>
    Shape Brow() => Shape.Tube(
            t => new(
                0.245f * features.EyeSpacing - 0.095f + 0.2f * t - 0.02f * look.Anger,
                0.06f + 0.14f * features.EyeHeight + 0.034f * Sin(t * 2.9f) * (1 - 0.7f * look.Anger - look.Worry) - 0.02f * t
                    + look.Anger * (0.125f * t - 0.09f) + look.Worry * (0.06f - 0.08f * t) + 0.05f * look.Stare + 0.015f * look.Joy,
                -0.004f),
            t => 0.023f * features.BrowWeight * (1 - 0.4f * t),
            steps: 10, sides: 6)
        .Painted(features.Brow, Finishes.Cloth);

    Shape Mouth()
    {
        float halfWidth = features.MouthWidth * (0.115f + 0.05f * look.Grin - 0.025f * look.Gape);
        // Height of the corners over the middle: 0.042 at rest, which is a slight smile, and -0.05
        // in a full frown.
        float smile = 0.042f * (1 - look.Gape) - 0.092f * look.Frown;
        float rise = 0.008f + 0.05f * look.Gape;
        float drop = 0.012f + 0.115f * look.Grin + 0.115f * look.Gape;
        float open = Max(look.Grin, look.Gape);

        // Across runs from -1 to 1, and down from 0 at the upper lip to 1 at the lower.
        Vector3 Within(float across, float down, float lift) => new(
            across * halfWidth,
            -0.33f + 0.025f * look.Grin + smile * across * across
                + float.Lerp(rise, -drop, down) * Sqrt(Max(1 - across * across, 0.02f)),
            -lift);
        Shape Band(float width, float from, float to, float lift) => Shape.Parametric(
            14, 3, (u, v) => Within(-Cos(u * PI) * width, float.Lerp(from, to, v), lift), -Vector3.Forward);

        // At rest the tongue is squashed to a sliver about 0.7 of the way down; fully open it
        // covers 0.45 to 0.95.
        Shape tongue = Shape.Patch(Outline.Circle(1, 16))
            .Deformed(p => Within(p.X * 0.55f, 0.7f - p.Y * 0.25f * (open + 0.02f), 0.009f + p.Z));
        // One closed loop: the cosine's sign chooses the upper or lower edge, with a short blend
        // at the corners to avoid a jump.
        Shape lips = Shape.Tube(
            t => Within(Sin(t * Tau), SmoothStep(0.05f, -0.05f, Cos(t * Tau)), 0.003f), 0.012f, steps: 28, sides: 5);
        // Kept at a hundredth of its size when the tongue is in, not left out, so that its
        // vertices exist to morph from.
        Shape stuckOut = Shape.Ellipsoid(0.062f, 0.085f, 0.025f, sides: 10).At(0, -0.06f, -0.012f).Scaled(0.01f + look.Tongue);
        return
        [
            Band(1, 0, 1, 0.006f).Painted(0x7A1830, Bright),
            tongue.Painted(0xFF7488, Bright),
            Band(0.78f, 0.02f, 0.025f + 0.26f * look.Grin + 0.1f * look.Gape, 0.01f).Finished(Bright),
            features.Lipstick is { } lipstick ? lips.Painted(lipstick, Finishes.Candy) : [],
            stuckOut.At(0, -0.35f, 0.005f - 0.02f * look.Tongue).Painted(0xFF7488, Finishes.Candy),
        ];
    }

    Shape Freckles() => Shape.Many(5, i => Spot(0.011f, 0.011f, 0.002f, 6).At(0.27f + 0.037f * i, -0.215f - 0.04f * (i % 2)))
        .Painted(features.Skin.Darker(0.6f), Finishes.Skin);
}
