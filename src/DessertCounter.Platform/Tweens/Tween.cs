namespace DessertCounter.Platform.Tweens;

/// <summary>
/// A change over scaled time. It outlives the routine that started it and ends with its target. A routine may yield it.
/// </summary>
public sealed class Tween
{
    readonly IDestructible target;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    int loops = 1;
    bool ignoresPause;
    double elapsed;

    /// <param name="begin">Called once the delay is over: notes where things are and answers how to show a progress.</param>
    internal Tween(IDestructible target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get => field && !target.IsDestroyed; private set; } = true;

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsPlaying);

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(IDestructible target, float seconds, Action<float> apply) => new(target, seconds, () => apply);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Back and forth: each way counts as one loop.</summary>
    public Tween Yoyo(int count = int.MaxValue)
    {
        loops = count;
        return this;
    }

    public Tween IgnoringPause()
    {
        ignoresPause = true;
        return this;
    }

    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Leaves things where they are and skips the callback.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance()
    {
        float delta = ignoresPause ? Clock.FrameStep : Time.Delta;
        elapsed += delta;
        if (!IsPlaying || delta == 0 || elapsed <= 0)
            return;

        double laps = seconds > 0 ? Math.Min((elapsed + 1e-5) / seconds, loops) : loops;
        apply ??= begin();
        apply(ease.At((float)(1 - Math.Abs(1 - laps % 2))));
        if (laps < loops)
            return;
        IsPlaying = false;
        completed?.Invoke();
    }
}
