/*
 * Builds the animation clips for both sides of a revenge, as separate clips for giver and victim
 * that stay in step because they are timed from the same constants. Each Manner supplies the
 * poses, and a victim's clip starts from Receive, directly or through Suffer, before it adds its
 * own movement. Into turns the Performance into a named Clip, so poses, swings and hops come
 * before it, and events and shown effects after it. The effects' names must match the hidden
 * children that Figure builds.
 */
using static DessertCounter.Content.People.Poses;

namespace DessertCounter.Content.People;

/// <summary>The slapstick of a revenge: a dessert is handed on, tasted, and has its effect.</summary>
static class RevengeClips
{
    // The beats, which the giver's and the victim's clips share.
    const float Handed = 1.1f;
    /// <summary>
    /// Licking starts 0.75 before this and the taking ends 0.55 after Handed, so the poses keep
    /// their time order only while this is more than 1.3 after Handed.
    /// </summary>
    const float Tasted = 2.6f;
    /// <summary>
    /// Suffer has one pose 0.8 after Tasted and the next 0.2 before this, so this must stay more
    /// than 1 after Tasted.
    /// </summary>
    const float Outburst = 3.9f;
    const float SceneLength = 6.4f;

    /// <summary>Between equals it is a friendly present. In the office the giver grovels, and the boss snatches.</summary>
    static readonly Manner[] Manners =
    [
        new("Revenge", Offering: Holding, Lurking: Scheming, Triumph: Laughing, Awaiting: Hopeful, Accepting: Taking),
        new("Boss", Offering: Grovelling, Lurking: Innocent, Triumph: Victorious, Awaiting: Cross,
            Accepting: Taking with { Face = Cross.Face }),
    ];

    /// <summary>
    /// Must stay below Manners, since static fields are initialised in textual order. Two manners,
    /// each licked or not, with four clips apiece make 16.
    /// </summary>
    static readonly Clip[] Shared =
    [
        .. Manners.SelectMany(manner => new[] { false, true }.SelectMany(isLicked => new[]
        {
            Give(manner, "Happy", isLicked, Dismayed),
            Give(manner, "Vomit", isLicked, manner.Triumph),
            Enjoy(manner, isLicked),
            BeSick(manner, isLicked),
        })),
    ];

    /// <summary>
    /// The cry is the caller's, so the two fire clips are built anew on each call, while the 16
    /// shared ones are reused.
    /// </summary>
    public static IEnumerable<Clip> With(SoundType cry) => [.. Shared, .. Manners.Select(manner => BreatheFire(manner, cry))];

    /// <summary>
    /// For example, the boss being sick from a popsicle gives "Boss_Receive_Vomit_Popsicle".
    /// </summary>
    static Clip Scene(Manner manner, string part, bool isLicked, string? next = null) =>
        FigureClips.Once($"{manner.Name}_{part}{(isLicked ? "_Popsicle" : "")}", SceneLength, next);

    /// <summary>
    /// The outcome is the victim's, so "Happy" leaves the giver Dismayed. Here isLicked changes
    /// only the clip's name. The hops scale with the reaction's Joy, so a face with none stays on
    /// the ground.
    /// </summary>
    static Clip Give(Manner manner, string outcome, bool isLicked, Pose reaction) => Performance
        .Of(
            (0, Holding), (0.45f, manner.Offering), (Handed - 0.15f, Giving), (Handed + 0.15f, Giving), (Handed + 0.7f, manner.Lurking),
            (Tasted, manner.Lurking), (Tasted + 0.4f, Scheming), (Outburst, Scheming), (Outburst + 0.25f, Startled),
            (Outburst + 0.55f, Startled), (Outburst + 0.8f, reaction))
        .Swinging(Handed + 0.7f, Outburst, 7, (pose, swing) => pose with { Left = pose.Left.Moved(0, 0.03f * swing, 0) })
        .Hopping(Outburst + 0.7f, SceneLength, 6, 0.14f * reaction.Face.Joy).Blinking(Tasted)
        .Into(Scene(manner, $"Give_{outcome}", isLicked))
        .Event<Customer>(Handed, giver => giver.ReceiveRevenge());

    /// <summary>
    /// The reaction's times count from the start of the scene, not from the tasting, and must come
    /// after Tasted.
    /// </summary>
    static Performance Receive(Manner manner, bool isLicked, params (float, Pose)[] reaction)
    {
        (float, Pose)[] taking =
        [
            (0, manner.Awaiting), (0.5f, manner.Awaiting), (Handed - 0.15f, manner.Accepting), (Handed + 0.1f, manner.Accepting),
            (Handed + 0.55f, Eager),
        ];
        if (!isLicked)
            return FigureClips.Tasting(Tasted, taking, reaction);
        return Performance.Of([.. taking, (Tasted - 0.75f, Licking), (Tasted - 0.15f, Licking), (Tasted, Chewing), .. reaction])
            .Swinging(Tasted - 0.75f, Tasted - 0.15f, 2, (pose, swing) => pose with { Head = pose.Head + Vector3.Right * 8 * swing });
    }

    static Clip Enjoy(Manner manner, bool isLicked) =>
        Receive(manner, isLicked, (Tasted + 0.3f, Pondering), (Outburst - 0.4f, Pondering), (Outburst - 0.1f, Savouring),
                (Outburst + 0.7f, Savouring), (Outburst + 1, Cheering))
            .Hopping(Outburst + 0.9f, SceneLength, 4, 0.2f)
            .Into(Scene(manner, "Receive_Happy", isLicked, next: "Enjoy"))
            .Event<CarryingHand>(0, hand => hand.IsPalmUp = !isLicked)
            .Show("Hearts", Outburst - 0.1f);

    static Clip BeSick(Manner manner, bool isLicked) => Suffer(manner, isLicked, Heaving, Spewing)
        .Swinging(Outburst, SceneLength, 4, (pose, swing) => pose with { Torso = pose.Torso + new Vector3(4, 5, 0) * swing })
        .Into(Scene(manner, "Receive_Vomit", isLicked))
        .Event<CarryingHand>(0, hand => hand.IsPalmUp = !isLicked)
        .Bursting("Vomit", SoundType.VomitAndLaugh)
        .Show("Puddle", Outburst + 0.45f)
        .Scale("Puddle", (Outburst + 0.45f, 0.2f), (SceneLength, 1.15f, Ease.OutCubic));

    /// <summary>
    /// The arms flail because left and right swing by opposite amounts. The steam starts at 3.2,
    /// just as Suffer reaches the rising pose.
    /// </summary>
    static Clip BreatheFire(Manner manner, SoundType cry) => Suffer(manner, isLicked: false, Burning, Blazing)
        .Swinging(Outburst, SceneLength, 2, (pose, swing) => pose with { Head = pose.Head + Vector3.Up * 12 * swing })
        .Swinging(Outburst, SceneLength, 9, (pose, swing) => pose with
        {
            Left = pose.Left.Moved(0, 0.16f * swing, 0),
            Right = pose.Right.Moved(0, -0.16f * swing, 0),
        })
        .Hopping(Outburst, SceneLength, 7, 0.2f)
        .Into(Scene(manner, "Receive_Fire", isLicked: false))
        .Bursting("Fire", cry)
        .Show("Ear Steam", Tasted + 0.6f);

    /// <summary>It rises twice, and is swallowed only the first time.</summary>
    static Performance Suffer(Manner manner, bool isLicked, Pose rising, Pose bursting) => Receive(
            manner, isLicked, (Tasted + 0.15f, Shocked), (Tasted + 0.35f, Shocked), (Tasted + 0.6f, rising),
            (Tasted + 0.8f, rising with { Swell = 0 }), (Outburst - 0.2f, rising with { Swell = 1.6f }), (Outburst, bursting))
        .Trembling(Tasted + 0.3f, SceneLength);

    /// <summary>
    /// The sound at 3.6 and the dropped cup at 3.7 lead the effect at 3.9.
    /// </summary>
    static Clip Bursting(this Clip clip, string effect, SoundType sound) => clip
        .Show(effect, Outburst)
        .Event<Customer>(Outburst - 0.3f, victim => victim.PlaySound(sound))
        .Event<Customer>(Outburst - 0.2f, victim => victim.DropCup());

    sealed record Manner(string Name, Pose Offering, Pose Lurking, Pose Triumph, Pose Awaiting, Pose Accepting);
}
