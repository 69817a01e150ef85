namespace DessertCounter.Platform.Animation;

/// <summary>
/// Plays one clip at a time; its states are its clips' names, and it begins with the first. Disabling it freezes the pose,
/// and reactivating its object starts it again.
/// </summary>
public sealed class Animator(params Clip[] clips) : Component
{
    // Sixty steps of 1/60 s must reach the end of a clip of one second.
    const double Tolerance = 1e-5;

    readonly Dictionary<string, float> parameters = [];
    Rig? rig;
    Clip clip = clips[0];
    double time;
    double eventsRaisedUntil = -1;
    float fadeLeft;
    int entries;
    int activationPlayed = 1;

    /// <summary>Triggers whose state has another name; any other trigger enters the state of its own name.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>What the playing clip leaves alone returns to the template's pose, as a figure's limbs should. Else it stays.</summary>
    public bool ReturnsToRest { get; init; }

    public bool IgnoresPause { get; init; }
    public float Speed { get; set; } = 1;
    public string State => clip.Name;

    /// <summary>1 at the clip's end, and still rising after it.</summary>
    public float NormalisedTime => (float)((time + (time > 0 ? Tolerance : 0)) / clip.Length);

    public bool Has(string state) => Array.Exists(clips, candidate => candidate.Name == state);

    /// <summary>The state that is already playing goes on where it is.</summary>
    public void Play(string state)
    {
        if (state != clip.Name || activationPlayed != Activation)
            Restart(state);
    }

    /// <summary>Starts a loop part of the way through, from 0 to 1, so that several who play it are out of step.</summary>
    public void PlayFrom(string state, float normalisedTime)
    {
        Restart(state);
        time = eventsRaisedUntil = normalisedTime * clip.Length;
    }

    public void Restart(string state) =>
        Enter(Array.Find(clips, candidate => candidate.Name == state)
            ?? throw new ArgumentException($"{Object} has no state \"{state}\"."));

    /// <summary>Unlike <see cref="Play"/>, it runs a clip that does not loop from its start again.</summary>
    public void SetTrigger(string trigger)
    {
        string state = Triggers.GetValueOrDefault(trigger, trigger);
        if (clip.Loops)
            Play(state);
        else
            Restart(state);
    }

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public Wait PlayToEnd(string state)
    {
        Play(state);
        return UntilEnd();
    }

    /// <summary>Until the present state has ended or given way to another. Its events have fired by then.</summary>
    public Wait UntilEnd()
    {
        int entry = entries;
        return Wait.Until(() => NormalisedTime >= 1 || entries != entry || IsDestroyed);
    }

    int Activation => Object.Activations + (Object.IsActive ? 0 : 1);

    protected override void OnCreate() => rig = new Rig(Object, clips);

    protected override void OnEnable()
    {
        if (activationPlayed != Activation)
            Enter(clips[0]);
        // Posed at once, so that an entrance never flashes its final pose first.
        fadeLeft = 0;
        Pose();
    }

    internal override void Animate()
    {
        if (clip.Next is not null && NormalisedTime >= 1)
            Restart(clip.Next);
        float delta = IgnoresPause ? Clock.FrameStep : Time.Delta;
        float scrub = clip.SpeedParameter is null ? 1 : parameters.GetValueOrDefault(clip.SpeedParameter);
        time = Math.Max(time + delta * Speed * scrub, 0);
        fadeLeft -= delta;
        Pose();
        RaiseEvents();
    }

    void Enter(Clip next)
    {
        (clip, time, eventsRaisedUntil, fadeLeft, activationPlayed) = (next, 0, -1, next.FadeIn, Activation);
        entries++;
        if (fadeLeft > 0)
            rig?.RememberPose();
    }

    void Pose()
    {
        float at = (float)(clip.Loops ? time % clip.Length : Math.Min(time + Tolerance, clip.Length));
        rig!.Pose(clip, at, fadeLeft > 0 ? Scalar.SmoothStep(clip.FadeIn, 0, fadeLeft) : 1, ReturnsToRest);
    }

    void RaiseEvents()
    {
        (double from, double until, int entry) = (eventsRaisedUntil, time + Tolerance, entries);
        eventsRaisedUntil = Math.Max(from, until);
        foreach ((float moment, Action<SceneObject> raise) in clip.Events)
        {
            double due = clip.Loops ? moment + Math.Floor((until - moment) / clip.Length) * clip.Length : moment;
            if (due >= 0 && due > from && due <= until && entries == entry && !IsDestroyed)
                raise(Object);
        }
    }
}
