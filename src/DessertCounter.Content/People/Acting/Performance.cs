/*
 * Works out a figure's pose for any time and writes it into a clip's tracks. Of blends between key
 * poses; each later layer wraps the function before it and returns a new Performance, so layers
 * apply in the order they are called. Into comes last and gives each moving part a track that
 * reads its share of the pose through At. Since the tracks ask for the same moment one after
 * another, At keeps the latest pose instead of working it out for each.
 */
namespace DessertCounter.Content.People;

/// <summary>A figure's pose through time: key poses, with small motions laid over them.</summary>
sealed class Performance(Func<float, Pose> poseAt)
{
    static readonly Colour Green = new(0.6f, 1, 0.55f);
    static readonly Colour Red = new(1, 0.56f, 0.54f);

    static readonly Property Carrying = Property.Number(
        palm => palm.Get<CarryingHand>().Carrying, (palm, value) => palm.Get<CarryingHand>().Carrying = value);

    static readonly Property Showing = Property.Number(
        carried => carried.Get<StickTwist>().Showing, (carried, value) => carried.Get<StickTwist>().Showing = value);

    /// <summary>
    /// Packs a tint and its strength into one signed number: -0.25 is a quarter of the way to red,
    /// 0.25 to green. A change from one to the other passes through 0, where no tint shows, so the
    /// switch of colour is unseen.
    /// </summary>
    static readonly Property Complexion = Property.Number(
        head => Skin(head).SecondColour == Red ? -Skin(head).Interpolation : Skin(head).Interpolation,
        (head, value) => (Skin(head).SecondColour, Skin(head).Interpolation) = (value < 0 ? Red : Green, Abs(value)));

    // Every track of a clip asks for the same moment in turn.
    [ThreadStatic] static (Performance? Performance, float Time, Pose Pose) latest;

    /// <summary>
    /// Needs at least one key, and the keys in order of time.
    /// </summary>
    public static Performance Of(params (float Time, Pose Pose)[] keys) => new(time =>
    {
        int next = Math.Min(1, keys.Length - 1);
        // Finds the first key later than the time, or stops at the last one. In Idle, time 2 lies
        // between the keys at 1.7 and 2.3 and gives an even mix of Greeting and Standing.
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        int last = Math.Max(next - 1, 0);
        return Pose.Mix(keys[last].Pose, keys[next].Pose, SmoothStep(keys[last].Time, keys[next].Time, time));
    });

    /// <summary>Lays a swing over the pose between two times. It is given to the change as a number between -1 and 1.</summary>
    public Performance Swinging(float from, float until, float swings, Func<Pose, float, Pose> change) => new(time =>
        change(poseAt(time), Sin(Fraction(from, until, time) * swings * Tau)));

    /// <summary>
    /// The head tilts against the torso, which keeps the face nearly level. The right hand shifts
    /// only its wrist, as Moved would also tilt the fingers and whatever they carry.
    /// </summary>
    public Performance Breathing(float length, int breaths) => Swinging(0, length, breaths, (pose, swing) => pose with
    {
        Torso = pose.Torso + Vector3.Right * 1.3f * swing,
        Head = pose.Head - Vector3.Right * 1.6f * swing,
        Left = pose.Left.Moved(0.012f * swing, 0.012f * swing, 0),
        Right = pose.Right with { Wrist = pose.Right.Wrist + Vector3.Up * 0.012f * swing },
    });

    /// <summary>
    /// Half a swing shuts and opens the eyes once. The maximum keeps closed eyes closed, and at
    /// full Joy a blink adds nothing.
    /// </summary>
    public Performance Blinking(params float[] times) => times.Aggregate(this, (performance, time) => performance.Swinging(
        time, time + 0.2f, 0.5f,
        (pose, shut) => pose with { Face = pose.Face with { Blink = Max(pose.Face.Blink, shut - pose.Face.Joy) } }));

    /// <summary>
    /// Each half swing becomes one hop. Hop is replaced even outside the times given, so a second
    /// call would wipe out the first.
    /// </summary>
    public Performance Hopping(float from, float until, int hops, float height) =>
        Swinging(from, until, hops / 2f, (pose, swing) => pose with { Hop = Abs(swing) * height });

    /// <summary>
    /// Rounded to whole swings so that it ends at rest: 1.8 seconds give 16, not 16.2.
    /// </summary>
    public Performance Trembling(float from, float until) => Swinging(from, until, Round((until - from) * 9), (pose, swing) =>
        pose with { Head = pose.Head + new Vector3(0, 0, 2.5f * swing), Left = pose.Left.Moved(0, 0.02f * swing, 0) });

    /// <summary>
    /// Adds the tracks to the clip it is given and returns that same clip. Morph weights are
    /// percentages, hence the factors of 100.
    /// </summary>
    public Clip Into(Clip clip)
    {
        clip.Move("Body", time => Vector3.Up * At(time).Hop)
            .Turn("Body", time => Vector3.Up * At(time).Facing)
            .Turn("Torso", time => At(time).Torso)
            .Turn("Neck", time => At(time).Head)
            .Scale("Neck", time => Vector3.One + new Vector3(0.17f, 0.03f, 0.08f) * At(time).Swell)
            .Turn("LeftLeg", time => Vector3.Right * At(time).Stride)
            .Turn("RightLeg", time => Vector3.Right * -At(time).Stride)
            .Move("LeftHand", time => At(time).Left.Place(1))
            .Turn("LeftHand", time => At(time).Left.Turn(1).EulerAngles)
            .Drive("LeftArm", Property.Morph(0), time => new(At(time).Left.Fist * 100))
            .Move("RightHand", time => At(time).Right.Place(-1))
            .Turn("RightHand", time => At(time).Right.Turn(-1).EulerAngles)
            .Drive("RightArm", Property.Morph(0), time => new(At(time).Right.Fist * 100))
            .Drive("Palm", Carrying, time => new(At(time).Carrying))
            .Drive("Carried", Showing, time => new(At(time).Showing))
            .Drive("Head", Complexion, time => new(At(time).Complexion));
        foreach (int channel in Enumerable.Range(0, Expression.Channels))
            clip.Drive("Face", Property.Morph(channel), time => new(At(time).Face[channel] * 100));
        return clip;
    }

    static ref Material Skin(SceneObject head) => ref head.Get<MeshRenderer>().Material;

    /// <summary>
    /// The result points into the thread's single stored pose, which the next call for another time
    /// overwrites, so read it at once.
    /// </summary>
    ref readonly Pose At(float time)
    {
        if (latest.Performance != this || latest.Time != time)
            latest = (this, time, poseAt(time));
        return ref latest.Pose;
    }
}
