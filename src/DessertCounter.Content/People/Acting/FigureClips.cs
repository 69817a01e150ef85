/*
 * Defines the animation clips of a figure by name and hands them out in an Animator. A clip starts
 * as a Performance of key poses, gains layers such as swings, breaths and blinks, and is then
 * written into a Clip by Into; Show and Event are added to the clip after that. Walking, Reaching
 * and Tasting hold patterns that several clips need. Men and women share the clips here and differ
 * in the sound passed to RevengeClips.
 */
using static DessertCounter.Content.People.Poses;

namespace DessertCounter.Content.People;

/// <summary>Every state of a figure's animator.</summary>
static class FigureClips
{
    const float Fade = 0.2f;

    /// <summary>
    /// A loop begins and ends on the same pose, or it would jump when it starts again. A clip with
    /// a next one ends on the pose that the next begins with: Happy ends Pleased, as Enjoy begins,
    /// and Sad ends Queasy, as Vomit Finish begins. Swings come in whole or half numbers, so their
    /// sine is back at 0 when they stop.
    /// </summary>
    static readonly Clip[] Shared =
    [
        Performance
            .Of(
                (0, Standing), (0.5f, Greeting), (1.7f, Greeting), (2.3f, Standing), (3.6f, Curious), (5, Curious), (6, Hopeful),
                (8, Hopeful), (9, Standing))
            .Swinging(0.4f, 1.8f, 3, (pose, swing) => pose with { Right = pose.Right.Moved(0.11f * swing, 0, 0) })
            .Breathing(9, 3).Blinking(2.2f, 4.4f, 4.75f, 7.4f)
            .Into(Loop("Idle", 9)),
        Walking(Standing).Into(Loop("Walk", 0.6f)),
        Walking(Leaving).Into(Loop("WalkWithCup", 0.6f)),
        Reaching("ReceiveCup", isPalmUp: true),
        Reaching("ReceivePopsicle", isPalmUp: false),
        Tasting(0.9f, [(0, Eager)], [(1.3f, Savouring), (1.75f, Savouring), (2, Cheering), (2.8f, Cheering), (3.1f, Pleased)])
            .Hopping(1.9f, 2.8f, 2, 0.2f)
            .Into(Once("Happy", 3.1f, next: "Enjoy")),
        Performance.Of((0, Pleased), (1.5f, Pleased), (2, Savouring), (3.4f, Savouring), (4, Pleased))
            .Breathing(4, 2).Blinking(0.8f)
            .Into(Loop("Enjoy", 4)),
        Tasting(0.8f, [(0, Eager)], [(1, Shocked), (1.45f, Heaving), (1.65f, Heaving), (1.85f, Sick), (2.9f, Sick), (3.3f, Queasy)])
            .Trembling(1.1f, 2.9f)
            .Into(Once("Sad", 3.3f, next: "Vomit Finish"))
            .Show("Vomit", 1.8f, 2.9f)
            .Event<Customer>(1.5f, customer => customer.PlaySound(SoundType.VomitNormal)),
        Performance.Of((0, Queasy))
            .Swinging(0, 3, 1, (pose, swing) => pose with { Head = pose.Head with { Z = 8 * swing } })
            .Swinging(0, 3, 2, (pose, swing) => pose with { Left = pose.Left.Moved(0, 0.04f * swing, 0) })
            .Breathing(3, 2).Blinking(1.2f)
            .Into(Loop("Vomit Finish", 3)),
        Performance.Of((0, Standing), (0.25f, Refusing), (1.2f, Refusing), (1.5f, Huffy))
            .Swinging(0.2f, 1.25f, 2.5f, (pose, swing) => pose with { Head = pose.Head with { Y = pose.Head.Y + 24 * swing } })
            .Into(Once("Denial", 1.9f)),
        Performance.Of((0, Cross), (1.4f, Cross), (1.7f, Fuming), (2.7f, Fuming), (3.2f, Cross))
            .Swinging(1.7f, 2.7f, 4, (pose, swing) => pose with { Right = pose.Right.Moved(0, 0.06f * swing, 0) })
            .Hopping(1.7f, 2.3f, 2, 0.05f).Breathing(3.2f, 2).Blinking(0.7f)
            .Into(Loop("Revenge Angry", 3.2f)),
        Performance.Of((0, Longing), (1, Longing), (1.4f, Curious), (2.4f, Curious), (2.8f, Drooling), (4, Drooling), (4.4f, Cross),
                (5.2f, Cross), (5.6f, Longing))
            .Breathing(5.6f, 3).Blinking(1.9f, 4.8f)
            .Into(Loop("Craving", 5.6f)),
        Performance.Of((0, Bidding))
            .Swinging(0, 1.2f, 2, (pose, swing) => pose with { Right = pose.Right.Moved(0.05f * swing, 0, 0) })
            .Hopping(0, 0.8f, 2, 0.16f)
            .Into(Loop("Bid", 1.2f)).Show("Paddle", 0),
    ];

    /// <summary>
    /// These two must stay below Shared: static fields are set in written order, and spreading it
    /// while still null would throw.
    /// </summary>
    static readonly Clip[] MenClips = [.. Shared, .. RevengeClips.With(SoundType.FireMan)];
    static readonly Clip[] WomenClips = [.. Shared, .. RevengeClips.With(SoundType.FireGirl)];

    /// <summary>
    /// Each call makes a new animator over the same arrays of clips. A clip must therefore keep
    /// nothing about one figure; its events are handed the component to act on.
    /// </summary>
    public static Animator Animator(bool isMale) => new(isMale ? MenClips : WomenClips) { ReturnsToRest = true };

    static Clip Loop(string name, float length) => new(name, length) { Loops = true, FadeIn = Fade };

    /// <summary>
    /// Plays a single time. The next clip is found by its name, so renaming a clip means changing
    /// the names that lead to it.
    /// </summary>
    public static Clip Once(string name, float length, string? next = null) => new(name, length) { FadeIn = Fade, Next = next };

    /// <summary>
    /// One swing is two steps. The body is highest, at 0.03, as the legs pass each other and
    /// lowest, at -0.04, at full stride. Each hand swings against the leg on its side. With a
    /// dessert the right hand holds still and the torso does not twist, so the dessert is not swung
    /// about. Torso and head are replaced, so a manner's own angles for them are lost.
    /// </summary>
    static Performance Walking(Pose manner) => Performance.Of((0, manner))
        .Swinging(0, 0.6f, 1, (pose, swing) => pose with
        {
            Stride = 32 * swing,
            Hop = 0.07f * (1 - swing * swing) - 0.04f,
            Torso = new(-4, -6 * swing * (1 - pose.Carrying), 2.5f * swing),
            Head = new(3, 4 * swing, -3 * swing),
            Left = pose.Left.Moved(0, 0.07f * swing * swing, 0.3f * swing),
            Right = pose.Carrying > 0 ? pose.Right : pose.Right.Moved(0, 0.07f * swing * swing, -0.3f * swing),
        });

    /// <summary>
    /// The last key is at 0.4 and the pose is held from there to 1.5. The palm is set at time 0,
    /// before the hand has moved.
    /// </summary>
    static Clip Reaching(string name, bool isPalmUp) => Performance.Of((0, Standing), (0.4f, Eager))
        .Hopping(0.1f, 0.7f, 2, 0.06f).Blinking(1.2f)
        .Into(Once(name, 1.5f))
        .Event<CarryingHand>(0, hand => hand.IsPalmUp = isPalmUp);

    /// <summary>A bite that has been swallowed at the given time, between what comes before and after.</summary>
    public static Performance Tasting(float time, (float, Pose)[] before, (float, Pose)[] after) => Performance
        .Of([.. before, (time - 0.5f, Biting), (time - 0.35f, Biting), (time - 0.1f, Chewing), (time, Chewing), .. after])
        .Swinging(
            time - 0.3f, time + 0.1f, 1,
            (pose, swing) => pose with { Face = pose.Face with { Gape = pose.Face.Gape + 0.2f * Abs(swing) } });
}
