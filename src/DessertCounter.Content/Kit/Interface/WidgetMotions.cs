namespace DessertCounter.Content.Kit;

/// <summary>
/// Motions that start whenever a widget is shown, and run on while the game is paused. A widget takes one of them.
/// </summary>
public static class WidgetMotions
{
    static readonly Clip Pulse = new Clip("Pulse", 1.3f) { Loops = true }.Scale(Clip.Self, (0, 1), (0.65f, 1.05f), (1.3f, 1));
    static readonly Clip Bob = new Clip("Bob", 2) { Loops = true }.Move(Clip.Self, (0, 0), (1, 0, 14, 0), (2, 0));
    static readonly Clip Spin = new Clip("Spin", 24) { Loops = true }.Turn(Clip.Self, (0, 0), (24, 0, 0, -360, Ease.Linear));

    static readonly Clip Wiggle = new Clip("Wiggle", 2) { Loops = true }
        .Turn(Clip.Self, (0, 0), (0.1f, 0, 0, 12), (0.25f, 0, 0, -12), (0.4f, 0, 0, 8), (0.55f, 0));

    /// <summary>For clips: the alpha of a target's <see cref="WidgetGroup"/>.</summary>
    public static Property Alpha { get; } =
        Property.Number(target => target.Get<WidgetGroup>().Alpha, (target, alpha) => target.Get<WidgetGroup>().Alpha = alpha);

    /// <summary>For clips: the fill amount of a target's image.</summary>
    public static Property Fill { get; } =
        Property.Number(target => target.Get<Image>().FillAmount, (target, fill) => target.Get<Image>().FillAmount = fill);

    extension(SceneObject widget)
    {
        public SceneObject PopsIn(float delay = 0) => widget.Plays(PopIn(delay));

        /// <summary>For the one button that a screen wants pressed.</summary>
        public SceneObject PopsInAndPulses(float delay = 0) => widget.Plays(PopIn(delay, Pulse.Name), Pulse);

        /// <summary>Comes from that far away.</summary>
        public SceneObject SlidesIn(float x, float y) =>
            widget.Plays(new Clip("SlideIn", 0.35f).Move(Clip.Self, (0, x, y, 0), (0.35f, 0, Ease.OutCubic)));

        public SceneObject FadesIn(float seconds = 0.2f) =>
            widget.With(new WidgetGroup()).Plays(new Clip("FadeIn", seconds).Drive(Clip.Self, Alpha, (0, 0), (seconds, 1)));

        public SceneObject Pulses() => widget.Plays(Pulse);

        public SceneObject Bobs() => widget.Plays(Bob);

        public SceneObject Spins() => widget.Plays(Spin);

        public SceneObject Wiggles() => widget.Plays(Wiggle);

        SceneObject Plays(params Clip[] clips) => widget.With(new Animator(clips) { IgnoresPause = true });
    }

    static Clip PopIn(float delay, string? next = null) =>
        new Clip("PopIn", delay + 0.3f) { Next = next }.Scale(Clip.Self, (delay, 0), (delay + 0.3f, 1, Ease.OutBack));
}
