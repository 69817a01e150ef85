/*
 * Builds thin fruit slices by extruding an outline and painting it with a colour function of the
 * point. Each model goes through Slice, the citrus fruits by way of Citrus, which varies only
 * three colours. Slice halves the outline to make it one unit across, while the colour functions
 * work at full size, with the rim near radius 1. Angle and Seeds give them the polar measures for
 * rays, segments and seeds.
 */
namespace DessertCounter.Content.Pantry;

/// <summary>
/// Slices of fruit, one unit across, centred on the origin and facing the front. <c>Shape.FaceUp()</c> lays one flat.
/// </summary>
public static class Slices
{
    static readonly Outline Round = Outline.Circle(1, 24);

    static readonly Outline Berry =
        Outline.Polygon([(-0.8f, 1), (0, 0.9f), (0.8f, 1), (1.08f, 0.25f), (0.3f, -1), (-0.3f, -1), (-1.08f, 0.25f)], 0.5f);

    public static readonly Model Strawberry = Slice(Berry.Scaled(0.82f, 1), 0.2f, point =>
    {
        // The distance is negative inside the outline, so the flesh pales as it falls from -0.12
        // to -0.5.
        float depth = Berry.Distance(point);
        // An elliptical radius: it is 1 at (0.28, 0) and at (0, 0.56). The edges of the steps
        // below are reversed, so those weights fall as it grows.
        float core = (point / new Vector2(0.28f, 0.56f)).Length();
        return Colour.Mix(0xFF8080, 0xF5203C, SmoothStep(-0.5f, -0.12f, depth))
            .Under(0xFFDCD2, SmoothStep(0.55f, 1, Cos(Angle(point) * 13)) * SmoothStep(-0.1f, -0.45f, depth) * 0.75f)
            .Under(0xFFEDE4, SmoothStep(1.25f, 0.8f, core))
            .Under(0xFFA5A0, SmoothStep(0.6f, 0.2f, core));
    });

    public static readonly Model Kiwi = Slice(Round, 0.17f, point =>
    {
        (float radius, float angle) = (point.Length(), Angle(point));
        return Colour.Mix(0xC4E84A, 0x66C224, SmoothStep(0.3f, 0.85f, radius) + 0.2f * Sin(angle * 34))
            .Under(0xFBFAD0, SmoothStep(0.36f, 0.22f, radius + 0.02f * Sin(angle * 14)))
            .Under(0x35280F, Seeds(point, 14, 0.47f + 0.04f * Cos(angle * 7), 0.075f, 0.17f))
            .Under(0x8E8A2A, SmoothStep(0.93f, 0.98f, radius));
    });

    public static readonly Model Orange = Citrus(0xFFBE30, 0xFF9214, peel: 0xFF8A10);
    public static readonly Model Lemon = Citrus(0xFFF27A, 0xFFDB2E, peel: 0xFFCC12);
    public static readonly Model Lime = Citrus(0xD5F27A, 0x9FDB3E, peel: 0x4FB52E);

    public static readonly Model Banana = Slice(Outline.Polar(angle => 1 + 0.025f * Cos(5 * angle), 25), 0.24f, point =>
    {
        float radius = point.Length();
        return Colour.Mix(0xFFF4C4, 0xFFE58E, SmoothStep(0.7f, 0.98f, radius))
            .Under(0xF2D080, SmoothStep(0.62f, 0.25f, radius - 0.14f * Cos(3 * Angle(point))) * 0.85f)
            .Under(0x8A5A2A, Seeds(point, 6, 0.26f, 0.07f, 0.13f) * 0.85f);
    });

    static Model Citrus(Colour heart, Colour flesh, Colour peel) => Slice(Round, 0.13f, point =>
    {
        (float radius, float angle) = (point.Length(), Angle(point));
        // Distance to the nearest of nine walls: 0 on a wall, and halfway between two at radius
        // 0.5 it is 0.5 * 0.5 * 0.7 = 0.175. The 0.7 is close to Tau / 9, which turns a share of a
        // segment into an arc's length.
        float fromWall = (0.5f - Abs(Repeat(angle / Tau * 9, 1) - 0.5f)) * radius * 0.7f;
        return Colour.Mix(heart, flesh, radius + 0.2f * Noise.At(angle * 18, radius * 5))
            .Under(0xFFF6D8, SmoothStep(-0.012f, 0.012f, Field.SmoothMax(radius - 0.79f, 0.03f - fromWall, 0.08f)))
            .Under(peel, SmoothStep(0.87f, 0.9f, radius));
    });

    static Model Slice(Outline outline, float thickness, Func<Vector2, Colour> flesh) => Model.From(
        () => Shape.Extrude(outline.Scaled(0.5f), thickness, thickness * 0.3f).Textured(Texture.Centred(192, flesh), Finishes.Flesh),
        occlusion: false);

    /// <summary>
    /// Measured from straight up towards +x, and it jumps from PI to -PI at the bottom. Whole
    /// multiples of it inside a sine or cosine join there without a seam.
    /// </summary>
    static float Angle(Vector2 point) => Atan2(point.X, point.Y);

    /// <summary>1 within a ring of seeds. Their width is a share of the gap between two.</summary>
    static float Seeds(Vector2 point, int count, float radius, float length, float width) => SmoothStep(
        1.1f, 0.8f, float.Hypot((point.Length() - radius) / length, (Repeat(Angle(point) / Tau * count + 0.5f, 1) - 0.5f) / width));
}
