/*
 * Sculpts arm, palm, thumb and fingers as one blended field along -y and keeps it as two
 * uncoloured models, near and far. In picks one, paints it and adds the fist as a morph target.
 * Clenched works on finished points in arm coordinates, so its knuckle line must stay where Sculpt
 * roots the fingers.
 */
namespace DessertCounter.Content.People;

/// <summary>A left arm and hand in one piece, hanging from the shoulder with its palm to the front.</summary>
static class BareArm
{
    public const float Length = 0.7f;

    const float Knuckles = -Length - 0.15f;
    const float FistRadius = 0.075f;

    static readonly Model Sculpted = Model.From(Sculpt), FarSculpted = Model.From(() => Field.Coarser(Person.FarDetail, Sculpt));

    static Shape Sculpt()
    {
        Field fingers = Field.Union(Enumerable.Range(0, 4).Select(i => Finger(i - 1.5f)));
        Field hand = Field.Ellipsoid(0.112f, 0.11f, 0.06f).At(0, -0.105f)
            .With(fingers, 0.02f)
            .With(Field.Capsule(new(0.06f, -0.07f, -0.015f), new(0.175f, -0.14f, -0.05f), 0.048f, 0.038f), 0.03f);
        Field arm = Field.Capsule(Vector3.Zero, new(0, -Length, 0), 0.105f, 0.068f);
        return arm.With(hand.At(0, -Length), 0.05f).ToShape(3200, cells: 88);
    }

    /// <summary>Its morph target closes the fist.</summary>
    public static Shape In(Colour skin, bool isFar = false) =>
        (isFar ? FarSculpted : Sculpted).Shape.Painted(skin, Finishes.Skin).Morphing(Clenched).AsDetail();

    static Field Finger(float place) => Field.Capsule(
        new(place * 0.052f, -0.145f, 0), new(place * 0.076f, -0.33f + Abs(place - 0.3f) * 0.03f, -0.02f), 0.036f, 0.033f);

    static Vector3 Clenched(Vector3 point)
    {
        // Picks out the thumb by its distance to the side, and fades out below the knuckles so
        // that the fingers are not pushed along with it.
        float thumb = SmoothStep(0.08f, 0.2f, point.X) * SmoothStep(Knuckles - 0.07f, Knuckles - 0.02f, point.Y);
        point += new Vector3(-0.06f, 0, -0.08f) * thumb;
        // Length below the knuckles becomes an angle round a circle: 0.075 below is one radian.
        // Points above get 0 and stay put, apart from the thumb's shift.
        float angle = Max(Knuckles - point.Y, 0) / FistRadius;
        float radius = FistRadius + point.Z;
        return angle == 0
            ? point
            : new(point.X * (1 - 0.09f * angle), Knuckles - radius * Sin(angle), radius * Cos(angle) - FistRadius);
    }
}
