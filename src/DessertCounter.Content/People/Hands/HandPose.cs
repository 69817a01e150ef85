namespace DessertCounter.Content.People;

/// <summary>The chef's right hand, sculpted in one position round the point that it holds.</summary>
/// <param name="arm">The way the forearm leaves the wrist.</param>
/// <param name="bend">The axis about which the fingers turn on the way to another pose; its length is the turn in degrees.</param>
sealed class HandPose(
    string name, Vector3 wrist, Vector3 arm, Vector3 bend, Field palm, Vector3[] thumb, Func<int, Vector3[]> finger)
{
    const float FingerRadius = 0.175f;

    public static readonly HandPose Open = new(
        "Open", wrist: new(0.12f, 0.6f, -1.2f), arm: new(0.3f, 0.12f, -1), bend: Vector3.Right * 55,
        Field.Ellipsoid(0.64f, 0.29f, 0.66f).At(0, 0.5f, -0.4f),
        thumb: [new(-0.25f, 0.42f, -0.65f), new(-0.72f, 0.34f, -0.35f), new(-0.98f, 0.27f, 0.02f)],
        i => Fanned(i, new(0, 0.54f, -0.05f), new(0, 0.56f, 0.5f), new(0, 0.36f, 0.98f), spread: 0.42f));

    public static readonly HandPose Pinch = Pinching("Pinch", i => i == 0
        ? [new(0.18f, 1.08f, -0.5f), new(0.06f, 1, 0.02f), new(0.01f, 0.58f, 0.24f), new(0, 0.16f, 0.14f)]
        : Fanned(
            i, new(0.62f, 1.1f, -0.5f), new(0.62f, 1.08f + 0.07f * i, 0.05f), new(0.62f, 0.62f + 0.16f * i, 0.42f),
            spread: 0.39f));

    /// <summary>
    /// The edge of a box, taken where a pinch takes a sheet's, with the thumb up its side; but rather than hang apart, the four
    /// fingers lie together flat under its floor.
    /// </summary>
    public static readonly HandPose Edge = Pinching(
        "Edge", i => Fanned(i, new(0.6f, 1.1f, -0.5f), new(0.6f, 0.84f, 0), new(0.6f, 0.8f, 0.7f), spread: 0.3f));

    public static readonly HandPose Handle =
        Round("Handle", ChefHands.HandleRadius, new(0.5f, 0.4f, -0.9f), new(0.5f, 0.02f, -1), opening: 50);
    public static readonly HandPose Bottle =
        Round("Bottle", ChefHands.BottleRadius, new(0.55f, 0.8f, -0.3f), new(0.75f, 0.7f, -0.08f), opening: 35);

    public static readonly HandPose[] All = [Open, Pinch, Edge, Handle, Bottle];

    public string Name { get; } = name;

    /// <summary>White, to be painted.</summary>
    public Model Bare { get; } = Model.From(() =>
    {
        Field fingers =
            Field.Union(Enumerable.Range(0, 4).Select(i => Field.Chain(finger(i), FingerRadius + 0.02f - 0.007f * i, 0.16f)), 0.02f);
        return palm.With(
            Field.Capsule(Vector3.Lerp(wrist, palm.Bounds.Centre, 0.4f), wrist + arm.Normalised * 0.7f, 0.35f, 0.38f), 0.25f)
            .With(fingers, 0.14f)
            .With(Field.Chain(thumb, 0.3f, 0.185f), 0.1f)
            .ToShape(4200, cells: 64);
    });

    /// <summary>Where the forearm leaves the wrist: the sleeve's place, which stays put while the fingers move.</summary>
    public (Vector3 Wrist, Quaternion Turn) Forearm => (wrist, Quaternion.LookRotation(arm, Vector3.Up));

    /// <summary>
    /// A point moved part of the way to another pose: an open hand curls and a grip opens. Each finger turns about its knuckle,
    /// more towards its tip, and what lies between the fingers follows the nearest of them.
    /// </summary>
    public Vector3 Bent(Vector3 point)
    {
        (float distance, float along, Vector3[] joints) = Enumerable.Range(0, 4).Select(finger)
            .Select(joints => Nearest(joints, point)).MinBy(nearest => nearest.Distance);
        float reach = SmoothStep(FingerRadius + 0.16f, FingerRadius + 0.04f, distance);
        float turn = bend.Length() * reach * SmoothStep(0, Length(joints), along);
        Vector3 knuckle = joints[0];
        return knuckle + Vector3.Transform(point - knuckle, Quaternion.AngleAxis(turn, bend));
    }

    static (float Distance, float Along, Vector3[] Joints) Nearest(Vector3[] joints, Vector3 point)
    {
        (float distance, float along, float walked) = (float.MaxValue, 0f, 0f);
        for (int i = 1; i < joints.Length; i++)
        {
            Vector3 bone = joints[i] - joints[i - 1];
            float t = Clamp01(Vector3.Dot(point - joints[i - 1], bone) / bone.LengthSquared());
            float gap = Vector3.Distance(point, joints[i - 1] + bone * t);
            if (gap < distance)
                (distance, along) = (gap, walked + bone.Length() * t);
            walked += bone.Length();
        }
        return (distance, along, joints);
    }

    static float Length(Vector3[] joints) => joints.Zip(joints.Skip(1), Vector3.Distance).Sum();

    /// <summary>How near a point is to a fingertip, from 0 to 1.</summary>
    public float Tip(Vector3 point) =>
        SmoothStep(
            0.42f, 0.15f, Enumerable.Range(0, 4).Select(finger).Append(thumb).Min(joints => Vector3.Distance(joints[^1], point)));

    /// <summary>Puts on the forearm what was made along +y from the wrist, with its front on top.</summary>
    public Shape OnArm(Shape worn) => worn.Turned(90, 0, 0).Turned(Quaternion.LookRotation(arm, Vector3.Up)).At(wrist);

    /// <summary>
    /// The hand above an edge, palm down, with the thumb on the edge's near side at the origin; the fingers are each pose's own.
    /// </summary>
    static HandPose Pinching(string name, Func<int, Vector3[]> finger) => new(
        name, wrist: new(0.8f, 1.15f, -1.6f), arm: new(0.6f, 0.15f, -1), bend: Vector3.Right * -40,
        Field.Ellipsoid(0.62f, 0.31f, 0.64f).At(0.6f, 1.05f, -0.85f),
        thumb: [new(0.3f, 0.85f, -1.1f), new(-0.08f, 0.5f, -0.68f), new(-0.03f, 0.12f, -0.19f)], finger);

    /// <summary>As in a handshake: the palm on the right, the fingers underneath and the thumb on top.</summary>
    /// <param name="opening">How far the fingers open, in degrees, as the hand lets go.</param>
    static HandPose Round(string name, float radius, Vector3 wrist, Vector3 arm, float opening)
    {
        float reach = radius + FingerRadius - 0.02f;
        Vector3 Along(float length, float z, float gap = 0) =>
            new(Cos(length / reach) * (reach + gap), Sin(length / reach) * (reach + gap), z);
        Vector3[] Finger(int i)
        {
            float z = 0.46f - 0.325f * i;
            float length = 1.6f - 0.1f * Abs(i - 1);
            return
            [
                Along(-0.15f, z - 0.12f, 0.2f), Along(-0.35f * length, z, 0.08f), Along(-0.6f * length, z),
                Along(-0.8f * length, z), Along(-length, z),
            ];
        }
        Field palm = Field.Ellipsoid(0.33f, 0.55f, 0.72f).At(radius + 0.28f, 0.08f, -0.14f);
        Vector3[] thumb =
        [
            new(radius + 0.24f, 0.36f, -0.15f), Along(0.35f + 0.6f * radius, 0.35f, 0.1f),
            Along(0.42f + 1.1f * radius, 0.8f - 0.35f * radius),
        ];
        // The fingers wrap round +z from the top of the grip, so turning them the other way about z opens them.
        return new(name, wrist + Vector3.Right * radius, arm, Vector3.Forward * opening, palm, thumb, Finger);
    }

    /// <summary>One of four fingers side by side, from the joints of their middle.</summary>
    static Vector3[] Fanned(int index, Vector3 knuckle, Vector3 joint, Vector3 tip, float spread)
    {
        (float side, float shorter) = (index - 1.5f, 0.13f * Abs(index - 1.1f));
        return
        [
            knuckle + Vector3.Right * side * 0.28f, joint + new Vector3(side * (0.3f + spread) / 2, 0, -shorter / 2),
            tip + new Vector3(side * spread, 0, -shorter),
        ];
    }
}
