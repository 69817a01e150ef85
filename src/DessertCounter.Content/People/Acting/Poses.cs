/*
 * Lists the poses that clips blend between, built up from a set of hand gestures. Standing and
 * Holding are the bases, and many other poses copy one of them and change a few parts, so an edit
 * to a base reaches all that derive from it. Poses made with a constructor start from zero in
 * everything they do not name. Static fields are set in written order, so gestures come before the
 * poses that use them and bases before their variants; one read too early would silently be all
 * zeros.
 */
namespace DessertCounter.Content.People;

/// <summary>The key poses that the clips pass through.</summary>
static class Poses
{
    static readonly Vector3 Front = -Vector3.Forward;
    /// <summary>
    /// Gestures are told for the left hand, where x is outwards; the mirroring turns this inwards
    /// for the right hand too.
    /// </summary>
    static readonly Vector3 Inwards = -Vector3.Right;

    /// <summary>
    /// In order: the wrist's place from the hips, the way the fingers point, the way the palm
    /// faces, and how closed the fist is.
    /// </summary>
    static readonly Gesture Hanging = new(new(0.56f, 0.08f, -0.05f), new(0.2f, -1, -0.15f), new(-1, 0, 0.4f), 0.25f);
    static readonly Gesture Raised = new(new(0.8f, 0.96f, -0.34f), new(0.3f, 1, 0), Front);
    // Out to the side and low, so that even a tall dessert stands clear of the face.
    static readonly Gesture Carry = new(new(0.8f, 0.52f, -0.5f), new(0.15f, 0, -1), Inwards);
    /// <summary>
    /// The wrist stays at x = 0.5 and the fingers point forward and inwards, so it is the dessert
    /// that reaches the mouth, not the hand.
    /// </summary>
    static readonly Gesture ToMouth = new(new(0.5f, 0.5f, -0.62f), new(-0.3f, 0.1f, -1), new(-1, -0.45f, 0.25f));
    static readonly Gesture OnCheek = new(new(0.48f, 0.88f, -0.46f), new(0.2f, 1, 0), new(-0.7f, 0, 0.7f), 0.15f);
    static readonly Gesture OnBelly = new(new(0.3f, 0.4f, -0.42f), new(-1, -0.1f, -0.1f), Vector3.Forward, 0.15f);
    static readonly Gesture OverMouth = new(new(0.26f, 0.95f, -0.66f), new(-1, 0.8f, -0.15f), Vector3.Forward, 0.1f);
    static readonly Gesture OnHip = new(new(0.52f, 0.36f, -0.1f), new(-0.5f, -0.8f, -0.4f), new(-0.5f, 0, 1), 1);
    static readonly Gesture Clenched = new(new(0.66f, 0.8f, -0.42f), new(0, 1, -0.3f), new(-0.6f, 0, 0.8f), 1);
    static readonly Gesture Rubbing = new(new(0.12f, 0.5f, -0.56f), new(-0.15f, 0.8f, -0.6f), Inwards, 0.1f);
    static readonly Gesture Halt = new(new(0.5f, 0.72f, -0.6f), new(0.25f, 1, -0.2f), Front);

    /// <summary>
    /// Both hands take the same gesture, as the right one is mirrored when it is placed.
    /// </summary>
    public static readonly Pose Standing = new(Hanging, Hanging, new(Grin: 0.15f));
    /// <summary>
    /// A new Face replaces the whole expression, so the slight grin of Standing is gone unless it
    /// is given again. The same holds for each variant below.
    /// </summary>
    public static readonly Pose Curious =
        Standing with { Head = new(-3, 9, 6), Torso = new(0, 3, 1.5f), Face = new(Stare: 0.15f, Grin: 0.5f) };
    /// <summary>
    /// The default face has all channels at 0, which is a smile with closed lips.
    /// </summary>
    public static readonly Pose Hopeful = Standing with { Head = new(-4, -8, -6), Torso = new(0, -3, -1.5f), Face = default };
    public static readonly Pose Greeting =
        Standing with { Right = Raised, Head = new(0, 0, -7), Torso = new(0, 0, -3), Face = new(Grin: 1) };

    /// <summary>
    /// Carrying is inherited by every pose made from this one. Blending from Standing raises it
    /// from 0 to 1 along with the arm.
    /// </summary>
    public static readonly Pose Holding = Standing with { Right = Carry, Carrying = 1, Face = new(Grin: 0.6f) };
    // Walking off, the dessert is borne low ahead of the chest: out at the side, seen side-on, it hid behind the head or a beard.
    // A popsicle turns on its stick, or it would show the camera only its edge.
    public static readonly Pose Leaving = Holding with { Right = Carry with { Wrist = new(0.45f, 0.25f, -0.9f) }, Showing = 1 };
    public static readonly Pose Eager =
        Holding with { Left = Clenched, Torso = new(-5, 0, 0), Head = new(0, 10, 5), Face = new(Stare: 0.3f, Grin: 1) };
    public static readonly Pose Biting =
        Holding with { Right = ToMouth, Torso = new(-3, 0, 0), Head = new(-6, 12, 4), Face = new(Blink: 1, Gape: 0.9f) };
    public static readonly Pose Licking = Biting with { Face = new(Joy: 1, Gape: 0.3f, Tongue: 1) };
    public static readonly Pose Pondering = Holding with { Head = new(8, -10, 8), Face = new(Blink: 0.4f, Anger: 0.3f, Frown: 0.5f) };
    public static readonly Pose Chewing = Holding with { Head = new(2, 0, -3), Face = new(Blink: 1) };
    public static readonly Pose Savouring = Holding with { Left = OnCheek, Head = new(3, 0, -9), Face = new(Joy: 1, Grin: 0.7f) };
    public static readonly Pose Cheering = Holding with { Left = Raised, Head = new(6, 0, 5), Face = new(Joy: 1, Grin: 1) };
    public static readonly Pose Pleased = Holding with { Head = new(0, 5, 5), Face = new(Grin: 0.9f) };

    public static readonly Pose Longing = new(OnCheek, OnCheek, new(Stare: 0.5f, Grin: 0.8f)) { Head = new(-4, 0, 6) };
    public static readonly Pose Drooling =
        Standing with { Left = OnBelly, Head = new(-3, 0, -7), Face = new(Blink: 0.3f, Grin: 0.3f, Tongue: 1) };
    /// <summary>
    /// Made from Eager, so it keeps the clenched left hand and Carrying at 1. The wrist goes up
    /// from 0.52 to 1.02, and the bow is taken back.
    /// </summary>
    public static readonly Pose Bidding =
        Eager with { Right = Carry with { Wrist = new(0.66f, 1.02f, -0.6f) }, Head = new(6, 0, -5), Torso = default };

    /// <summary>
    /// Positive x leans back, the reverse of a bow.
    /// </summary>
    public static readonly Pose Shocked = Holding with { Torso = new(6, 0, 0), Face = new(Stare: 1, Worry: 0.6f, Frown: 0.7f) };
    /// <summary>
    /// Keeps the wide eyes of Shocked; the hand hides the mouth while the cheeks swell.
    /// </summary>
    public static readonly Pose Heaving = Shocked with { Left = OverMouth, Head = new(4, 0, 0), Complexion = 1, Swell = 1 };
    /// <summary>
    /// Swell is back at 0, so the cheeks empty as the mouth opens. The figure turns aside and bows,
    /// and the dessert moves out from x = 0.8 to 1, away from the mouth.
    /// </summary>
    public static readonly Pose Sick = Holding with
    {
        Left = OnBelly,
        Right = Carry with { Wrist = new(1f, 0.46f, -0.3f) },
        Facing = -28,
        Torso = new(-12, 0, 0),
        Head = new(2, -6, 0),
        Complexion = 1,
        Face = new(Blink: 1, Worry: 1, Gape: 1),
    };
    /// <summary>
    /// Carrying has to be cleared here, because Sick has it from Holding and the right hand now
    /// lies on the belly.
    /// </summary>
    public static readonly Pose Spewing =
        Sick with { Right = OnBelly, Carrying = 0, Facing = -32, Face = new(Stare: 1, Worry: 1, Gape: 1) };
    /// <summary>
    /// Ends Sad and is the only key of Vomit Finish, so one edit changes both and the two still
    /// meet.
    /// </summary>
    public static readonly Pose Queasy = Holding with
    {
        Left = OnBelly,
        Torso = new(-5, 0, 2),
        Head = new(-3, 0, 7),
        Complexion = 0.75f,
        Face = new(Blink: 0.45f, Worry: 1, Frown: 1, Tongue: 1),
    };
    public static readonly Pose Burning = Shocked with { Left = Clenched, Complexion = -1, Swell = 1 };
    /// <summary>
    /// Built from nothing, so Carrying and Swell are 0: coming from Burning, the cheeks go down
    /// while both arms fly up.
    /// </summary>
    public static readonly Pose Blazing = new(Raised, Raised, new(Stare: 1, Worry: 1, Gape: 1))
    {
        Facing = -36,
        Torso = new(12, 0, 0),
        Head = new(22, -4, 0),
        Complexion = -1,
    };

    /// <summary>
    /// A faint red that Fuming deepens to -0.55, so a clip that goes between them makes the face
    /// flush and fade.
    /// </summary>
    public static readonly Pose Cross =
        new(OnHip, OnHip, new(Blink: 0.2f, Anger: 1, Frown: 1)) { Head = new(-4, 0, 0), Complexion = -0.25f };
    public static readonly Pose Fuming =
        Cross with { Right = Clenched, Complexion = -0.55f, Face = new(Anger: 1, Frown: 0.6f, Grin: 0.55f) };
    public static readonly Pose Refusing = new(Halt, Halt, new(Blink: 1, Anger: 0.6f, Frown: 1)) { Torso = new(6, 0, 0) };
    /// <summary>
    /// Complexion is set to 0 because Cross would pass on its red.
    /// </summary>
    public static readonly Pose Huffy =
        Cross with { Head = new(9, -28, 0), Complexion = 0, Face = new(Blink: 1, Anger: 0.5f, Frown: 1) };
    /// <summary>
    /// The wrists lie 0.12 to either side of the middle with the palms facing each other, so the
    /// hands nearly touch.
    /// </summary>
    public static readonly Pose Scheming =
        new(Rubbing, Rubbing, new(Blink: 0.35f, Anger: 0.9f, Grin: 0.5f)) { Facing = 22, Head = new(-4, 8, 0) };
    public static readonly Pose Grovelling =
        Holding with { Left = OnBelly, Facing = 25, Torso = new(-20, 0, 0), Face = new(Joy: 1, Worry: 0.7f, Grin: 0.6f) };
    public static readonly Pose Innocent = Standing with { Head = new(12, -20, -6), Face = new(Blink: 1, Gape: 0.25f) };
    public static readonly Pose Startled =
        new(Halt, Halt, new(Stare: 1, Gape: 0.7f)) { Facing = 24, Torso = new(12, 0, 0) };
    /// <summary>
    /// Only the fists differ from the open hands of Raised.
    /// </summary>
    public static readonly Pose Victorious =
        new(Raised with { Fist = 1 }, Raised with { Fist = 1 }, new(Joy: 1, Anger: 0.5f, Grin: 1)) { Head = new(10, 0, 0) };
    public static readonly Pose Laughing =
        new(OnBelly, Raised, new(Joy: 1, Anger: 0.4f, Grin: 1)) { Facing = 12, Torso = new(8, 0, 0), Head = new(8, 0, 0) };
    public static readonly Pose Dismayed =
        new(OnCheek, OnCheek, new(Stare: 0.7f, Worry: 1, Gape: 0.5f, Frown: 0.4f)) { Facing = 14 };

    /// <summary>
    /// Giver and taker call the same method with opposite sides, so their hands meet at one point.
    /// The turns may differ, as the method allows for them.
    /// </summary>
    public static readonly Pose Giving = HandingOver(towards: -1, facing: 32) with { Face = new(Joy: 1, Grin: 0.7f) };
    public static readonly Pose Taking =
        HandingOver(towards: 1, facing: -68) with { Head = new(0, 28, 0), Face = new(Stare: 0.3f, Grin: 1) };

    /// <summary>With the dessert halfway to the neighbour, who stands to the given side.</summary>
    static Pose HandingOver(int towards, float facing)
    {
        // Half the distance between the two figures, divided by the scale to bring it into the
        // figure's own units. Height and depth are the same for both, or the hands would miss each
        // other.
        var meeting = new Vector3(towards * Figure.HandOverDistance / Figure.Scale / 2, 0.6f, -0.55f);
        // The hand is placed within the body, which Facing turns, so the point is first turned
        // back by the same angle.
        Vector3 grip = Quaternion.Euler(0, -facing, 0) * meeting;
        // A right wrist's x grows outwards, which is towards -x, hence the minus sign: a neighbour
        // at -1 is reached outwards, one at 1 across the body. The 0.03 and 0.17 set the wrist off
        // from the meeting point, since it is the dessert and not the wrist that belongs there.
        return Holding with { Facing = facing, Right = Carry with { Wrist = new(0.03f - grip.X, grip.Y, grip.Z + 0.17f) } };
    }
}
